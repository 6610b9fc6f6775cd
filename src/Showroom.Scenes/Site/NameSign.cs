using Showroom.Scenes.Screens;

namespace Showroom.Scenes.Site;

/// <summary>A building's name in the current language. It is shown whole or not at all, never half behind a tower.</summary>
internal sealed class NameSign : LanguageListener
{
    /// <summary>In the overview the sign slides this share of the way along the line of sight, in front of every tower.</summary>
    private const float Advance = 0.6f;

    /// <summary>The most of the screen's width that a sign may take.</summary>
    private const float ShareOfScreen = 0.4f;

    /// <summary>Seconds in which a building's names come in once the camera has arrived.</summary>
    private const float ComeInSeconds = 0.25f;

    private ComesWithTheBuilding? arrival;
    private float cameIn = 1;

    /// <summary>Whether the sign stood for a building's view when last placed, and the frame whose time it has come in by.</summary>
    private bool wasEntered;

    private long grownIn = -1;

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

    protected override void OnLateFrame() => Place();

    /// <summary>Places, sizes and fades the sign for the picture that this frame draws.</summary>
    public void Place()
    {
        if (Camera.Main?.Owner is not { } eye)
            return;

        Fit();

        // On the way from the overview into a building the overview's names go in the first half of the flight. The
        // building's come in once the camera is there, when what stands in front of them is known: judged on the way, a
        // name could show for a moment and then go behind a tower or a control.
        arrival ??= Stage.Current.Find<ComesWithTheBuilding>();
        var share = arrival?.Share ?? 1;
        var entered = KavoContext.isCurrentMode(VIEW_MODE.BuildingNav, VIEW_MODE.Floor) && share >= ComesWithTheBuilding.From;
        // A slow frame can carry the camera all the way at once: the names still come in from nothing once it is there. A
        // sign placed twice in a frame comes in by that frame's time once. Going from tower to tower, the flight is not an
        // arrival from the overview, but the names wait for its end all the same: the tower left behind stands in view
        // until half way, and its name would come in over it and go again.
        if (entered && ((arrival?.Flight ?? 1) < 1 || !wasEntered))
            cameIn = 0;
        else if (grownIn != Clock.Frame)
            cameIn = MathF.Min(cameIn + Clock.RealDelta / ComeInSeconds, 1);
        (wasEntered, grownIn) = (entered, Clock.Frame);
        Owner.Position = entered ? Anchor : Blend.Linear(Anchor, eye.Position, Advance);
        // Leaving the overview, every name goes by the one rule: a tower that the camera now looks across takes its name
        // with it only once the overview has gone.
        var leaving = KavoContext.isCurrentMode(VIEW_MODE.BuildingNav) && share < ComesWithTheBuilding.From;
        Label.Enabled = (leaving || Building.isEnable) && !(entered && IsBehindCurrentBuilding(eye.Position));
        Label.Opacity = entered ? cameIn : ComesWithTheBuilding.Going(share);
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
