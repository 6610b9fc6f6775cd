namespace Showroom.Scenes.Sales;

/// <summary>The pages about the project and about its developer: a card that leaves the site in view beside or above it.</summary>
public static class AboutPages
{
    public static AboutTheProject Build(SceneObject parent, ProjectFolder project)
    {
        var pages = parent.AddChild("About");
        var page = Page(pages, "aboutDeveloper", IconKind.AccountHardHatOutline, project.Name, project.AboutDeveloper);
        var developer = page.Root.Add(new AboutTheDeveloper
        {
            ScrollView = page.Card,
            ScrollViewPortrait = page.Portrait,
            ScrollViewLandscape = page.Landscape,
            EnglishContent = page.English,
            HebrewContent = page.Hebrew,
        });
        page.Exits.ForEach(exit => exit.OnClick(developer.Clicked_X_Button));
        pages.Add(new MenuEntry(page.Root));

        page = Page(pages, "about", IconKind.CityVariantOutline, project.Name, project.AboutProject);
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

    private static Layout Page(SceneObject parent, string titleKey, IconKind icon, Bilingual name, Bilingual? prose)
    {
        var surface = parent.Surface($"Page {titleKey}", Depth.Sales).Hidden();
        var outside = surface.Button("Beside the page", Theme.Ink.WithAlpha(0.2f), 0).Fill().With(it => it.Highlights = false);
        var place = surface.Holder("Place").Fill();
        var card = place.Card("Card").Fill(Theme.Gap).AsColumn(0);

        var header = card.Row(16, new(Theme.Margin, Theme.Margin, 16, Theme.CardPadding)).Named("Header");
        header.Emblem(icon, 48);
        var titles = header.Column(0).Grow();
        titles.Note().InBothLanguages(name.English, name.Hebrew);
        titles.Title().Translated(titleKey);
        var close = header.IconButton("Close page", IconKind.Close);
        card.Divider();

        var view = card.Scroll("Text", LayoutAxis.Vertical);
        var english = Prose(view.Content, prose?.English ?? "", rightToLeft: false);
        var hebrew = Prose(view.Holder("Hebrew").At(Align.TopStart).Across(), prose?.Hebrew ?? "", rightToLeft: true);
        return new(
            surface.Owner,
            place,
            surface.Child("Portrait place", new Box { AnchorMin = Vector2.Zero, AnchorMax = new(1, 0.68f) }),
            surface.Child("Landscape place", new Box { AnchorMin = Vector2.Zero, AnchorMax = new(0.4f, 1) }),
            english,
            hebrew,
            [close, outside]);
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

    private sealed record Layout(SceneObject Root, Box Card, Box Portrait, Box Landscape, Box English, Box Hebrew, List<Button> Exits);

    /// <summary>Opens the developer's page for the side menu.</summary>
    private sealed class MenuEntry(SceneObject page) : Component
    {
        protected override void OnEnabled() => SideBarMobileEvents.OnAboutTheDeveloper += Open;

        protected override void OnDisabled() => SideBarMobileEvents.OnAboutTheDeveloper -= Open;

        private void Open() => page.Active = true;
    }
}
