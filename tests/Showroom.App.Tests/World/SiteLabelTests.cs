namespace Showroom.App.Tests.World;

public sealed class SiteLabelTests : IDisposable
{
    private readonly Visit visit = new();

    public void Dispose() => visit.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_buildings_name_gives_way_to_the_title_as_the_overview_closes_in(int width, int height)
    {
        visit.Resize(width, height);
        visit.ToOverview();
        var names = visit.Stage.FindAll<WorldLabel>().Where(label => label.Owner.Name == "Name").ToList();
        Assert.Equal(3, names.Count(label => label.Enabled && !label.Obscured));

        for (var notches = 0; notches < 8 && !names.Any(label => label.Obscured); notches++)
        {
            visit.TurnWheel(Screen.Size / 2, 1);
            visit.Settle();
        }

        var hidden = Assert.Single(names, label => label.Obscured);
        Assert.True(hidden.Enabled && !hidden.Owner.Require<MeshView>().Enabled);

        visit.TurnWheel(Screen.Size / 2, -3);
        visit.Settle();
        Assert.Equal(3, names.Count(label => label.Enabled && !label.Obscured && label.Owner.Require<MeshView>().Enabled));
    }

    [Fact]
    public void In_portrait_a_shown_name_stands_wholly_within_the_window_however_close_the_overview_comes()
    {
        visit.Resize(430, 860);
        visit.ToOverview();
        var names = visit.Stage.FindAll<WorldLabel>().Where(label => label.Owner.Name == "Name").ToList();

        for (var notches = 0; notches < 11; notches++)
        {
            visit.TurnWheel(Screen.Size / 2, 1);
            visit.Settle();
            foreach (var label in names.Where(label => label.Enabled && label.Owner.Require<MeshView>().Enabled))
            {
                var corners = new[] { -1, 1 }.Select(side => Camera.Main!.ToScreen(label.Owner.ToWorld(new(side * label.Size / 2, 0))));
                Assert.All(corners, corner => Assert.True(corner.Z > 0 && corner.X >= 0 && corner.Y >= 0 && corner.X <= Screen.Width
                    && corner.Y <= Screen.Height, $"{label.Text} has a corner at {corner} after {notches + 1} notches"));
            }
        }
    }

    [Theory]
    [InlineData(430, 860, Languages.Hebrew)]
    [InlineData(430, 860, Languages.English)]
    [InlineData(1280, 720, Languages.Hebrew)]
    public void In_a_towers_view_no_other_towers_name_is_shown_under_a_button(int width, int height, Languages language)
    {
        visit.Resize(width, height);
        LanguageManager.ChangeLanguage(language);
        visit.ToOverview().ToTower(0);
        var names = MapManager.instance.buildings.buildings.Select(it => it.buildingMarker.Owner.Child("Name")!.Require<WorldLabel>())
            .ToList();
        var under = new List<string>();

        // Round each tower in turn, going on to the next with the title's arrow, as a visitor would.
        for (var tower = 0; tower < 3; tower++)
        {
            for (var step = 0; step < 10; step++)
            {
                Check($"tower {tower}, step {step}");
                visit.Drag(new(width / 2f, height / 2f), new(width / 2f + width / 8f, height / 2f));
                visit.Settle();
            }

            visit.Press("Next building");
            visit.Settle();
            Check($"tower {tower + 1}, arrived");
        }

        Assert.True(under.Count == 0, string.Join('\n', under));

        void Check(string when)
        {
            visit.Pass(0.1f);
            var camera = Camera.Main!;
            foreach (var name in names.Where(name => name is { Owner.IsLive: true, Enabled: true, Obscured: false, Opacity: > 0 }))
            {
                var area = ScreenAreaOf(name, camera);
                under.AddRange(WidgetLayer.Current.ReachableControls.Where(control => control.Box.ScreenArea.Overlaps(area))
                    .Select(control => $"{when}: \"{name.Text}\" at {area.Min} under {control.Owner.Name}"));
            }
        }
    }

    [Theory]
    [InlineData(430, 860, 0)]
    [InlineData(430, 860, 2)]
    [InlineData(1280, 720, 1)]
    public void A_tour_marker_on_the_facade_gives_way_to_the_entrance_pin_and_only_it(int width, int height, int tower)
    {
        visit.Resize(width, height);
        visit.ToOverview().ToTower(tower);
        visit.Pass(0.1f);

        var pin = CanvasManagerMobile.instance.EntrancePointer!;
        var markers = visit.Building.GetList().Where(apt => apt.tourAptObject is not null).Select(apt => apt.tourAptObject!).ToList();
        var covered = markers.Where(marker => Covers(pin, marker)).ToList();
        Assert.NotEmpty(covered);
        Assert.All(covered, marker => Assert.False(marker.IsLive));
        // Every other marker seen near enough face on stays; one seen across a side facade may go (below).
        Assert.All(markers.Except(covered).Where(marker => Squeeze(marker) >= 0.6f), marker => Assert.True(marker.IsLive));
    }

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(430, 860, 1)]
    public void A_tour_marker_seen_edge_on_across_a_side_facade_is_put_away(int width, int height, int tower)
    {
        visit.Resize(width, height);
        visit.ToOverview().ToTower(tower);
        var markers = visit.Building.GetList().Where(apt => apt.tourAptObject is not null).Select(apt => apt.tourAptObject!).ToList();
        var (squeezed, shown) = (new List<string>(), new List<int>());
        for (var step = 0; step < 12; step++)
        {
            visit.Pass(0.1f);
            var live = markers.Where(marker => marker.IsLive).ToList();
            shown.Add(live.Count);
            squeezed.AddRange(live.Select(marker => (marker, squeeze: Squeeze(marker))).Where(it => it.squeeze < 0.35f)
                .Select(it => $"step {step}: {it.marker.Parent!.Name}'s marker drawn at {it.squeeze:0.00} of its width"));
            visit.Drag(new(width / 2f, height / 2f), new(width / 2f + width / 8f, height / 2f));
            visit.Settle();
        }

        Assert.True(squeezed.Count == 0, string.Join('\n', squeezed));
        Assert.All(shown, count => Assert.True(count > 0, "no marker shown at some step"));

    }

    [Theory]
    [InlineData(430, 860, Languages.Hebrew, 1, 11)]
    [InlineData(1280, 720, Languages.English, 0, 6)]
    [InlineData(1920, 1080, Languages.Hebrew, 2, 1)]
    public void Flying_to_a_floor_its_labels_never_stand_over_each_other(int width, int height, Languages language, int tower, int floor)
    {
        visit.Resize(width, height);
        LanguageManager.ChangeLanguage(language);
        visit.ToOverview().ToTower(tower);
        visit.Select(apt => apt.floorNum == floor);
        var building = visit.Building;
        var stacked = new List<string>();
        visit.Renderer = new FrameWatch(() =>
        {
            var camera = Camera.Main!;
            var shown = building.GetList().Select(apt => apt.onAptText).OfType<WorldLabel>()
                .Concat(building.FloorNumbers).Where(label => label is { Owner.IsLive: true, Opacity: > 0.05f })
                .Select(label => (label.Text, Area: ScreenAreaOf(label, camera))).ToList();
            stacked.AddRange(shown.SelectMany((one, i) => shown.Skip(i + 1).Where(other => one.Area.Overlaps(other.Area))
                .Select(other => $"frame {Clock.Frame}: \"{one.Text}\" at {one.Area.Min} over \"{other.Text}\" at {other.Area.Min}")));
        });
        visit.Press("FloorPlan");
        visit.Settle();
        visit.Renderer = null;

        Assert.Equal(VIEW_MODE.Floor, visit.Mode);
        Assert.True(stacked.Count == 0, string.Join('\n', stacked));
        Assert.All(building.GetList().Where(apt => apt.aptVO?.floorNum == floor && apt.onAptText is not null),
            apt => Assert.Equal(1, apt.onAptText!.Opacity));
    }

    /// <summary>The rectangle that a label takes on the screen, from corner to corner.</summary>
    private static Area ScreenAreaOf(WorldLabel label, Camera camera)
    {
        var ends = new[] { -1, 1 }.Select(side => camera.ToScreen(label.Owner.ToWorld(new(side * label.Size / 2, 0))).AsVector2()).ToList();
        return new(Vector2.Min(ends[0], ends[1]), Vector2.Abs(ends[1] - ends[0]));
    }

    /// <summary>How wide a tour marker looks on the screen for its height, against how wide it is.</summary>
    private static float Squeeze(SceneObject marker)
    {
        var (view, camera) = (marker.Require<MeshView>(), Camera.Main!);
        var (box, world) = (view.Mesh!.Bounds, view.Owner.WorldMatrix);
        var axes = new[] { Vector3.UnitX * box.Size.X, Vector3.UnitY * box.Size.Y, Vector3.UnitZ * box.Size.Z }
            .OrderByDescending(axis => axis.Length()).ToArray();
        return Across(axes[0]) / Across(axes[1]) / (axes[0].Length() / axes[1].Length());

        float Across(Vector3 axis) => Vector2.Distance(Seen(box.Centre + axis / 2), Seen(box.Centre - axis / 2));
        Vector2 Seen(Vector3 point) => camera.ToScreen(Vector3.Transform(point, world)).AsVector2();
    }

    private static bool Covers(EntranceArrow pin, SceneObject marker) =>
        marker.Require<MeshView>() is { Mesh: { } mesh } view && pin.Covers(mesh.Bounds, view.Owner.WorldMatrix);

    [Fact]
    public void The_entrance_pin_stays_over_the_lobby_as_the_camera_goes_round_the_tower_and_fades_behind_it()
    {
        visit.Resize(1280, 720);
        visit.ToOverview().ToTower(0);
        var pin = CanvasManagerMobile.instance.EntrancePointer!;
        var lobby = visit.Building.Owner.Require<InitRoofAndLobby>().Lobby!.Owner.Require<HitShape>().Bounds;
        var shown = new List<float>();
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // The lobby's floor as the screen shows it, corner by corner round it: the pin's point lies within it.
            var (camera, point) = (Camera.Main!, pin.Owner.Position.AsVector2());
            Vector3[] floor = [new(lobby.Min.X, lobby.Min.Y, lobby.Min.Z), new(lobby.Max.X, lobby.Min.Y, lobby.Min.Z),
                new(lobby.Max.X, lobby.Min.Y, lobby.Max.Z), new(lobby.Min.X, lobby.Min.Y, lobby.Max.Z)];
            var corners = floor.Select(corner => camera.ToScreen(corner).AsVector2()).ToArray();
            var sides = corners.Select((corner, i) => Cross(corners[(i + 1) % 4] - corner, point - corner)).ToArray();
            Assert.True(sides.All(side => side > 0) || sides.All(side => side < 0), $"pin at {point}, lobby at {string.Join(", ", corners)}, turn {quarter}");

            shown.Add(pin.Owner.Require<Group>().Alpha);
            visit.Drag(new(640, 400), new(940, 400));
            visit.Settle();
        }

        // From the front the pin shows whole; from right behind the tower, over the wall that hides the lobby, not at all.
        Assert.Equal(1, shown[0]);
        Assert.Equal(0, shown[2]);
    }


    [Theory]
    [InlineData(1280, 720, "Next building")]
    [InlineData(430, 860, "Previous building")]
    public void Going_from_tower_to_tower_shows_none_of_the_overviews_names_on_the_way(int width, int height, string arrow)
    {
        visit.Resize(width, height);
        visit.ToOverview().ToTower(1);
        var names = MapManager.instance.buildings.buildings.Select(it => it.buildingMarker.Owner.Child("Name")!.Require<WorldLabel>())
            .ToList();
        var stray = new List<string>();
        visit.Renderer = new FrameWatch(() => stray.AddRange(names
            .Where(name => name is { Owner.IsLive: true, Enabled: true, Obscured: false, Opacity: > 0 })
            .Select(name => $"frame {Clock.Frame}: \"{name.Text}\" at {name.Opacity:0.00}")));
        visit.Press(arrow);
        visit.Settle();
        visit.Pass(1);
        visit.Renderer = null;

        Assert.Empty(stray);
    }

    [Theory]
    [InlineData(430, 860, 0, "Next building")]
    [InlineData(1280, 720, 2, "Previous building")]
    public void Going_from_tower_to_tower_the_pin_is_drawn_over_the_lobby_in_every_frame(int width, int height, int tower, string arrow)
    {
        visit.Resize(width, height);
        visit.ToOverview().ToTower(tower);
        var pin = CanvasManagerMobile.instance.EntrancePointer!;
        var stray = new List<string>();
        visit.Renderer = new FrameWatch(() =>
        {
            if (!pin.Owner.IsLive || pin.target is not { } foot)
                return;

            // Where the pin's point is drawn against where the lobby is in the picture this frame draws.
            var (drawn, lobby) = (pin.Owner.Position.AsVector2(), Camera.Main!.ToScreen(foot.Position).AsVector2());
            if (Vector2.Distance(drawn, lobby) > 2)
                stray.Add($"frame {Clock.Frame}: the pin at {drawn}, the lobby at {lobby}");
        });
        visit.FramesPerSecond = 5;
        visit.Press(arrow);
        visit.Settle();
        (visit.Renderer, visit.FramesPerSecond) = (null, 60);

        Assert.Empty(stray);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
