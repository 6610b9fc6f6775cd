using Showroom.Platform.Widgets;

namespace Showroom.Desktop.Tests;

public sealed class RenderingTests : IDisposable, IClassFixture<OffscreenRenderer>
{
    private static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly OffscreenRenderer renderer;
    private readonly Stage stage = new();
    private readonly Scene scene;
    private readonly Camera camera;

    public RenderingTests(OffscreenRenderer renderer)
    {
        this.renderer = renderer;
        Screen.Resize(320, 240);
        stage.Sky = new() { Zenith = Colour.Black, Horizon = Colour.Black, Nadir = Colour.Black, Cloudiness = 0 };
        scene = stage.Load("Test", _ => { });
        camera = scene.Add("Camera").Add<Camera>();
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, -1200)]
    [InlineData(200, 0)]
    public void A_shadow_follows_its_caster_and_leaves_with_it(float east, float height)
    {
        var spot = new Vector3(east, height, 0);
        new SceneObject("Sun", scene.Root) { Euler = new(45, 90, 0) }.Add<Light>();
        Add(Shapes.Cube, new(), new(0, height - 0.5f, 0), new(east * 2 + 40, 1, 40));
        var caster = Add(Shapes.Cube, new(), spot + new Vector3(-6, 6, 0), new(3));
        (camera.Owner.Position, camera.Owner.Euler) = (spot + new Vector3(0, 30, 0), new(90, 0, 0));
        var aside = spot + new Vector3(0, 0, 8);

        Assert.Equal([true, false], InShadow());
        caster.Owner.Position += new Vector3(0, 0, 8);
        Assert.Equal([false, true], InShadow());
        caster.Enabled = false;
        Assert.Equal([false, false], InShadow());
        caster.Enabled = true;
        Assert.Equal([false, true], InShadow());
        caster.Material = new() { Transparent = true };
        Assert.Equal([false, false], InShadow());

        bool[] InShadow() => [ColourAt(spot).Red < 215, ColourAt(aside).Red < 215];
    }

    [Fact]
    public void Transparent_things_blend_from_back_to_front_and_hide_behind_opaque_ones()
    {
        Add(Shapes.Quad, Flat(Red.WithAlpha(0.5f)), new(0, 0, 5), new(4));
        Add(Shapes.Quad, Flat(Green.WithAlpha(0.5f)), new(0, 0, 6), new(4));
        Add(Shapes.Quad, Flat(Colour.White.WithAlpha(0.5f)), new(0, 0, 8), new(4));
        Add(Shapes.Quad, Flat(Blue), new(0, 0, 7), new(4));

        AssertShows(new(0.5f, 0.25f, 0.25f), new(0, 0, 5));
    }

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
        camera.FlatHalfHeight = 2;
        AssertShows(shows ? Red : Colour.Black, new(0, 0, 5));
    }

    [Fact]
    public void Each_camera_draws_its_own_layers_over_the_last()
    {
        Add(Shapes.Quad, Flat(Red), new(0, 0, 5), new(4));
        Add(Shapes.Quad, Flat(Green), new(0, 0, 9), new(1)).Owner.Layer = Layers.ApartmentModel;
        camera.LayerSet = Layers.Mask(Layers.Default);
        scene.Add("Second").Add(new Camera { LayerSet = Layers.Mask(Layers.ApartmentModel), DrawOrder = 1, DrawsSky = false });

        AssertShows(Green, new(0, 0, 5));
        AssertShows(Red, new(1.5f, 0, 5));
    }

    [Fact]
    public void A_texture_stands_upright_and_its_clear_parts_can_be_cut_out()
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.Transparent);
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
            for (int x = 0; x < picture.Width; x++)
                blended += picture.GetPixel(x, y) is { Red: > 25 and < 230, Green: > 25 and < 230 } ? 1 : 0;
        }

        // The square's edges are some 500 pixels long, and every one of them lies on a stair.
        Assert.InRange(blended, 150, 1500);
        AssertShows(Red, new(0, 0, 5));
        foreach (var corner in new[] { Vector2.Zero, Screen.Size - Vector2.One })
            AssertShows(Green, camera.ToWorld(corner, 9));
    }

    [Fact]
    public void On_the_site_a_line_thinner_than_a_pixel_stays_unbroken()
    {
        camera.IsMain = true;
        float pixel = camera.ToWorld(Vector2.UnitY, 5).Y - camera.ToWorld(Vector2.Zero, 5).Y;
        Add(Shapes.Quad, Flat(Red), new(0, 0, 5), new(30, pixel * 0.3f, 1)).Owner.Euler = new(0, 0, 3);

        stage.Step(0);
        using var picture = renderer.Capture(stage);
        var gaps = Enumerable.Range(20, picture.Width - 40)
            .Where(x => Enumerable.Range(0, picture.Height).Max(y => picture.GetPixel(x, y).Red) < 40);
        Assert.Empty(gaps);
    }

    [Fact]
    public void What_lies_wholly_behind_a_solid_box_is_not_drawn()
    {
        // This box lies about being enclosed, so that we can see what it leaves out.
        var solid = Box3.Around(new(0, 0, 5), new(2));
        scene.Add("Liar").Add(new MeshView { Mesh = new([], []), Solid = solid });
        Add(Shapes.Quad, Flat(Red), new(0, 0, 9), new(1));
        Add(Shapes.Quad, Flat(Green), new(2.2f, 0, 9), new(1));

        AssertShows(Colour.Black, new(0, 0, 9));
        AssertShows(Green, new(2, 0, 9));
    }

    [Fact]
    public void What_was_shown_survives_the_vertex_buffer_filling_up()
    {
        Add(Shapes.Quad, Flat(Red), new(-1, 0, 5), new(1));
        AssertShows(Red, new(-1, 0, 5));

        Add(new([.. Shapes.Quad.Vertices, .. new Vertex[500_000]], Shapes.Quad.Indices), Flat(Green), new(1, 0, 5), new(1));

        AssertShows(Red, new(-1, 0, 5));
        AssertShows(Green, new(1, 0, 5));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void Widgets_blend_over_the_scene_and_leave_no_trail(float scale)
    {
        Screen.Resize(480, 360, scale);
        Add(Shapes.Quad, Flat(Blue), new(0, 0, 5), new(20));
        var surface = scene.Add("Surface");
        surface.Add<Surface>();
        var picture = surface.AddChild("Picture").Add(new Picture { Colour = Red.WithAlpha(0.5f) });
        picture.Box.Size = new(40, 40);
        var (middle, above) = (new Vector3(0, 0, 5), camera.ToWorld(Screen.Size / 2 + new Vector2(0, 70), 5));

        AssertShows(new(0.5f, 0, 0.5f), middle);
        picture.Box.Offset = new(0, 70);
        AssertShows(Blue, middle);
        AssertShows(new(0.5f, 0, 0.5f), above);
    }

    private static Material Flat(Colour colour) => new() { Colour = colour, Unlit = true, Transparent = colour.A < 1 };

    private MeshView Add(Mesh mesh, Material material, Vector3 position, Vector3 scale) =>
        new SceneObject("Thing", scene.Root) { Position = position, LocalScale = scale }
            .Add(new MeshView { Mesh = mesh, Material = material });

    private SKColor ColourAt(Vector3 point)
    {
        stage.Step(0);
        using var picture = renderer.Capture(stage);
        var pixel = camera.ToScreen(point) * Screen.Scale;
        return picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
    }

    private void AssertShows(Colour expected, Vector3 point)
    {
        var seen = ColourAt(point);
        var error = new Vector3(seen.Red, seen.Green, seen.Blue) / 255 - new Vector3(expected.R, expected.G, expected.B);
        Assert.True(error.Length() < 0.03f, $"Expected {expected} at {point}, but saw {seen}.");
    }
}
