/*
 * Builds the overview's layer as one hidden holder and returns its object, so that the caller can
 * show or hide all of it at once. The name and the hint let presses through to the view, while the
 * column of tools takes them. Which tools exist is settled here from the project's data and is not
 * looked at again.
 */
namespace Showroom.Scenes.Screens;

/// <summary>What only the overview of the site shows: the project's name, a hint, and the tools for the whole site.</summary>
public static class OverviewControls
{
    public static SceneObject Build(Widget parent, ProjectFolder project, CanvasManagerMobile screens)
    {
        var overview = parent.Holder("Overview").Fill().Hidden();
        overview.Pill("Project name", padding: 24).At(Align.Top).AtMost(260).PassThrough()
            .Heading().Centred().InBothLanguages(project.Name.English, project.Name.Hebrew);

        // The clearance is the margin plus one floating button plus a gap, which keeps a long hint
        // off the tools in the bottom corner.
        var hint = overview.Panel("Hint", Theme.Ink.WithAlpha(0.82f), Theme.Round).Tall(40).PassThrough().AsRow(8, (16, 0))
            .At(Align.Bottom, 0, 4).With(it => it.Box.Clearance = new(Theme.Margin + Theme.Floating + Theme.Gap, 0));
        hint.Icon(IconKind.GestureTap, 20, Theme.Paper);
        hint.Body().Coloured(Theme.Paper).Translated("chooseBuilding");

        var tools = overview.Column(Theme.Gap).Named("Site tools").At(Align.BottomEnd);
        // Either source is enough for the button, and AboutProject wins when both are present. The
        // lambda reads screens.aboutTheProject only when pressed, so that screen may be assigned
        // after this method has run.
        if (project.AboutProject is not null || !string.IsNullOrEmpty(project.Pages.ProjectAbout))
        {
            tools.RoundButton("About", IconKind.InformationVariant).OnClick(project.AboutProject is null
                ? screens.OpenAboutTheProjectScreen
                : () => screens.aboutTheProject.giveMAboutTheProjectInfo());
        }

        if (project.Gallery.Count > 0)
            tools.RoundButton("Open gallery", IconKind.ImageMultipleOutline).OnClick(screens.OpenGalleryScene);
        if (project.Streets.Count > 0)
            StreetNamesButton(tools);
        return overview.Owner;
    }

    private static void StreetNamesButton(Widget parent)
    {
        var button = parent.RoundButton("Street names", IconKind.SignDirection);
        // White leaves the colouring to the two icons below, which bring their own.
        button.Symbol.Colour = Colour.White;
        var layer = button.Owner.Add(new InfoLayerButton
        {
            icon = button.Symbol,
            iconBG = button.Face,
            iconEnable = new(IconKind.SignDirection, colour: Theme.Paper),
            iconDisable = new(IconKind.SignDirection, colour: Theme.Ink),
            colorEn = Theme.Accent,
            colorDis = Theme.Paper,
        });
        button.OnClick(layer.OnInfoLayerButtonClick);
    }
}
