namespace Showroom.App.Tests.Journeys;

/// <summary>
/// The moves between views, each saved as ten frames 50 ms apart under artifacts/journeys/frames for people to look at,
/// with what a test can tell of a frame that belongs to neither end of the move.
/// </summary>
public sealed class MovesJourney : IDisposable
{
    private readonly Visit visit = new();

    public void Dispose() => visit.Dispose();

    [Theory]
    [InlineData(Languages.English, 1280, 720)]
    [InlineData(Languages.Hebrew, 430, 860)]
    public void Entering_a_tower_looks_only_from_the_overview_or_at_the_tower(Languages language, int width, int height)
    {
        Open(language, width, height);
        visit.Settle();

        // Not the tower that the overview starts on, whose building the rig already knows.
        var tower = MapManager.instance.buildings.buildings[0];
        var centre = tower.lowPolyBuilding.Require<CenterCounter>().GetCenter();
        var point = visit.PointOn(tower.lowPolyBuilding)!.Value;
        var gazes = new Gazes();
        visit.Renderer = gazes;

        // As slow as a software-drawn window on a big screen, where one frame carries the camera most of the way.
        visit.FramesPerSecond = 8;
        visit.Frames($"enter-tower-{language}-{width}x{height}", () => visit.Click(point));
        (visit.Renderer, visit.FramesPerSecond) = (null, 60);

        // The overview looks at the middle of the site, a little way from every tower; inside the tower the camera looks
        // straight at it. A frame that looks further off looks at something that belongs to neither.
        var overview = Gazes.Miss(gazes.Drawn[0], centre);
        Assert.Equal(VIEW_MODE.BuildingNav, gazes.Drawn[^1].Mode);
        Assert.InRange(Gazes.Miss(gazes.Drawn[^1], centre), 0, 3);
        Assert.All(gazes.Drawn, frame => Assert.InRange(Gazes.Miss(frame, centre), 0, overview + 1));
    }

    private void Open(Languages language, int width, int height)
    {
        visit.Resize(width, height);
        visit.ToPlaces();
        LanguageManager.ChangeLanguage(language);
    }
}
