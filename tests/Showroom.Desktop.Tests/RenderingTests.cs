/*
 * Draws small scenes offscreen and checks single pixels, or whole pictures, against colours worked
 * out by hand. The constructor gives each test a new stage with a black sky and a camera at the
 * origin that looks along positive z; tests add flat quads through Add and Flat, and read them
 * back through ColourAt or AssertShows. The renderer is shared by the class, so its settings are
 * put back before each test. Tests of smoothing over time draw many frames with Settle before they
 * look, because that picture builds up from frame to frame.
 */
using Showroom.Platform.Widgets;

namespace Showroom.Desktop.Tests;

public sealed class RenderingTests : IDisposable, IClassFixture<OffscreenRenderer>
{
    /// <summary>
    /// The samples along each side of a pixel in ManySamples, which thus takes 8 × 8 = 64 pictures.
    /// </summary>
    private const int Grid = 8;

    private static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    private static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);

    private readonly OffscreenRenderer renderer;
    private readonly Stage stage = new();
    private readonly Scene scene;
    private readonly Camera camera;

    public RenderingTests(OffscreenRenderer renderer)
    {
        // The fixture outlives the test, so what the last one set for smoothing must be undone
        // here.
        this.renderer = renderer;
        (renderer.Multisampling, renderer.OverTime, renderer.FixedShift) = (null, false, null);
        Screen.Resize(320, 240);
        // Black throughout and cloudless, so a pixel that nothing covers reads as plain black.
        stage.Sky = new() { Zenith = Colour.Black, Horizon = Colour.Black, Nadir = Colour.Black, Cloudiness = 0 };
        scene = stage.Load("Test", _ => { });
        camera = scene.Add("Camera").Add<Camera>();
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The sun shines down at 45° towards positive x, so a cube 6 m up and 6 m to the west shades
    /// the spot itself. The other cases repeat this far below and far to the east of the origin.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, -1200)]
    [InlineData(200, 0)]
    public void A_shadow_follows_its_caster_and_leaves_with_it(float east, float height)
    {
        var spot = new Vector3(east, height, 0);
        new SceneObject("Sun", scene.Root) { Euler = new(45, 90, 0) }.Add<Light>();
        // The floor's top lies at the given height. For 200 east it is 440 wide and reaches to
        // 220, so the spot is still on it.
        Add(Shapes.Cube, new(), new(0, height - 0.5f, 0), new(east * 2 + 40, 1, 40));
        var caster = Add(Shapes.Cube, new(), spot + new Vector3(-6, 6, 0), new(3));
        (camera.Owner.Position, camera.Owner.Euler) = (spot + new Vector3(0, 30, 0), new(90, 0, 0));
        // As far to the side as the caster is moved below, so the shadow should leave the one
        // point and land on the other.
        var aside = spot + new Vector3(0, 0, 8);

        Assert.Equal([true, false], InShadow());
        caster.Owner.Position += new Vector3(0, 0, 8);
        Assert.Equal([false, true], InShadow());
        caster.Enabled = false;
        Assert.Equal([false, false], InShadow());
        caster.Enabled = true;
        Assert.Equal([false, true], InShadow());
        // A transparent thing casts no shadow, even though it is still there and enabled.
        caster.Material = new() { Transparent = true };
        Assert.Equal([false, false], InShadow());

        bool[] InShadow() => [ColourAt(spot).Red < 215, ColourAt(aside).Red < 215];
    }

    [Fact]
    public void Transparent_things_blend_from_back_to_front_and_hide_behind_opaque_ones()
    {
        // The quads are added out of order of depth, so a right result cannot come from drawing
        // them as they were added.
        Add(Shapes.Quad, Flat(Red.WithAlpha(0.5f)), new(0, 0, 5), new(4));
        Add(Shapes.Quad, Flat(Green.WithAlpha(0.5f)), new(0, 0, 6), new(4));
        Add(Shapes.Quad, Flat(Colour.White.WithAlpha(0.5f)), new(0, 0, 8), new(4));
        Add(Shapes.Quad, Flat(Blue), new(0, 0, 7), new(4));

        // Blue at 7 hides white at 8. Half green over blue gives (0, 0.5, 0.5), and half red over
        // that (0.5, 0.25, 0.25).
        AssertShows(new(0.5f, 0.25f, 0.25f), new(0, 0, 5));
    }

    /// <summary>
    /// A width of -1 mirrors the quad and so reverses its winding, yet it must still count as seen
    /// from the front. Turned by 180° it shows its back, which appears only when the material is
    /// double-sided.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, true)]
    [InlineData(0, -1, false, true)]
    [InlineData(180, 1, false, false)]
    [InlineData(180, 1, true, true)]
    public void Only_front_faces_show_even_in_a_mirrored_pose(float yaw, float width, bool doubleSided, bool shows)
    {
        var quad = Add(Shapes.Quad, Flat(Red), new(0, 0, 5), new(width, 1, 1));
        (quad.Owner.Euler, quad.Material.DoubleSided) = (new(0, yaw, 0), doubleSided);

        AssertShows(shows ? Red : Colour.Black, new(0, 0, 5));
        // The same must hold in the flat view.
        camera.FlatHalfHeight = 2;
        AssertShows(shows ? Red : Colour.Black, new(0, 0, 5));
    }

    [Fact]
    public void Each_camera_draws_its_own_layers_over_the_last()
    {
        Add(Shapes.Quad, Flat(Red), new(0, 0, 5), new(4));
        // Farther away than the red quad, so it can show only because the second camera draws over
        // what the first one drew.
        Add(Shapes.Quad, Flat(Green), new(0, 0, 9), new(1)).Owner.Layer = Layers.ApartmentModel;
        camera.LayerSet = Layers.Mask(Layers.Default);
        scene.Add("Second").Add(new Camera { LayerSet = Layers.Mask(Layers.ApartmentModel), DrawOrder = 1, DrawsSky = false });

        AssertShows(Green, new(0, 0, 5));
        // Off the small green quad the red remains, because the second camera draws no sky over
        // it.
        AssertShows(Red, new(1.5f, 0, 5));
    }

    [Fact]
    public void A_texture_stands_upright_and_its_clear_parts_can_be_cut_out()
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.Transparent);
        // Fills only the top left quarter, so an upside-down or mirrored texture would put red in
        // another quarter of the quad.
        bitmap.Erase(SKColors.Red, SKRectI.Create(4, 4));
        using var texture = new Texture(SKImage.FromBitmap(bitmap));
        Add(Shapes.Quad, new() { Unlit = true, Texture = texture, AlphaCutoff = 0.5f }, new(0, 0, 5), new(4));
        Add(Shapes.Quad, Flat(Blue), new(0, 0, 6), new(6));

        AssertShows(Red, new(-1, 1, 5));
        AssertShows(Blue, new(-1, -1, 5));
        AssertShows(Blue, new(1, 1, 5));
    }

    [Fact]
    public void A_far_texture_shows_the_average_of_its_pixels()
    {
        using var bitmap = new SKBitmap(64, 64);
        for (int y = 0; y < 64; y++)
        {
            // A checkerboard, half red and half blue. From afar it must give the mean of the two,
            // not whichever pixel a sample happens to hit.
            for (int x = 0; x < 64; x++)
                bitmap.SetPixel(x, y, (x + y) % 2 == 0 ? SKColors.Red : SKColors.Blue);
        }

        using var texture = new Texture(SKImage.FromBitmap(bitmap));
        Add(Shapes.Quad, new() { Unlit = true, Texture = texture }, new(0, 0, 50), new(4));

        AssertShows(new(0.5f, 0, 0.5f), new(0, 0, 50));
    }

    [Fact]
    public void The_stairs_along_an_edge_are_smoothed_and_flat_colour_is_left_as_it_was()
    {
        Add(Shapes.Quad, Flat(Green), new(0, 0, 9), new(30));
        Add(Shapes.Quad, Flat(Red), new(0, 0, 5), new(3)).Owner.Euler = new(0, 0, 20);

        stage.Step(0);
        using var picture = renderer.Capture(stage);
        int blended = 0;
        for (int y = 0; y < picture.Height; y++)
        {
            // Pure red and pure green each have a channel near 0 and one near 255. Only a mixture
            // has both in between.
            for (int x = 0; x < picture.Width; x++)
                blended += picture.GetPixel(x, y) is { Red: > 25 and < 230, Green: > 25 and < 230 } ? 1 : 0;
        }

        // The square's edges are some 500 pixels long, and every one of them lies on a stair.
        Assert.InRange(blended, 150, 1500);
        AssertShows(Red, new(0, 0, 5));
        // Opposite corners of the screen, to show that smoothing leaves the picture's border alone
        // too.
        foreach (var corner in new[] { Vector2.Zero, Screen.Size - Vector2.One })
            AssertShows(Green, camera.ToWorld(corner, 9));
    }

    [Fact]
    public void On_the_site_a_line_thinner_than_a_pixel_stays_unbroken()
    {
        camera.IsMain = true;
        // The height in the world of one pixel at distance 5, the screen's scale being 1. The line
        // is 0.3 of that, and tilted so that it crosses from row to row.
        float pixel = camera.ToWorld(Vector2.UnitY, 5).Y - camera.ToWorld(Vector2.Zero, 5).Y;
        Add(Shapes.Quad, Flat(Red), new(0, 0, 5), new(30, pixel * 0.3f, 1)).Owner.Euler = new(0, 0, 3);

        stage.Step(0);
        using var picture = renderer.Capture(stage);
        // A column has a gap when even its reddest pixel is below 40. The 20 columns at either end
        // are left out.
        var gaps = Enumerable.Range(20, picture.Width - 40)
            .Where(x => Enumerable.Range(0, picture.Height).Max(y => picture.GetPixel(x, y).Red) < 40);
        Assert.Empty(gaps);
    }

    [Fact]
    public void What_lies_wholly_behind_a_solid_box_is_not_drawn()
    {
        // This box lies about being enclosed, so that we can see what it leaves out.
        var solid = Box3.Around(new(0, 0, 5), new(2));
        // The mesh is empty: the box draws nothing itself and only tells the renderer what it may
        // leave out.
        scene.Add("Liar").Add(new MeshView { Mesh = new([], []), Solid = solid });
        Add(Shapes.Quad, Flat(Red), new(0, 0, 9), new(1));
        // Reaches out from behind the box, so it must be drawn, since only things hidden as a
        // whole are left out.
        Add(Shapes.Quad, Flat(Green), new(2.2f, 0, 9), new(1));

        AssertShows(Colour.Black, new(0, 0, 9));
        AssertShows(Green, new(2, 0, 9));
    }

    [Fact]
    public void What_was_shown_survives_the_vertex_buffer_filling_up()
    {
        Add(Shapes.Quad, Flat(Red), new(-1, 0, 5), new(1));
        AssertShows(Red, new(-1, 0, 5));

        // The half million extra vertices belong to no triangle and are there only to take up
        // room. The red quad was uploaded by the draw before, and must still be intact afterwards.
        Add(new([.. Shapes.Quad.Vertices, .. new Vertex[500_000]], Shapes.Quad.Indices), Flat(Green), new(1, 0, 5), new(1));

        AssertShows(Red, new(-1, 0, 5));
        AssertShows(Green, new(1, 0, 5));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void Widgets_blend_over_the_scene_and_leave_no_trail(float scale)
    {
        // At a scale of 1.5 a screen unit is more than one pixel, which ColourAt allows for when
        // it picks the pixel.
        Screen.Resize(480, 360, scale);
        Add(Shapes.Quad, Flat(Blue), new(0, 0, 5), new(20));
        var surface = scene.Add("Surface");
        surface.Add<Surface>();
        var picture = surface.AddChild("Picture").Add(new Picture { Colour = Red.WithAlpha(0.5f) });
        picture.Box.Size = new(40, 40);
        var (middle, above) = (new Vector3(0, 0, 5), camera.ToWorld(Screen.Size / 2 + new Vector2(0, 70), 5));

        AssertShows(new(0.5f, 0, 0.5f), middle);
        // The picture is 40 high, so moved up by 70 it is well clear of the middle, where only
        // blue may remain.
        picture.Box.Offset = new(0, 70);
        AssertShows(Blue, middle);
        AssertShows(new(0.5f, 0, 0.5f), above);
    }

    [Fact]
    public void The_shifts_for_smoothing_over_time_spread_evenly_over_the_pixel_and_repeat()
    {
        const int Cycle = TemporalSmoothing.Cycle;
        var shifts = Enumerable.Range(0, Cycle).Select(TemporalSmoothing.ShiftOf).ToArray();

        Assert.All(shifts, shift => Assert.True(shift.X is >= -0.5f and < 0.5f && shift.Y is >= -0.5f and < 0.5f));
        Assert.Equal(shifts.Length, shifts.Distinct().Count());
        // A shift of -0.5 falls in quarter 0 and one of 0.49 in quarter 3. Quarters without a
        // shift are not listed, but the others would then hold too many and fail.
        Assert.All(shifts.CountBy(shift => (int)((shift.X + 0.5f) * 4)), quarter => Assert.Equal(Cycle / 4, quarter.Value));
        Assert.All(shifts.CountBy(shift => (int)((shift.Y + 0.5f) * 3)), third => Assert.InRange(third.Value, 5, 6));
        // The second cycle must equal the first, shift for shift.
        Assert.Equal(shifts, Enumerable.Range(Cycle, Cycle).Select(TemporalSmoothing.ShiftOf));
    }

    [Fact]
    public void A_still_view_smoothed_over_time_settles_on_the_mean_of_many_samples_with_thin_lines_whole()
    {
        SmoothOverTime();
        float pixel = PixelAt(5);
        Add(Shapes.Quad, Flat(new(0.1f, 0.6f, 0.2f)), new(0, 0, 9), new(30));
        Add(Shapes.Quad, Flat(new(0.9f, 0.1f, 0.1f)), new(0, 0, 5), new(30, pixel * 0.3f, 1)).Owner.Euler = new(0, 0, 3);
        Add(Shapes.Quad, Flat(new(0.2f, 0.2f, 0.9f)), new(-1.5f, 0, 6), new(1.5f)).Owner.Euler = new(0, 0, 20);
        stage.Step(0);

        // Three whole cycles, so that the picture has had every shift several times.
        Settle(3 * TemporalSmoothing.Cycle);
        // Captured before ManySamples, which draws the same stage with shifts of its own.
        using var settled = renderer.Capture(stage);
        using var truth = ManySamples();

        var errors = Errors(settled, truth);
        // Differences are in steps of 255: small on average, with more allowed at single pixels
        // along edges.
        Assert.True(errors.Average() < 1.5, $"The mean difference was {errors.Average():0.00}.");
        Assert.True(errors.Max() < 48, $"The largest difference was {errors.Max():0}.");
        var gaps = Enumerable.Range(20, settled.Width - 40)
            .Where(x => Enumerable.Range(0, settled.Height).Max(y => settled.GetPixel(x, y).Red) < 40);
        Assert.Empty(gaps);
    }

    /// <summary>
    /// The old view differs from the new so little that only a cut tells them apart: blended in, it would linger for
    /// many frames.
    /// </summary>
    [Theory]
    [InlineData("another camera")]
    [InlineData("another place")]
    public void A_cut_forgets_what_was_smoothed_over_time_before(string cut)
    {
        SmoothOverTime();
        var wall = Add(Shapes.Quad, Flat(Grey), new(0, 0, 5), new(30));
        stage.Step(0);
        Settle(2 * TemporalSmoothing.Cycle);

        // Grey moves only from 127.5 to 132.6 of 255. The check allows 2 either way, so a picture
        // that still holds much of the old grey fails.
        wall.Material = Flat(new(0.52f, 0.52f, 0.52f));
        if (cut == "another camera")
        {
            camera.Enabled = false;
            scene.Add("Other").Add<Camera>();
        }
        else
        {
            // An equal copy looks the same as before, so nothing but the cut itself can make the
            // renderer forget.
            stage.Sky = stage.Sky with { };
        }

        stage.Step(0);
        Assert.InRange(Middle(), 0.52f * 255 - 2, 0.52f * 255 + 2);
    }

    [Fact]
    public void A_cut_closes_the_gaps_among_large_objects()
    {
        // Of arrays too large to be moved in an ordinary collection one in four is let go: 12 MB of gaps, too few for
        // the collector to close them of its own accord.
        var kept = Enumerable.Range(0, 48).Select(_ => new byte[1 << 20]).ToList();
        // Empties places 3, 7 and so on up to 47: twelve arrays of 1 MB, each between others that
        // stay.
        for (int i = 3; i < kept.Count; i += 4)
            kept[i] = [];

        stage.SceneChanged();
        stage.Step(0);
        renderer.Draw(stage);

        // Index 3 is the heap of large objects, after the generations 0 to 2. Only the latest
        // full, blocking collection is asked about.
        var largeObjects = GC.GetGCMemoryInfo(GCKind.FullBlocking).GenerationInfo[3];
        Assert.InRange(largeObjects.FragmentationAfterBytes, 0, 4 << 20);
        // Keeps the other 36 arrays reachable up to here. Were they collected as well, there would
        // be no gaps between them to close.
        GC.KeepAlive(kept);
    }

    /// <summary>
    /// The first colour stands out from the wall; the second is so near the wall's grey that old
    /// and new are hard to tell apart.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.1f, 0.1f)]
    [InlineData(0.52f, 0.52f, 0.52f)]
    public void Smoothed_over_time_a_moving_thing_shows_where_it_is_and_leaves_no_trail(float red, float green, float blue)
    {
        SmoothOverTime();
        float pixel = PixelAt(5);
        Add(Shapes.Quad, Flat(Grey), new(0, 0, 6), new(30));
        var box = Add(Shapes.Quad, Flat(new(red, green, blue)), new(-40 * pixel, 0, 5), new(6 * pixel));
        stage.Step(0);
        Settle(2 * TemporalSmoothing.Cycle);

        for (int frame = 0; frame < 20; frame++)
        {
            // 20 frames of 3 pixels take the box from 40 pixels left of the middle to 20 right of
            // it, where it is looked for below.
            box.Owner.Position += new Vector3(3 * pixel, 0, 0);
            renderer.Draw(stage);
        }

        using var picture = renderer.Capture(stage);
        int middle = picture.Height / 2, now = picture.Width / 2 + 20;
        var there = picture.GetPixel(now, middle);
        Assert.InRange(there.Red, red * 255 - 3, red * 255 + 3);
        Assert.InRange(there.Blue, blue * 255 - 3, blue * 255 + 3);
        // The box is 6 pixels wide, so these three points, all on its path, are behind it by now
        // and must show the wall's grey again.
        foreach (int before in new[] { now - 10, now - 20, now - 40 })
            Assert.InRange(picture.GetPixel(before, middle).Green, 0.5f * 255 - 2, 0.5f * 255 + 2);
    }

    /// <summary>
    /// Unlit, so the pixel shows the colour itself whatever the light. An alpha below 1 makes the
    /// material transparent.
    /// </summary>
    private static Material Flat(Colour colour) => new() { Colour = colour, Unlit = true, Transparent = colour.A < 1 };

    private MeshView Add(Mesh mesh, Material material, Vector3 position, Vector3 scale) =>
        new SceneObject("Thing", scene.Root) { Position = position, LocalScale = scale }
            .Add(new MeshView { Mesh = mesh, Material = material });

    /// <summary>
    /// Steps the stage and captures it afresh on each call, so changes made since the last look are
    /// seen. Screen positions count up from the bottom and the bitmap's rows down from the top: in
    /// a picture 240 high, y = 0 is row 239.
    /// </summary>
    private SKColor ColourAt(Vector3 point)
    {
        stage.Step(0);
        using var picture = renderer.Capture(stage);
        var pixel = camera.ToScreen(point) * Screen.Scale;
        return picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
    }

    /// <summary>
    /// The error is the distance between the colours with channels from 0 to 1. One channel off by
    /// 7 of 255 passes (0.027), and by 8 fails (0.031).
    /// </summary>
    private void AssertShows(Colour expected, Vector3 point)
    {
        var seen = ColourAt(point);
        var error = new Vector3(seen.Red, seen.Green, seen.Blue) / 255 - new Vector3(expected.R, expected.G, expected.B);
        Assert.True(error.Length() < 0.03f, $"Expected {expected} at {point}, but saw {seen}.");
    }

    /// <summary>
    /// For each pixel the difference of its worst channel, so an error in one channel is not
    /// thinned out by the other two. Both pictures must have the same size.
    /// </summary>
    private static float[] Errors(SKBitmap picture, SKBitmap truth)
    {
        var errors = new List<float>();
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                var (a, b) = (picture.GetPixel(x, y), truth.GetPixel(x, y));
                errors.Add(Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
            }
        }

        return [.. errors];
    }

    /// <summary>
    /// Measured as the step between two neighbouring screen positions. It is one pixel only while
    /// the screen's scale is 1.
    /// </summary>
    private float PixelAt(float distance) => camera.ToWorld(Vector2.UnitY, distance).Y - camera.ToWorld(Vector2.Zero, distance).Y;

    /// <summary>
    /// Draws without stepping the stage, so the scene stands still while the smoothing gathers its
    /// samples.
    /// </summary>
    private void Settle(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            renderer.Draw(stage);
    }

    private float Middle()
    {
        using var picture = renderer.Capture(stage);
        return picture.GetPixel(picture.Width / 2, picture.Height / 2).Green;
    }

    /// <summary>The mean of unsmoothed pictures whose samples lie on a fine grid across the pixel.</summary>
    private SKBitmap ManySamples()
    {
        var (width, height) = FrameRenderer.ScreenPixels;
        var sum = new Vector3[width * height];
        for (int cell = 0; cell < Grid * Grid; cell++)
        {
            // Puts the sample in the middle of its cell, within half a pixel of the centre: cell 0
            // gives -0.4375 both ways, cell 9 gives -0.3125, and cell 63 gives 0.4375.
            renderer.FixedShift = (new Vector2(cell % Grid, cell / Grid) + new Vector2(0.5f)) / Grid - new Vector2(0.5f);
            using var picture = renderer.Capture(stage);
            for (int i = 0; i < sum.Length; i++)
            {
                var colour = picture.GetPixel(i % picture.Width, i / picture.Width);
                sum[i] += new Vector3(colour.Red, colour.Green, colour.Blue);
            }
        }

        // Gives the choice of shift back to the renderer for whatever is drawn next.
        renderer.FixedShift = null;
        var mean = new SKBitmap(width, height);
        for (int i = 0; i < sum.Length; i++)
        {
            // Sums stay at or below 64 × 255 = 16,320, which a float holds exactly, so the only
            // rounding is this one.
            var colour = Vector3.Round(sum[i] / (Grid * Grid));
            mean.SetPixel(i % mean.Width, i / mean.Width, new((byte)colour.X, (byte)colour.Y, (byte)colour.Z));
        }

        return mean;
    }

    private void SmoothOverTime() => (renderer.Multisampling, renderer.OverTime) = (false, true);
}
