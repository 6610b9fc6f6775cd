namespace Showroom.Scenes.Site;

/// <summary>A building's name in the current language. It is shown whole or not at all, never half behind a tower.</summary>
internal sealed class NameSign : LanguageListener
{
    /// <summary>In the overview the sign slides this share of the way along the line of sight, in front of every tower.</summary>
    private const float Advance = 0.6f;

    /// <summary>The most of the screen's width that a sign may take.</summary>
    private const float ShareOfScreen = 0.4f;

    public required Bilingual Name { get; init; }
    public required WorldLabel Label { get; init; }

    /// <summary>The box that is tapped, kept a little larger than the name.</summary>
    public required HitBox Target { get; init; }

    /// <summary>Where the sign seems to be.</summary>
    public required Vector3 Anchor { get; init; }

    public required FadeBuilding Building { get; init; }

    /// <summary>The widest the name may be on a large screen, in font sizes.</summary>
    public required float MostWidth { get; init; }

    /// <summary>How large a font size of the label is on the screen.</summary>
    public required float PointsPerFontSize { get; init; }

    protected override void Apply()
    {
        Label.Text = LanguageManager.IsHebrew ? Globals.ReverseOnlyHebrew(Name.Hebrew) : Name.English;
        Fit();
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Owner is not { } eye)
            return;

        Fit();

        var entered = KavoContext.isCurrentMode(VIEW_MODE.BuildingNav, VIEW_MODE.Floor);
        Owner.Position = entered ? Anchor : Blend.Linear(Anchor, eye.Position, Advance);
        Label.Enabled = Building.isEnable && !(entered && IsBehindCurrentBuilding(eye.Position));
    }

    // A sign that reaches past the window's edge is not shown at all, so on a narrow screen a long name is cut shorter:
    // a sign over a tower near the edge still fits beside it.
    private void Fit()
    {
        var widest = MathF.Min(MostWidth, ShareOfScreen * Screen.Size.X / PointsPerFontSize);
        if (Label.MostWidth == widest)
            return;

        Label.MostWidth = widest;
        Target.Size = new(Label.Size + new Vector2(0.7f), 0.1f);
    }

    private bool IsBehindCurrentBuilding(Vector3 eye)
    {
        var building = WorldGlobals.instance.currentBuildingManager.lowPolyBuilding.Require<HitBox>().Bounds;
        var margin = new Vector3(Label.Size * Owner.LocalScale.X, Label.Size.X * Owner.LocalScale.X);
        return Box3.Around(building.Centre, building.Size + margin).Entry(eye, Anchor - eye) is > 0 and < 1;
    }
}
