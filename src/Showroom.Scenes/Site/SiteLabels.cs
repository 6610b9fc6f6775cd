namespace Showroom.Scenes.Site;

/// <summary>The labels that float over units, floors and buildings.</summary>
internal static class SiteLabels
{
    // In font sizes: about thirty letters, which keeps a long name from spanning the screen over the towers beside it;
    // an apartment's or a floor's number needs far less.
    private const float NameWidth = 18, NumberWidth = 10;

    /// <summary>Gives the scene-wide state its templates. Their font sizes are those that their copies are given.</summary>
    public static void GiveTo(WorldGlobals world)
    {
        world.aptText = Pill(new("UnitLabel"), fontSize: 24, Theme.SmallText, Theme.Ink, Theme.Paper);
        world.aptTextFloor = Pill(new("FloorLabel"), fontSize: 32, Theme.BodyText, Theme.Paper, Theme.Ink);

        var tour = new SceneObject("TourLink", world.aptText.Owner) { LocalPosition = new(0, 3.2f, 0) };
        tour.Add(new WorldLabel
        {
            Text = "360°",
            Font = Font.Bold,
            FontSize = 17,
            Plate = Theme.Accent,
            PlatePadding = new(0.5f, 0.1f),
            PlateRadius = 1,
        });
    }

    /// <summary>A building's name on a dark plate, which is tapped through its marker.</summary>
    public static BuildingMarker Marker(SceneObject marker, Bilingual name, FadeBuilding building)
    {
        var label = marker.AddChild("Name").Add(new WorldLabel
        {
            Font = Font.Bold,
            FontSize = 10,
            Plate = Theme.Ink,
            PlatePadding = new(0.9f, 0.4f),
            PlateRadius = 0.65f,
        });
        label.Owner.Add(new CameraFacingBillboard { NeedMarkText = false });
        label.Owner.Add<ClearOfControls>();
        marker.Add(new NameSign
        {
            Name = name,
            Label = label,
            Target = marker.Add<HitBox>(),
            Anchor = marker.Position,
            Building = building,
            MostWidth = NameWidth,
            // A font size of 10 is a metre, which is shown at body-text size.
            PointsPerFontSize = Theme.BodyText,
        });
        marker.Add(new ScreenSized { PointsPerMetre = Theme.BodyText });
        return marker.Add<BuildingMarker>();
    }

    private static WorldLabel Pill(SceneObject owner, float fontSize, float pointsOnScreen, Colour ink, Colour plate)
    {
        owner.Add(new ScreenSized { PointsPerMetre = pointsOnScreen / (fontSize / 10) });
        owner.Add<ClearOfControls>();
        return owner.Add(new WorldLabel
        {
            Font = Font.Bold,
            FontSize = fontSize,
            Colour = ink,
            MostWidth = NumberWidth,
            Plate = plate,
            PlatePadding = new(0.6f, 0.15f),
            PlateRadius = 1,
        });
    }
}
