/*
 * Drives the full site with pointer and wheel and checks where the camera ends up, what it may
 * pass through and what hides on its way. Most tests go to the overview, then to a tower, make
 * gestures through Drag and Zoom, and compare the settled pose with AssertPose. Both helpers wait
 * for the camera to come to rest, so checks after them see final values. Other tests watch the
 * frames of a flight, compare screen areas, or count allocated bytes.
 */
using Showroom.App.World.Fading;

namespace Showroom.App.Tests.World;

public sealed class SiteCameraTests : IDisposable
{
    /// <summary>Clear of every control.</summary>
    private static readonly Vector2 Open = new(400, 500);

    private readonly Visit visit = new();

    private static SceneObject Eye => WorldGlobals.instance._camera.Owner;
    private static OrbitTransformController Rig => WorldGlobals.instance.orbitController;
    private static float Distance => Vector3.Distance(Eye.Position, Rig.target.Position);

    public void Dispose() => visit.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_same_gestures_move_the_camera_as_far_at_any_frame_rate(float framesPerSecond)
    {
        visit.FramesPerSecond = framesPerSecond;
        visit.ToOverview();
        AssertPose(yaw: 162, pitch: 26, distance: 200);

        // In the overview a pixel is worth 0.12 degrees: 300 across add 36 to the yaw and 100 up
        // add 12 to the pitch. Each notch keeps nine tenths of the distance, so three take 200 to
        // about 146.
        Drag(300, -100);
        Zoom(3);
        AssertPose(yaw: 198, pitch: 38, distance: 146);

        visit.ToTower(1);
        AssertPose(yaw: 198, pitch: 0, distance: 80);

        // At a tower a pixel turns twice as far, 0.24 degrees, so 300 add 72. The upward part
        // raises the rig's height instead of tilting the view, and one notch takes 80 to 72.
        Drag(300, -100);
        Zoom(1);
        AssertPose(yaw: 270, pitch: 0, distance: 72);
        Assert.Equal(10, Rig.yPosition, 0.5f);
    }

    [Fact]
    public void The_site_turns_only_to_a_drag_and_zooms_towards_the_middle_of_the_view_wherever_the_pointer_is()
    {
        visit.ToOverview();
        foreach (var inTower in new[] { false, true })
        {
            if (inTower)
                visit.ToTower(1);
            var (eye, target) = (Eye.Position, Rig.target.Position);
            visit.Drag(Open, Open + new Vector2(200, -80), button: PointerButton.Right);
            visit.Settle();
            Assert.Equal(0, Vector3.Distance(eye, Eye.Position), 0.01f);

            var distance = Distance;
            // The wheel turns with the pointer far from the middle. A zoom towards the pointer
            // would shift the target, which has to stay put while the distance shrinks.
            visit.TurnWheel(new(60, 200), 2);
            visit.Settle();
            Assert.Equal(0, Vector3.Distance(target, Rig.target.Position), 0.01f);
            Assert.True(Distance < distance * 0.95f);
        }
    }

    [Fact]
    public void The_camera_stops_at_the_limits_of_each_view()
    {
        visit.ToOverview();
        // Without a limit, 24 notches would bring 200 down to about 16 and 450 pixels would add 54
        // degrees to 26; the view stops at 90 and 50. The way back overshoots the far and low
        // limits likewise.
        Zoom(8, times: 3);
        Drag(0, -450);
        AssertPose(yaw: 162, pitch: 50, distance: 90);
        Zoom(-8, times: 3);
        Drag(0, 210, times: 2);
        AssertPose(yaw: 162, pitch: 2, distance: 200);

        // Each tower has its own nearest distance and greatest height, so the limits must change
        // when the next building is chosen.
        foreach (var (tower, nearest, highest) in new[] { (1, 68, 30), (2, 50, 15) })
        {
            if (tower == 1)
                visit.ToTower(tower);
            else
                visit.Press("Next building");
            visit.Settle();
            Zoom(8, times: 2);
            Drag(0, -450);
            Assert.Equal(nearest, Distance, 0.5f);
            Assert.Equal(highest, Rig.yPosition);
        }
    }

    [Fact]
    public void No_neighbour_hides_a_tower_from_any_side()
    {
        visit.ToOverview().ToTower(1);
        var shells = MapManager.instance.buildings.buildings.Select(building => building.lowPolyBuilding).ToList();

        // The loop variable counts visits and is no building index, as the tour starts at tower 1
        // and moves on with the button. The second visit is made zoomed in and the others zoomed
        // out.
        for (var tower = 0; tower < shells.Count; tower++)
        {
            var (min, max) = visit.Building.lowPolyBuilding.Require<HitBox>().Bounds;
            Vector3[] corners = [min, min with { X = max.X }, min with { Z = max.Z }, max];
            Zoom(tower == 1 ? 8 : -8);
            // 62.5 pixels at 0.24 degrees are 15 degrees, so 24 drags go once round the tower.
            for (var side = 0; side < 24; side++)
            {
                Drag(62.5f, 0);
                var drawn = shells.Where(shell => shell.IsLive && shell.Require<FadeBuilding>().isEnable);
                // The corners are tested at half the tower's height. The visited tower's own shell
                // is in the list too, so it must not be drawn in front of its far corners.
                Assert.DoesNotContain(drawn, shell => corners.Any(corner => Blocks(shell, corner with { Y = max.Y / 2 })));
            }

            visit.Press("Next building");
            visit.Settle();
        }

        visit.Press("Back to overview");
        visit.Settle();
        Assert.All(shells, shell => Assert.True(shell.Require<MeshView>().IsLive));

        // Entry is measured in lengths of the line from eye to point, so a value below 1 means the
        // box is entered before the point is reached.
        static bool Blocks(SceneObject shell, Vector3 point) =>
            shell.Require<HitBox>().Bounds.Entry(Eye.Position, point - Eye.Position) < 1;
    }

    [Fact]
    public void A_neighbour_makes_way_for_a_camera_that_enters_it_from_the_near_side()
    {
        visit.ToOverview().ToTower(0);
        var neighbour = MapManager.instance.buildings.buildings[2].lowPolyBuilding;
        var centre = neighbour.Require<HitBox>().Bounds.Centre;
        // Points from the visited tower to the neighbour, so subtracting it from the centre puts
        // the camera on the side facing the tower.
        var outwards = (centre - visit.Building.BuildingCenter).Level.Unit;
        // The controller would otherwise move the camera away from the places set by hand.
        Eye.Require<TouchCameraControllerImpl>().Enabled = false;

        foreach (var (shortBy, shown) in new[] { (30, true), (8, false) })
        {
            Eye.Position = centre - outwards * shortBy;
            visit.Step(2);
            Assert.Equal(shown, neighbour.Require<FadeBuilding>().isEnable);
        }
    }

    [Fact]
    public void A_tower_seen_just_past_the_roof_of_a_nearer_one_takes_the_tap()
    {
        visit.ToOverview();
        // 330 pixels turn the view by about 40 degrees, which lines the two towers up one behind
        // the other.
        Drag(-330, 0);
        var (camera, towers) = (WorldGlobals.instance._camera, MapManager.instance.buildings.buildings);
        var (far, near) = (towers[1].lowPolyBuilding, towers[2].lowPolyBuilding.Require<HitBox>());
        var roof = camera.ToScreen(near.Bounds.Centre with { Y = near.Bounds.Max.Y }).AsVector2();
        // Searches a grid of points five pixels apart around the middle of the nearer roof. A
        // point counts when its ray crosses the nearer tower's box and yet the cast returns the
        // farther tower, so a choice by boxes alone would pick the wrong one.
        var pastTheRoof = from x in Enumerable.Range(-15, 30)
                          from y in Enumerable.Range(-10, 20)
                          let point = roof + 5 * new Vector2(x, y)
                          let ray = camera.RayThrough(point)
                          where near.DistanceAlong(ray) is not null && Rays.Cast(ray)?.Object == far
                          select point;

        // First throws if the grid holds no such point, so the test cannot pass without trying the
        // case.
        visit.Click(pastTheRoof.First());
        visit.Settle();

        Assert.Equal((VIEW_MODE.BuildingNav, far), (visit.Mode, visit.Building.lowPolyBuilding));
    }

    [Fact]
    public void A_touch_that_began_on_a_button_or_during_a_flight_does_nothing_but_the_next_one_works()
    {
        visit.ToOverview();
        // The drag starts on the button and ends on open ground; the pose stays because the start
        // decides whom the touch belongs to.
        visit.Drag(visit.Locate("Menu"), Open);
        visit.Settle();
        AssertPose(yaw: 162, pitch: 26, distance: 200);

        visit.Click(visit.PointOn(MapManager.instance.buildings.buildings[0].buildingMarker.Owner)!.Value);
        // The tap has just started the flight, so this short drag falls inside it. Had it counted,
        // the yaw would not arrive at 162.
        visit.Drag(Open, Open + new Vector2(300, 0), seconds: 0.2f);
        visit.Settle();

        Assert.Equal((VIEW_MODE.BuildingNav, visit.Project.Buildings[0].Id), (visit.Mode, visit.Building.buildingID));
        AssertPose(yaw: 162, pitch: 0, distance: 80);
    }

    [Fact]
    public void A_held_view_lets_go_at_the_first_drag_and_the_other_gesture_set_twists_in_place_of_dragging()
    {
        visit.ToOverview();
        Rig.StartOrbitAll();
        // The held view ignores the wheel: three notches would otherwise leave the distance at
        // 146.
        Zoom(3);
        AssertPose(yaw: 162, pitch: 26, distance: 200);
        // Ten pixels are enough to let go, and they turn the view by little more than a degree.
        Drag(10, 0);
        Assert.False(Rig.orbitingTarget);

        MouseCameraController.instance.SetInputState(ortho: true);
        // In this gesture set the left drag does nothing and the right one twists the view, about
        // a third of a degree a pixel.
        Drag(300, 0);
        AssertPose(yaw: 162, pitch: 26, distance: 200);
        visit.Drag(Open, Open + new Vector2(100, 0), button: PointerButton.Right);
        visit.Settle();
        Assert.Equal(-33, Angles.ShortTurn(162, Eye.Euler.Y), 3f);
    }

    [Fact]
    public void From_behind_a_tower_the_camera_goes_round_it_to_a_floor_and_never_through_it()
    {
        visit.ToOverview().ToTower(0);
        visit.Select();
        // Two drags of 300 pixels at 0.24 degrees bring the camera 144 degrees round the tower, so
        // the straight way to the floor view would lead through it.
        Drag(300, 0);
        Drag(300, 0);
        var tower = visit.Building.lowPolyBuilding.Require<HitBox>().Bounds;
        var inside = new List<string>();
        // The check runs with each frame drawn, since the poses at the start and the end would not
        // reveal a path through the box. Hits are collected, so a failure lists them all.
        visit.Renderer = new FrameWatch(() =>
        {
            if (tower.Contains(Eye.Position))
                inside.Add($"frame {Clock.Frame}: the camera at {Eye.Position}, in the tower from {tower.Min} to {tower.Max}");
        });
        visit.Press("FloorPlan");
        visit.Settle();
        visit.Renderer = null;

        Assert.Equal(VIEW_MODE.Floor, visit.Mode);
        Assert.Empty(inside);
    }

    [Theory]
    [InlineData(Languages.English, 0)]
    [InlineData(Languages.Hebrew, 0)]
    [InlineData(Languages.Hebrew, 1)]
    [InlineData(Languages.English, 2)]
    public void In_portrait_the_floor_strip_stands_clear_of_the_floor_plan_low_and_high(Languages language, int tower)
    {
        visit.Resize(430, 860);
        LanguageManager.ChangeLanguage(language);
        visit.ToOverview().ToTower(tower);
        var strip = CanvasManagerMobile.instance.floorScrollerWrap.FloorsScrollerVertical.Owner.Require<Box>();
        // Sorted floor numbers put the lowest first and the highest last; those two are the ones
        // visited below.
        var floors = visit.Building.GetList().Select(apt => apt.aptVO!.floorNum).Distinct().Order().ToList();
        var covered = new List<string>();
        foreach (var floor in new[] { floors[0], floors[^1] })
        {
            visit.Select(apt => apt.floorNum == floor);
            visit.Press("FloorPlan");
            visit.Settle();
            foreach (var apt in visit.Building.GetList().Where(apt => apt.aptVO!.floorNum == floor))
            {
                // The strip's area is read again after each flight, as the layout may differ from
                // one floor to the next.
                var (view, area) = (apt.Owner.Require<MeshView>(), strip.ScreenArea);
                // Takes the eight corners of the mesh's own box into the world and then onto the
                // screen, where they can be compared with the strip.
                var corners = Corners(view.Mesh!.Bounds).Select(corner => Camera.Main!.ToScreen(Vector3.Transform(corner, view.Owner.WorldMatrix)).AsVector2());
                covered.AddRange(corners.Where(corner => corner.X > area.Min.X && corner.X < area.Max.X && corner.Y > area.Min.Y && corner.Y < area.Max.Y)
                    .Select(corner => $"floor {floor}: apartment {apt.Owner.Name}'s corner at {corner} under the strip from {area.Min} to {area.Max}"));
            }

            visit.Press("Back to building");
            visit.Settle();
        }

        // Collecting the corners first lets one failure name every apartment covered on both
        // floors.
        Assert.True(covered.Count == 0, string.Join('\n', covered));

        static IEnumerable<Vector3> Corners(Box3 box) =>
            from x in new[] { box.Min.X, box.Max.X }
            from y in new[] { box.Min.Y, box.Max.Y }
            from z in new[] { box.Min.Z, box.Max.Z }
            select new Vector3(x, y, z);
    }

    [Fact]
    public void Moving_the_camera_allocates_next_to_nothing_in_any_view()
    {
        visit.ToOverview();
        AssertFrugal();
        visit.ToTower(1);
        AssertFrugal();
        visit.Select();
        WorldGlobals.instance.uiManager.floorPlanClicked();
        AssertFrugal();

        void AssertFrugal()
        {
            // The pause and the first drag let one-time work, such as filling caches, happen
            // before the count begins.
            visit.Pass(3);
            Drag(300, 0);
            var (bytes, frames) = (GC.GetAllocatedBytesForCurrentThread(), Clock.Frame);
            visit.Patience = TimeSpan.Zero;
            visit.Drag(Open, Open + new Vector2(400, 0), seconds: 2);
            // This is an average over the frames of the drag, at most 1024 bytes each, and it
            // counts the test's own thread only.
            Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - bytes) / (Clock.Frame - frames), 0, 1024);
        }
    }

    private static void AssertPose(float yaw, float pitch, float distance)
    {
        // Angles are compared as the shortest turn between them, so 359 and 1 are two degrees
        // apart and not 358. The distance may be off by three percent, which is 6 at 200 and 2.4
        // at 80.
        Assert.Equal(0, Angles.ShortTurn(Eye.Euler.Y, yaw), 1f);
        Assert.Equal(0, Angles.ShortTurn(Eye.Euler.X, pitch), 1f);
        Assert.Equal(distance, Distance, distance * 0.03f);
    }

    private void Drag(float x, float y, int times = 1)
    {
        // Each drag starts from the same open point, and the camera settles only after the last
        // one.
        for (var i = 0; i < times; i++)
            visit.Drag(Open, Open + new Vector2(x, y));
        visit.Settle();
    }

    private void Zoom(float notches, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            // Here the camera settles after each turn of the wheel, so repeated zooms start from
            // rest.
            visit.TurnWheel(Open, notches);
            visit.Settle();
        }
    }
}
