using Showroom.App.World.Fading;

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
    [InlineData(Languages.English, 1280, 720, 0, 8, false)]
    [InlineData(Languages.Hebrew, 430, 860, 0, 8, false)]
    [InlineData(Languages.Hebrew, 1920, 1080, 1, 60, false)]
    [InlineData(Languages.English, 430, 860, 1, 60, false)]
    [InlineData(Languages.English, 1280, 720, 0, 60, true)]
    [InlineData(Languages.Hebrew, 430, 860, 0, 8, true)]
    [InlineData(Languages.English, 1920, 1080, 2, 7, false)]
    [InlineData(Languages.Hebrew, 1920, 1080, 2, 5, false)]
    [InlineData(Languages.Hebrew, 1920, 1080, 2, 4, true)]
    [InlineData(Languages.Hebrew, 1920, 1080, 0, 5, false)]
    [InlineData(Languages.English, 1920, 1080, 0, 12, false)]
    [InlineData(Languages.Hebrew, 1920, 1080, 0, 20, true)]
    [InlineData(Languages.Hebrew, 1280, 720, 1, 5, false)]
    [InlineData(Languages.Hebrew, 1280, 720, 1, 12, true)]
    [InlineData(Languages.Hebrew, 1280, 720, 1, 20, false)]
    [InlineData(Languages.English, 1280, 720, 1, 3, false)]
    public void Entering_a_tower_looks_only_from_the_overview_or_at_the_tower(
        Languages language, int width, int height, int index, int framesPerSecond, bool byName)
    {
        Open(language, width, height);
        visit.Settle();

        // Tower 0 is not the one that the overview starts on, whose building the rig already knows.
        var tower = MapManager.instance.buildings.buildings[index];
        var centre = tower.lowPolyBuilding.Require<CenterCounter>().GetCenter();
        var point = visit.PointOn(byName ? tower.buildingMarker.Owner : tower.lowPolyBuilding)!.Value;
        var eye = WorldGlobals.instance._camera.Owner;
        var start = eye.Position;
        var screens = CanvasManagerMobile.instance;
        var towerControls = new[] { screens.backToOverview.Owner, screens._navButton, screens.searchButton, screens.favoriteButton }
            .Where(control => Opacity(control) == 0).ToList();
        var signs = visit.Markers.Select(visit.SignOf).ToList();
        var names = MapManager.instance.buildings.buildings.Select(it => it.buildingMarker.Owner.Child("Name")!.Require<WorldLabel>())
            .ToList();
        var named = names.Select(Seen).ToList();
        Assert.NotEmpty(towerControls);
        Assert.Contains(signs, Shows);

        var others = MapManager.instance.buildings.buildings.Index().Where(it => it.Index != index)
            .Select(it => (it.Index, Tower: it.Item.lowPolyBuilding.Require<FadeBuilding>())).ToList();
        List<bool[]> standing = [];
        List<string> stray = [];
        List<(VIEW_MODE Mode, Vector3 Eye, Vector3 Forward, float Controls, int StraySigns, float[] Names)> drawn = [];
        List<(VIEW_MODE Mode, float Signs, float Names, float Title, bool SignsOn, float LeastName)> going = [];
        List<float[]> signsDrawn = [];
        visit.Renderer = new FrameWatch(() =>
        {
            signsDrawn.Add([.. signs.Select(sign => Shows(sign) ? Opacity(sign.Owner) : 0)]);
            drawn.Add((visit.Mode, eye.Position, eye.Forward, towerControls.Max(Opacity), signs.Count(Strays),
                [.. names.Select(Seen)]));
            standing.Add([.. others.Select(it => it.Tower.isEnable)]);
            stray.AddRange(others.Where(it => !it.Tower.isEnable && Seen(names[it.Index]) > 0)
                .Select(it => $"drawn frame {drawn.Count - 1}: the name of tower {it.Index} over no tower"));
            var shown = signs.Where(Shows).ToList();
            // Each name that the overview showed, as the frame shows it: hidden or left out, it counts as gone.
            var leavingNames = names.Where((_, at) => named[at] > 0).Select(Seen).ToList();
            going.Add((visit.Mode, shown.Select(sign => Opacity(sign.Owner)).DefaultIfEmpty(0).Max(), leavingNames.Max(),
                Opacity(screens.infoButton!), shown.Count > 0, leavingNames.Min()));
        });

        // At 8 frames a second, as slow as a software-drawn window on a big screen, one frame carries the camera most of
        // the way.
        visit.FramesPerSecond = framesPerSecond;
        visit.Frames($"enter-tower-{index}{(byName ? "-by-name" : "")}-{language}-{width}x{height}", () => visit.Click(point));
        (visit.Renderer, visit.FramesPerSecond) = (null, 60);
        visit.Settle();
        var end = eye.Position;

        // The overview looks at the middle of the site, a little way from every tower; inside the tower the camera looks
        // straight at it. A frame that looks further off looks at something that belongs to neither.
        var overview = Miss(drawn[0]);
        Assert.Equal(VIEW_MODE.BuildingNav, drawn[^1].Mode);
        Assert.InRange(Miss(drawn[^1]), 0, 3);
        Assert.All(drawn, frame => Assert.InRange(Miss(frame), 0, overview + 1));

        // A sign that has started to leave only grows fainter, whatever hid it on the way, and none shows over the camera
        // that has come to the tower.
        var left = drawn.FindIndex(frame => frame.Mode != VIEW_MODE.BuildingOverview);
        Assert.All(signs.Index(), sign => Assert.True(
            signsDrawn.Skip(left).Zip(signsDrawn.Skip(left + 1)).All(pair => pair.Second[sign.Index] <= pair.First[sign.Index] + 0.001f)
                && drawn.Zip(signsDrawn).All(frame => Come(frame.First.Eye) < 0.95f || frame.Second[sign.Index] == 0),
            $"{sign.Item.pointerText.Text} over the frames from the overview: "
                + string.Join(" ", drawn.Zip(signsDrawn).Skip(left)
                    .Select(frame => $"{frame.Second[sign.Index]:0.00} with the camera {Come(frame.First.Eye):0.00} of the way"))));

        // The tower's controls come in no faster than the camera comes to the tower; the signs of the overview stay on
        // their places until they have gone, and open no card over the tower.
        Assert.All(drawn, frame => Assert.InRange(frame.Controls, 0, Come(frame.Eye) + 0.05f));
        Assert.All(drawn, frame => Assert.Equal(0, frame.StraySigns));
        Assert.Equal(1, towerControls.Max(Opacity));
        Assert.DoesNotContain(signs, Shows);

        // The overview's place signs, its title and its names go together: no frame shows some of them on and the others
        // gone. Once the overview's names have gone, the tower's come in alone.
        var leaving = going.SkipWhile(frame => frame.Mode == VIEW_MODE.BuildingOverview).ToList();
        var gone = leaving.FindIndex(frame => frame.Names <= 0.01f) is >= 0 and var at ? at : leaving.Count;
        Assert.All(leaving.Index(), frame => Assert.True(
            frame.Item.Signs <= frame.Item.Names + 0.1f && frame.Item.Title <= frame.Item.Names + 0.1f
            && (frame.Index >= gone || (frame.Item.Names <= frame.Item.Title + 0.1f
                && (!frame.Item.SignsOn || frame.Item.Names <= frame.Item.Signs + 0.1f))),
            $"drawn frame {frame.Index} of the way: place signs at {frame.Item.Signs}, title at {frame.Item.Title}, "
                + $"the overview's names at {frame.Item.Names}"));

        // No name leaves before the others, from the press on: neither the tap on it nor the choice of its tower hides it.
        var allGone = going.FindIndex(frame => frame.Names <= 0.01f) is >= 0 and var last ? last : going.Count;
        Assert.All(going.Take(allGone).Index(), frame => Assert.True(
            frame.Item.Names <= frame.Item.LeastName + 0.1f,
            $"drawn frame {frame.Index}: the overview's names between {frame.Item.LeastName} and {frame.Item.Names}"));

        // A building's name shows no more than the view it belongs to: the overview's go as the camera leaves, the
        // tower's come as it arrives.
        var stays = names.Select(Seen).ToList();
        Assert.All(drawn, frame => Assert.All(frame.Names.Index(), name => Assert.InRange(
            name.Item, 0, MathF.Max(named[name.Index] > 0 ? 1 - Come(frame.Eye) : 0, stays[name.Index] > 0 ? Come(frame.Eye) : 0) + 0.1f)));

        // A tower's name shows only over its tower, and a tower that stands at both ends of the way stands all through it;
        // one that the view must hide goes once and stays gone.
        Assert.Empty(stray);
        standing.Add([.. others.Select(it => it.Tower.isEnable)]);
        Assert.All(others.Index(), tower => Assert.True(
            standing.Zip(standing.Skip(1)).Count(pair => pair.First[tower.Index] != pair.Second[tower.Index]) <= 1,
            $"tower {tower.Item.Index} over the frames: {string.Join("", standing.Select(frame => frame[tower.Index] ? '|' : '.'))}"));

        // Once the camera has come to the tower, its neighbours stand as the tower's view has them, even after a frame slow
        // enough to carry it there at once.
        Assert.All(drawn.Index().Where(frame => Come(frame.Item.Eye) >= 0.95f), frame => Assert.True(
            standing[frame.Index].SequenceEqual(standing[^1]),
            $"drawn frame {frame.Index}, the camera {Come(frame.Item.Eye):0.00} of the way: towers standing "
                + $"{string.Join(",", standing[frame.Index])} against {string.Join(",", standing[^1])} at the tower"));

        // How far the line of sight passes from the tower's centre.
        float Miss((VIEW_MODE, Vector3 Eye, Vector3 Forward, float, int, float[]) frame)
        {
            var along = Vector3.Dot(centre - frame.Eye, frame.Forward);
            return Vector3.Distance(frame.Eye + frame.Forward * MathF.Max(along, 0), centre);
        }

        // The share of its way that the camera has come.
        float Come(Vector3 at) => 1 - Vector3.Distance(at, end) / Vector3.Distance(start, end);

        static bool Shows(Pointer sign) => sign._canvas.Enabled && Opacity(sign.Owner) > 0;

        bool Strays(Pointer sign) => Shows(sign) && (sign.moveMarker.LocalPosition != Vector3.Zero
            || (visit.Mode != VIEW_MODE.BuildingOverview && WidgetLayer.Current.PointOn(sign.Owner.FindBelow<Control>()!) is not null));

    }

    [Theory]
    [InlineData(Languages.Hebrew, 1280, 720, 1, 60)]
    [InlineData(Languages.English, 1280, 720, 1, 20)]
    [InlineData(Languages.English, 430, 860, 1, 8)]
    [InlineData(Languages.Hebrew, 430, 860, 2, 30)]
    [InlineData(Languages.Hebrew, 1280, 720, 1, 12)]
    public void From_a_floor_back_to_the_tower_each_tower_and_its_name_change_at_most_once(
        Languages language, int width, int height, int index, int framesPerSecond)
    {
        Open(language, width, height);
        visit.ToTower(index).Select(apt => apt is { floorNum: 5, IsAvailable: true });
        visit.Press("FloorPlan");
        visit.Settle();
        var towers = MapManager.instance.buildings.buildings;
        List<(bool[] Towers, float[] Names, Vector3[] Places)> drawn = [];
        visit.Renderer = new FrameWatch(() => drawn.Add(Sight()));

        visit.FramesPerSecond = framesPerSecond;
        visit.Frames($"floor-to-tower-{language}-{width}x{height}-{framesPerSecond}", () => visit.Press("WholeBuilding"));
        (visit.Renderer, visit.FramesPerSecond) = (null, 60);
        visit.Settle();
        drawn.Add(Sight());

        Assert.Equal(VIEW_MODE.BuildingNav, visit.Mode);
        var settled = drawn[^1];
        List<string> faults = [];
        foreach (var at in Enumerable.Range(0, towers.Length))
        {
            var story = string.Join("", drawn.Select(frame => (frame.Towers[at] ? "|" : ".") + (frame.Names[at] > 0 ? "n" : "_")));
            if (Changes(frame => frame.Towers[at]) > 1 || Changes(frame => frame.Names[at] > 0) > 1)
                faults.Add($"tower {at} and its name over the frames: {story}");
            faults.AddRange(drawn.Index().Where(frame => frame.Item.Names[at] > 0 && !frame.Item.Towers[at])
                .Select(frame => $"drawn frame {frame.Index}: the name of tower {at} over no tower"));

            // A name on the way stands where the tower's view shows it, not where the overview did.
            faults.AddRange(drawn.Index().Where(frame => frame.Item.Names[at] > 0
                    && Vector3.Distance(frame.Item.Places[at], settled.Places[at]) > 0.5f)
                .Select(frame => $"drawn frame {frame.Index}: the name of tower {at} at {frame.Item.Places[at]}, "
                    + $"not at {settled.Places[at]}"));

            int Changes(Func<(bool[] Towers, float[] Names, Vector3[] Places), bool> state) =>
                drawn.Zip(drawn.Skip(1)).Count(pair => state(pair.First) != state(pair.Second));
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

        (bool[] Towers, float[] Names, Vector3[] Places) Sight() => (
            [.. towers.Select(it => it.lowPolyBuilding.Require<FadeBuilding>().isEnable)],
            [.. towers.Select(it => Seen(it.buildingMarker.Owner.Child("Name")!.Require<WorldLabel>()))],
            [.. towers.Select(it => it.buildingMarker.Owner.Position)]);
    }

    [Theory]
    [InlineData(Languages.English, 1280, 720, -1, 60)]
    [InlineData(Languages.Hebrew, 430, 860, 1, 60)]
    [InlineData(Languages.English, 1280, 720, -3, 5)]
    [InlineData(Languages.Hebrew, 430, 860, 3, 5)]
    public void Changing_floors_shows_each_floor_painted_and_under_its_own_labels_only(
        Languages language, int width, int height, int notches, int framesPerSecond)
    {
        Open(language, width, height);
        visit.ToTower(1).Select(apt => apt is { floorNum: 5, IsAvailable: true });
        visit.Press("FloorPlan");
        visit.Settle();
        var building = visit.Building;
        List<string> faults = [];
        visit.Renderer = FloorWatch(building, faults);

        // A jump of several floors passes each floor between on top for a frame, which a slow window shows for a fifth of
        // a second.
        visit.FramesPerSecond = framesPerSecond;
        visit.Frames(
            $"change-floor-{notches}-{language}-{width}x{height}",
            () => visit.TurnWheel(visit.Locate("Floors"), notches));
        visit.Pass(1);
        (visit.Renderer, visit.FramesPerSecond) = (null, 60);

        Assert.Empty(faults);
        Assert.Equal(5 + notches, building.CurrentFloorNumber);
    }

    [Theory]
    [InlineData(Languages.English, 1280, 720, "Menu favourites", false)]
    [InlineData(Languages.Hebrew, 430, 860, "Menu favourites", true)]
    [InlineData(Languages.Hebrew, 1280, 720, "Menu about", false)]
    [InlineData(Languages.English, 430, 860, "Menu contact", true)]
    public void A_panel_over_a_floor_leaves_the_floor_as_it_was(
        Languages language, int width, int height, string entry, bool signedIn)
    {
        Open(language, width, height);
        var lit = visit.ToTower(1).Select(apt => apt is { floorNum: 5, IsAvailable: true });
        visit.Press("FloorPlan");
        visit.Settle();
        if (signedIn)
        {
            visit.SignUp();
            visit.Settle();
        }
        var building = visit.Building;
        List<string> faults = [];

        // The camera stays, so every tower that stands behind the floor stands all the while.
        var towers = MapManager.instance.buildings.buildings.Select(it => it.lowPolyBuilding.Require<FadeBuilding>()).ToList();
        var standing = towers.Select(it => it.isEnable).ToList();
        visit.Renderer = FloorWatch(building, faults, () => faults.AddRange(towers.Index()
            .Where(tower => tower.Item.isEnable != standing[tower.Index])
            .Select(tower => $"{Clock.Frame}: tower {tower.Index} {(standing[tower.Index] ? "gone" : "come")}")));

        visit.Frames($"menu-over-floor-{language}-{width}x{height}", () => visit.Press("Menu"));
        visit.Frames($"menu-closes-over-floor-{language}-{width}x{height}", () => visit.Press("Close menu"));
        visit.Press("Menu");
        visit.Settle();
        visit.Frames($"panel-over-floor-{entry}-{language}-{width}x{height}", () => visit.Press(entry));
        visit.Pass(1);
        visit.Renderer = null;

        Assert.Empty(faults);
        Assert.Equal(BBsstate.SELCETED, lit.aptBehavior!.currentState);
    }

    [Theory]
    [InlineData(Languages.Hebrew, 1280, 720, "floor")]
    [InlineData(Languages.English, 430, 860, "floor")]
    [InlineData(Languages.English, 1280, 720, "overview")]
    [InlineData(Languages.Hebrew, 430, 860, "tower")]
    public void The_dimming_behind_the_side_menu_comes_and_goes_with_the_menu(
        Languages language, int width, int height, string view)
    {
        Open(language, width, height);
        if (view != "overview")
            visit.ToTower(1);
        if (view == "floor")
        {
            visit.Select(apt => apt is { floorNum: 5, IsAvailable: true });
            visit.Press("FloorPlan");
        }
        visit.Settle();

        var screens = CanvasManagerMobile.instance;
        var scrim = screens.Freespace.Require<Picture>();
        var (full, faults) = (scrim.Colour.A, new List<string>());
        visit.Renderer = new FrameWatch(() =>
        {
            var drawer = screens.SideBar.SideBarCurrent;
            var (closed, open) = (drawer.BarClosedTrandform.Offset.X, drawer.BarOpenTrandform.Offset.X);
            var shown = (drawer.BarRectTransform.Offset.X - closed) / (open - closed);
            var dimmed = screens.Freespace.IsLive ? scrim.Colour.A / full : 0;
            if (MathF.Abs(shown - dimmed) > 0.1f)
                faults.Add($"{Clock.Frame}: menu {shown:0.00} of the way out, screen {dimmed:0.00} dimmed");

            // The X belongs to the menu's heading: the project's name there never slides under it.
            var (close, title) = (screens.menuButtonsManager.MenuButtonX.Require<Box>(),
                drawer.Owner.Child("Heading")!.FindAllBelow<Label>().First().Owner.Require<Box>());
            if (close.IsLive && title.IsLive && close.ScreenArea.Overlaps(title.ScreenArea))
                faults.Add($"{Clock.Frame}: the menu's X at {close.ScreenArea} over its heading at {title.ScreenArea}");
            var onScreen = drawer.BarRectTransform.ScreenArea.Overlaps(new(Vector2.Zero, Screen.Size));
            if (onScreen && !close.IsLive)
                faults.Add($"{Clock.Frame}: the menu {shown:0.00} of the way out without its X");
        });

        var name = $"{view}-{language}-{width}x{height}";
        visit.Frames($"menu-dims-{name}", () => visit.Press("Menu"));
        visit.Pass(1);
        visit.Frames($"menu-clears-{name}", () => visit.Press("Close menu"));
        visit.Pass(1);
        visit.Renderer = null;

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.False(screens.Freespace.IsLive);
    }

    /// <summary>
    /// Finds fault with each drawn frame of a floor view that shows another floor's labels, or leaves an apartment of the
    /// floor on top unpainted.
    /// </summary>
    private static FrameWatch FloorWatch(BuildingManager building, List<string> faults, Action? alsoCheck = null)
    {
        var floors = building.Owner.Require<FloorsAnimator>().FlorsObjects;
        var apartments = building.GetList().Where(apt => apt.aptVO is not null).ToList();
        return new(() =>
        {
            alsoCheck?.Invoke();
            var top = floors.FindLastIndex(floor => floor.isShow);
            var labelled = apartments.Where(apt => apt.onAptText?.Owner.Active == true).Select(apt => apt.aptVO!.floorNum);
            var onTop = apartments.Where(apt => apt.aptVO!.floorNum == floors[top].FloorNum).ToList();
            var bare = onTop.Where(apt => apt.currentState is not (BBsstate.FLOOR or BBsstate.SELCETED));
            var floorLabels = building.FloorNumbers.Index().Where(label => label.Item.Owner.Active).Select(label => label.Index);
            var tourless = apartments.Count(apt => apt is { onAptText.Owner.IsLive: true, TourLink.IsLive: false });

            // The floor that was asked for, once nothing covers it, shows its labels in the very frame: a label switched on
            // is not yet a label drawn.
            var settled = KavoContext.isCurrentMode(VIEW_MODE.Floor) && building.IsIsolated(top);
            var floorLabel = building.FloorNumbers.ElementAtOrDefault(top);
            var unlabelled = !settled ? 0
                : onTop.Count(apt => apt.onAptText is { } label && !Drawn(label))
                    + (floorLabel is null || Drawn(floorLabel) ? 0 : 1);
            if (labelled.Any(floor => floor != floors[top].FloorNum) || floorLabels.Any(index => index != top) || bare.Any()
                || tourless > 0 || unlabelled > 0)
            {
                faults.Add($"top floor {floors[top].FloorNum}: units labelled on {string.Join(", ", labelled.Distinct())}, "
                    + $"floor label {string.Join(", ", floorLabels)}, {bare.Count()} unpainted, {tourless} without their tour, "
                    + $"{unlabelled} labels not drawn");
            }
        });

        // On, and drawn as its own text, unless a control stands over it.
        static bool Drawn(WorldLabel label) => label.Owner.IsLive && (label.Obscured
            || (label.Owner.Get<MeshView>() is { Enabled: true, Mesh: not null, Material.Texture: { IsDisposed: false } picture }
                && picture.Name == label.Text));
    }

    [Theory]
    [InlineData(Languages.Hebrew, 430, 860)]
    [InlineData(Languages.English, 1280, 720)]
    public void The_floor_strip_comes_in_on_the_floor_that_the_card_names(Languages language, int width, int height)
    {
        Open(language, width, height);
        var building = visit.ToTower(1).Building;

        // The strip was last on floor 5, and the card now names an apartment far above it.
        visit.Select(apt => apt is { floorNum: 5, IsAvailable: true });
        visit.Press("FloorPlan");
        visit.Settle();
        visit.Press("Back to building");
        visit.Settle();
        var apt = visit.Select(apt => apt is { floorNum: >= 11, IsAvailable: true });

        var card = CanvasManagerMobile.instance.unitCardWrap.UnitCardMobileCurrent;
        var strip = CanvasManagerMobile.instance.floorScrollerWrap.FloorsScrollerVertical;
        List<string> faults = [];
        visit.Renderer = new FrameWatch(() =>
        {
            if (!strip.Owner.IsLive || strip.floorScroller.Count == 0)
                return;

            // The panel nearest the strip's middle is the floor it shows.
            var shown = strip.floorScroller.Panels.Index().MinBy(panel => MathF.Abs(panel.Item.Require<Box>().Offset.Y)).Index;
            var named = building.floorAnimator.ConvertFloorToIndex(card.AptEntity.floorNum);
            if (card.isCardShown && shown != named)
                faults.Add($"the strip shows floor index {shown} under a card of floor index {named}");
        });
        visit.Frames($"strip-to-card-floor-{language}-{width}x{height}", () => visit.Press("FloorPlan"));
        visit.Pass(1);
        visit.Renderer = null;

        Assert.Empty(faults);
        Assert.Equal((VIEW_MODE.Floor, apt.floorNum), (visit.Mode, building.CurrentFloorNumber));
    }

    [Theory]
    [InlineData(Languages.English, 1280, 720)]
    [InlineData(Languages.Hebrew, 430, 860)]
    public void The_loading_cover_hides_the_view_and_its_ring_shows_its_number(Languages language, int width, int height)
    {
        Open(language, width, height);
        visit.ToTower(1).Select(apt => apt is { floorNum: 5, IsAvailable: true });
        var cover = UIManagerMobile.Instance.loadingScreen;
        var ring = cover.loadingImage.Require<Ring>();
        List<string> faults = [];
        visit.Renderer = new FrameWatch(() =>
        {
            // The number rounds the share that the ring draws, in every frame drawn.
            if (cover.group.Alpha > 0 && MathF.Abs(ring.Progress * 100 - float.Parse(cover.Loader.Text.TrimEnd('%')) ?? 99) > 0.5f)
                faults.Add($"{Clock.Frame}: the ring at {ring.Progress}, the number {cover.Loader.Text}");

            // Nothing of the plan screen shows through while the model loads.
            if (visit.Mode == VIEW_MODE.Apt && visit.Model is null && cover.group.Alpha < 1)
                faults.Add($"{Clock.Frame}: the cover at {cover.group.Alpha} with no model");
        });
        visit.Frames($"loading-cover-{language}-{width}x{height}", () => visit.Press("EnterUnit"));
        visit.Renderer = null;

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(Languages.English, 1280, 720, true)]
    [InlineData(Languages.Hebrew, 430, 860, true)]
    [InlineData(Languages.Hebrew, 1280, 720, false)]
    public void A_cancel_takes_the_loading_cover_away_at_once(Languages language, int width, int height, bool escape)
    {
        Open(language, width, height);
        visit.ToTower(1).Select(apt => apt is { floorNum: 5, IsAvailable: true });
        var cover = UIManagerMobile.Instance.loadingScreen;
        visit.Press("EnterUnit");
        visit.Pass(0.4f);
        Assert.Equal(1, cover.group.Alpha);

        // What stands over the view: the cover, or the mask that the way out of a loaded apartment fades.
        var mask = Stage.Current.Find<AptMode>()!.Mask;
        List<float> covered = [];
        visit.Frames(
            $"loading-cancel-{(escape ? "escape" : "button")}-{language}-{width}x{height}",
            () =>
            {
                if (escape)
                    visit.Strike(Key.Escape);
                else
                    visit.Press("Cancel loading");
            },
            _ => covered.Add(MathF.Max(cover.group.Alpha, mask.Alpha)));
        visit.Pass(1.5f);

        Assert.All(covered, alpha => Assert.Equal(0, alpha));
        Assert.Equal((VIEW_MODE.BuildingNav, 0f), (visit.Mode, cover.group.Alpha));
        Assert.Null(visit.Model);
    }

    [Theory]
    [InlineData(Languages.English, 1280, 720, false)]
    [InlineData(Languages.Hebrew, 430, 860, false)]
    [InlineData(Languages.English, 1280, 720, true)]
    [InlineData(Languages.Hebrew, 430, 860, true)]
    [InlineData(Languages.Hebrew, 1280, 720, true)]
    [InlineData(Languages.English, 430, 860, true)]
    public void The_card_goes_with_the_apartment_to_its_floor(Languages language, int width, int height, bool moreDetails)
    {
        Open(language, width, height);
        var apt = visit.ToTower(1).Select(apt => apt is { floorNum: 5, IsAvailable: true });
        var card = CanvasManagerMobile.instance.unitCardWrap.UnitCardMobileCurrent;
        if (moreDetails)
        {
            visit.Press("MoreDetails");
            visit.Settle();
        }

        // Going to the floor shortens a card that shows more; it should glide to its short size, not stand and then jump.
        List<Area> places = [];
        visit.Frames(
            $"card-to-floor-{language}-{width}x{height}{(moreDetails ? "-more" : "")}",
            () => visit.Press("FloorPlan"),
            _ => places.Add(OnScreen(card)));
        visit.Settle();
        Assert.True(card.isCardShown && visit.Shows(UnitTexts.Title(apt)));

        var tops = places.Select(place => place.Max.Y).Append(OnScreen(card).Max.Y).ToList();
        var steps = tops.Zip(tops.Skip(1), (before, after) => after - before).ToList();
        var way = tops[^1] - tops[0];
        if (moreDetails)
            Assert.True(way < -40, $"the card's top went from {tops[0]} to {tops[^1]}");
        Assert.All(steps, step => Assert.True(step * way >= 0, $"the card's top went {string.Join(", ", tops)}"));
        Assert.All(steps, step => Assert.True(MathF.Abs(step) <= MathF.Abs(way) * 0.7f, $"the card's top went {string.Join(", ", tops)}"));
    }

    [Theory]
    [InlineData(Languages.English, 1280, 720, "Back to building")]
    [InlineData(Languages.Hebrew, 430, 860, "Back to building")]
    [InlineData(Languages.English, 1280, 720, "WholeBuilding")]
    [InlineData(Languages.Hebrew, 430, 860, "WholeBuilding")]
    public void An_open_card_stays_on_screen_from_a_floor_back_to_the_tower(
        Languages language, int width, int height, string wayBack)
    {
        Open(language, width, height);
        var apt = visit.ToTower(1).Select(apt => apt is { floorNum: 5, IsAvailable: true });
        var card = CanvasManagerMobile.instance.unitCardWrap.UnitCardMobileCurrent;

        // The tower view shows the tower whole, roof and all, from its first frame.
        var stack = visit.Building.Owner.Require<FloorsAnimator>();
        List<string> cut = [];
        visit.Renderer = new FrameWatch(() =>
        {
            var missing = stack.FlorsObjects.Where(floor => !floor.isShow).Select(floor => floor.FloorNum).ToList();
            var roofless = stack._objToHideInFMode.Exists(part => !part.Active);
            if (visit.Mode == VIEW_MODE.BuildingNav && (missing.Count > 0 || roofless))
                cut.Add($"frame {Clock.Frame}: floors {string.Join(", ", missing)} missing{(roofless ? ", no roof" : "")}");
        });

        // Twice, as a user going back and forth does, the second time as soon as the floor-plan button answers again.
        for (var round = 0; round < 2; round++)
        {
            visit.Press("FloorPlan");
            visit.Pass(round == 0 ? 1.5f : 1.05f);
            visit.Frames(
                $"card-back-to-tower-{wayBack}-{language}-{width}x{height}-{round}",
                () => visit.Press(wayBack),
                frame => Assert.True(card.isCardShown && OnScreen(card).Size.Y > 0, $"the card is hidden {frame * 50} ms after going back"));
            for (var moment = 0; moment < 20; moment++)
            {
                visit.Pass(0.05f);
                Assert.True(card.isCardShown, $"the card is hidden {500 + moment * 50} ms after going back");
                OnScreen(card);
            }
        }

        visit.Renderer = null;
        Assert.Equal(VIEW_MODE.BuildingNav, visit.Mode);
        Assert.True(visit.Shows(UnitTexts.Title(apt)));
        Assert.Empty(cut);
    }

    /// <summary>How much of a building's name shows: hidden, left out or behind a control, it shows nothing.</summary>
    private static float Seen(WorldLabel name) => name is { Owner.IsLive: true, Enabled: true, Obscured: false } ? name.Opacity : 0;

    /// <summary>How much of an object shows on the screen: nothing if it is off, else what the fades above it leave.</summary>
    private static float Opacity(SceneObject item)
    {
        if (!item.IsLive)
            return 0;

        var share = 1f;
        for (var at = item; at is not null; at = at.Parent)
            share *= at.Get<Group>()?.Alpha ?? 1;
        return share;
    }

    /// <summary>Where the card's panel stands on the screen, which must hold all of it.</summary>
    private static Area OnScreen(UnitCardMobile card)
    {
        _ = card.CardObject.Area;
        var place = card.CardObject.ScreenArea;
        Assert.True(
            card.CardObject.Owner.IsLive && place.Min.X >= -0.5f && place.Min.Y >= -0.5f
            && place.Max.X <= Screen.Width + 0.5f && place.Max.Y <= Screen.Height + 0.5f,
            $"the card stands at {place} on a screen of {Screen.Size}");
        return place;
    }

    private void Open(Languages language, int width, int height)
    {
        visit.Resize(width, height);
        visit.ToPlaces();
        LanguageManager.ChangeLanguage(language);
    }
}
