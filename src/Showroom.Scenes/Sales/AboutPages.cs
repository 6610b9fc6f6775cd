namespace Showroom.Scenes.Sales;

/// <summary>The pages about the project and about its developer: a card in the middle, or at the bottom in portrait.</summary>
public static class AboutPages
{
    public static AboutTheProject Build(SceneObject parent, ProjectFolder project)
    {
        var pages = parent.AddChild("About");
        var page = Page(pages, "aboutDeveloper", IconKind.AccountHardHatOutline, project, project.AboutDeveloper);
        var developer = page.Root.Add(new AboutTheDeveloper
        {
            ScrollView = page.Card,
            ScrollViewPortrait = page.Portrait,
            ScrollViewLandscape = page.Landscape,
            EnglishContent = page.English,
            HebrewContent = page.Hebrew,
        });
        page.Exits.ForEach(exit => exit.OnClick(developer.Clicked_X_Button));
        pages.Add(new DeveloperOpener(page.Root));

        page = Page(pages, "about", IconKind.CityVariantOutline, project, project.AboutProject);
        var about = page.Root.Add(new AboutTheProject
        {
            aboutGO = page.Root,
            ScrollView = page.Card,
            ScrollViewPortrait = page.Portrait,
            ScrollViewLandscape = page.Landscape,
            EnglishContent = page.English,
            HebrewContent = page.Hebrew,
        });
        page.Exits.ForEach(exit => exit.OnClick(about.Clicked_X_Button));
        return about;
    }

    private static Layout Page(SceneObject parent, string titleKey, IconKind icon, ProjectFolder project, Bilingual? prose)
    {
        var surface = parent.Surface($"Page {titleKey}", Depth.Sales).Hidden();
        var outside = surface.Scrim().Owner.Add(new Button { Highlights = false });
        var place = surface.Holder("Place").Fill();
        var card = place.Card("Card").Wide(640).Within(Theme.Gap).AsColumn(0)
            .Adapting((it, portrait) => it.At(portrait ? Align.Bottom : Align.Centre, 0, portrait ? Theme.Gap : 0));
        if (project.LandscapeClip is { } clip)
            Banner(card, clip);

        var header = card.Row(16, new(Theme.Margin, 16, 16, 16)).Named("Header");
        header.Emblem(icon, 48);
        var titles = header.Column(0).Grow();
        titles.Note().InBothLanguages(project.Name.English, project.Name.Hebrew);
        titles.Title().Translated(titleKey);
        var close = header.IconButton("Close page", IconKind.Close).Dismisses();
        card.Divider();

        var view = card.Scroll("Text", LayoutAxis.Vertical);
        var english = Prose(view.Content, prose?.English ?? "", rightToLeft: false);
        var hebrew = Prose(view.Holder("Hebrew").At(Align.TopStart).Across(), prose?.Hebrew ?? "", rightToLeft: true);
        return new(
            surface.Owner,
            place,
            surface.Child("Portrait place", new Box { LowAnchor = Vector2.Zero, HighAnchor = new(1, 0.92f) }),
            surface.Child("Landscape place", new Box { LowAnchor = new(0.15f, 0), HighAnchor = new(0.85f, 1) }),
            english,
            hebrew,
            [close, outside]);
    }

    /// <summary>
    /// The opening clip, played once each time the page opens. Its first frame is made ready beforehand, so that the banner
    /// comes in with its picture; a clip that is slow to read leaves the card's own ground, never an empty grey box.
    /// </summary>
    private static void Banner(Widget card, string clip)
    {
        var frame = card.Holder("Banner").Adapting((it, _) => it.Tall(MathF.Min(280, Screen.Size.Y * 0.36f)))
            .Panel("Frame", Theme.Paper, Theme.ControlRadius).Fill(new(8, 8, 8, 0)).Clipped(Theme.ControlRadius);
        var video = frame.Child("Clip", new VideoView { Path = clip }).Fill();
        video.Prepare();
        video.Having(new Presence(shown =>
        {
            video.Stop();
            if (shown)
                video.Play();
        }));
    }

    /// <summary>The first paragraph leads, in a larger type.</summary>
    private static Box Prose(Box content, string text, bool rightToLeft)
    {
        content.AsColumn(16, Theme.Margin);
        foreach (var (index, paragraph) in text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            var label = content.Paragraph(rightToLeft ? Language.DigitsReversed(paragraph) : paragraph);
            label.RightToLeft = rightToLeft;
            if (index == 0)
                (label.Font, label.FontSize, label.Colour) = (Font.SemiBold, Theme.HeadingText, Theme.Accent);
        }

        return content;
    }

    private sealed record Layout(
        SceneObject Root, Box Card, Box Portrait, Box Landscape, Box English, Box Hebrew, List<Button> Exits);

    /// <summary>
    /// Opens the developer's page from the press of its menu entry, as the menu's other screens open from theirs, rather
    /// than a second later, when the entry's own notice comes over a screen that has been bare since the menu left.
    /// </summary>
    public static void OpenDeveloper() => Stage.Current.Find<DeveloperOpener>()?.Open();

    private sealed class DeveloperOpener(SceneObject page) : Component
    {
        public void Open() => page.Active = true;
    }
}
