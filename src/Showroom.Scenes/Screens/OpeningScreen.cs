/*
 * Builds the opening surface in layers: a backdrop, one clip view for each orientation, then a
 * front layer with the caption and the continue button. The front layer starts transparent and
 * fades in when the controller raises Shown. The hub receives the loading text and the button, and
 * the caller gets the controller that holds the button and both clips.
 */
namespace Showroom.Scenes.Screens;

/// <summary>The opening clip, with the project's name and the way in over its foot.</summary>
public static class OpeningScreen
{
    /// <summary>Lays the screen out and hands the hub its two parts.</summary>
    public static OpeningScreenController Build(SceneObject parent, ProjectFolder project, UIManagerMobile hub)
    {
        var surface = parent.Surface("Opening", Depth.Opening).Having(new Group());
        surface.Backdrop();
        // Each orientation falls back on the other's clip, so a project with only a landscape clip
        // plays it in both. With neither, both paths are null.
        var portrait = Clip(surface, "Portrait clip", project.PortraitClip ?? project.LandscapeClip);
        var landscape = Clip(surface, "Landscape clip", project.LandscapeClip ?? project.PortraitClip);

        var front = surface.Child("Front", new Group { Alpha = 0 }).Fill();
        front.Panel("Shade", Theme.Ink.WithAlpha(0)).With(it => it.BottomColour = Theme.Ink.WithAlpha(0.85f))
            .At(Align.Bottom).Across().Tall(340);

        // In portrait the button spans the foot from 32 up to 88 (32 + 56 tall), so a caption at
        // 112 clears it by 24. In landscape the button keeps to the end corner and the caption can
        // sit lower.
        var caption = front.Column(4, align: Align.TopStart).Named("Caption")
            .Adapting((it, isPortrait) => it.At(Align.Bottom, 0, isPortrait ? 112 : 48).Across(isPortrait ? Theme.Margin : 56));
        caption.Panel("Rule", Theme.Match, 2).Sized(48, 4);
        caption.Label("", 48, Font.SemiBold).Coloured(Theme.Paper).InBothLanguages(project.Name.English, project.Name.Hebrew);
        caption.Label("", Theme.HeadingText, Font.Regular).Coloured(Theme.Line).Translated("welcome");
        hub.openScreenLoadingText = caption.Body().Coloured(Theme.Line).Translated("loading").Hidden().Owner;

        var enter = front.PillButton("Continue", "continue").Tall(56).Adapting((it, isPortrait) =>
        {
            if (isPortrait)
                it.At(Align.Bottom, 0, 32).Across(Theme.Margin);
            else
                it.At(Align.BottomEnd, 56, 56).Wide(184);
        });
        enter.Icon(IconKind.ArrowRight, 20);
        hub.openScreenContinueButton = enter.Owner;

        var opening = surface.Owner.Add(new OpeningScreenController
        {
            continueButton = enter,
            ScreenVideoPortrait = portrait.Owner,
            ScreenVideoLandscape = landscape.Owner,
        });
        // Wired last, because the controller needs the button and the button needs the
        // controller's handler.
        enter.OnClick(opening.onContinueBtn_Clicked);
        opening.Shown += () => Tween.Fade(front, 1, 2);
        return opening;
    }

    private static VideoView Clip(Widget parent, string name, string? path) =>
        parent.Child(name, new VideoView { Path = path }).Fill();
}
