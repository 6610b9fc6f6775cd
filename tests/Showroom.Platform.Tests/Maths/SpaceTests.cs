/*
 * Pins down the conventions for angles, object poses, camera rays and window scale with worked
 * numbers. Vectors and angles go through AssertNear, since turning them back and forth in floating
 * point is not exact. The camera and scale tests set up a windowless host of their own.
 */
namespace Showroom.Platform.Tests.Maths;

public sealed class SpaceTests
{
    /// <summary>
    /// Angles come back from 0 up to 360: -198 + 360 = 162 and -30 + 360 = 330. At a pitch of 90,
    /// yaw and roll turn about the same line, and the 40 must come back as yaw.
    /// </summary>
    [Theory]
    [InlineData(26, -198, 0, 26, 162, 0)]
    [InlineData(-30, 10, 45, 330, 10, 45)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    public void Angles_read_back_within_a_turn(float x, float y, float z, float pitch, float yaw, float roll) =>
        AssertNear(new(pitch, yaw, roll), Turn.FromEuler(x, y, z).Euler);

    [Fact]
    public void Positive_pitch_looks_down_and_positive_yaw_east()
    {
        var down = Turn.FromEuler(45, 90, 0).Apply(Axis.Forward);
        AssertNear(new Vector3(1, -1, 0).Unit, down);
        AssertNear(new(45, 90, 0), Turn.Facing(down).Euler);
        // Straight down has no heading, so only the direction is checked, not the angles.
        AssertNear(-Axis.Up, Turn.Facing(-Axis.Up).Apply(Axis.Forward));
    }

    [Fact]
    public void Moving_under_a_new_parent_keeps_the_world_pose_and_then_follows_it()
    {
        var parent = new SceneObject("parent") { Position = new(5, 0, 0), Euler = new(0, 90, 0), LocalScale = new(2) };
        var child = new SceneObject("child") { Position = new(1, 2, 3), Euler = new(10, 20, 0) };

        child.MoveUnder(parent);
        AssertNear(new(1, 2, 3), child.Position);
        AssertNear(new(10, 20, 0), child.Euler);
        // The parent's scale is 2, so the child's local scale has to become a half for its world
        // scale to stay 1.
        AssertNear(Vector3.One, child.WorldScale);

        parent.Position += Axis.Up;
        AssertNear(new(1, 3, 3), child.Position);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(430, 860)]
    public void The_view_angle_spans_the_shorter_side_and_rays_return_through_their_pixel(int width, int height)
    {
        using var host = new WindowlessHost();
        host.Resize(width, height);
        var camera = new SceneObject("camera") { Position = new(3, 4, 5), Euler = new(20, 160, 0) }.Add<Camera>();
        // The middle of the right edge in a tall window, of the top edge in a wide one: half the
        // view angle from the centre, hence 30 degrees below.
        var edge = width < height ? new Vector2(width, height / 2f) : new Vector2(width / 2f, height);

        var ray = camera.RayThrough(edge);

        Assert.Equal(30, ray.Direction.DegreesTo(camera.Owner.Forward), 0.01);
        AssertNear(new(edge, 0), camera.ToScreen(ray.At(50)) with { Z = 0 });
    }

    /// <summary>
    /// For example, 1920 by 1080 at display scale 1 gives 1.5 and a screen of 1280 by 720 points;
    /// at display scale 2 it gives 2 and 960 by 540.
    /// </summary>
    [Theory]
    [InlineData(430, 860, 1, 1)]
    [InlineData(1920, 1080, 1, 1.5)]
    [InlineData(1080, 1920, 1, 1.5)]
    [InlineData(3440, 1000, 1, 1.25)]
    [InlineData(3840, 2160, 2, 3)]
    [InlineData(1920, 1080, 2, 2)]
    public void A_point_grows_with_a_large_window_but_is_never_smaller_than_the_display_asks(
        int width, int height, float displayScale, float scale)
    {
        using var host = new WindowlessHost();

        Screen.Follow(width, height, displayScale);

        Assert.Equal((scale, new Vector2(width, height) / scale), (Screen.Scale, Screen.Size));
    }

    /// <summary>
    /// Angles are compared as plain numbers too, so 359.99 does not count as near 0.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.03f, $"Expected {expected}, got {actual}");
}
