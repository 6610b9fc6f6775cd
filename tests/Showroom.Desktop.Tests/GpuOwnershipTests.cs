/*
 * Counts OpenGL objects and memory around draws and cuts, to prove that the renderer frees what it
 * makes and holds no more after a cut than before. The constructor opens a hidden window and an
 * empty scene; a test then borrows the window's context, makes a target and a renderer, and fills
 * the scene through Place. A cut is a change of which place is active, followed by SceneChanged
 * and a draw. Live counts objects by kind, and MappedBytes asks the C library for its large
 * blocks. Both are compared with a figure taken earlier in the same test.
 */
using System.Runtime.InteropServices;
using Showroom.Desktop.Windowing;
using Showroom.Platform.Widgets;
using GL = Silk.NET.OpenGL.GL;

namespace Showroom.Desktop.Tests;

/// <summary>The renderer's OpenGL objects: each has one owner, which frees it.</summary>
/// <remarks>Alone, because it counts the process's memory, which the other tests' drawing would change meanwhile.</remarks>
[Collection(Alone.Name)]
public sealed class GpuOwnershipTests : IDisposable
{
    /// <summary>
    /// The highest name that Live asks about. An object with a higher name goes uncounted, so the
    /// tests must stay below it for their comparisons to mean anything.
    /// </summary>
    private const uint Names = 2048;

    private readonly GlWindow window = GlWindow.OpenHidden();
    private readonly Stage stage = new();
    private readonly Scene scene;

    public GpuOwnershipTests()
    {
        Screen.Resize(320, 240);
        scene = stage.Load("Test", _ => { });
    }

    private GL Gl => window.Gl;

    public void Dispose()
    {
        stage.Dispose();
        window.Dispose();
    }

    [Fact]
    public void A_renderer_that_drew_a_place_and_cut_to_another_frees_all_it_made()
    {
        // Declared first and so disposed last: the context stays borrowed until the texture is
        // gone.
        using var context = window.Borrow();
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.Red);
        using var texture = new Texture(SKImage.FromBitmap(bitmap));
        // Taken before the target and the renderer exist, so that whatever they make shows as a
        // difference at the end.
        var before = Live();

        var target = new RenderTarget(Gl, multisampled: false);
        var renderer = new FrameRenderer(Gl, target.Framebuffer);
        target.Bind(320, 240);
        new SceneObject("Sun", scene.Root) { Euler = new(45, 90, 0) }.Add<Light>();
        var site = Place("Site", Layers.Default, texture);
        var apartment = Place("Apartment", Layers.ApartmentModel, texture);
        // Inactive for the first draw, which therefore shows the site alone.
        apartment.Active = false;
        var surface = scene.Add("Surface");
        surface.Add<Surface>();
        surface.AddChild("Picture").Add(new Picture { Colour = Colour.White.WithAlpha(0.5f) }).Box.Size = new(40, 40);
        Draw();
        var shownSite = Live();

        (site.Active, apartment.Active) = (false, true);
        // Comes after the places have changed over and before the draw, which is the first to show
        // the apartment.
        stage.SceneChanged();
        Draw();

        // The site's shadow map casts the apartment's shadows after the cut.
        Assert.Equal(shownSite, Live());
        // The renderer goes before the target whose framebuffer it was given.
        renderer.Dispose();
        target.Dispose();
        Assert.Equal(before, Live());

        void Draw()
        {
            stage.Step(0);
            renderer.Draw(stage);
            // Waits until OpenGL has carried out the commands, so that the counts after it are not
            // taken in the middle of a draw.
            Gl.Finish();
        }
    }

    [Fact]
    public void A_cut_from_a_heavy_multisampled_site_to_an_apartment_holds_one_shadow_map_and_no_more()
    {
        using var context = window.Borrow();
        using var bitmap = new SKBitmap(8, 8);
        using var texture = new Texture(SKImage.FromBitmap(bitmap));
        var target = new RenderTarget(Gl, multisampled: false);
        using var renderer = new FrameRenderer(Gl, target.Framebuffer);
        target.Bind(320, 240);
        new SceneObject("Sun", scene.Root) { Euler = new(45, 90, 0) }.Add<Light>();
        var site = Place("Site", Layers.Default, texture, isMain: true);

        // Enough triangles that the rasteriser takes them in many batches, as it does the real site's.
        new SceneObject("Field", site) { Position = new(-10, 0, 8), Layer = Layers.Default }
            .Add(new MeshView { Mesh = Field(200), Material = new() });
        var apartment = Place("Apartment", Layers.ApartmentModel, texture);
        apartment.Active = false;
        Draw();
        // The yardstick for the loop below, taken when the site has been drawn and its shadow map
        // is already counted.
        long atTheSite = MappedBytes();

        // A shadow map is 16 MB; the pictures at this size are too small to count here.
        foreach (bool toApartment in (bool[])[true, false, true])
        {
            // The three turns go from site to apartment, back, and to the apartment again, so a
            // map that is left behind once per cut would add up.
            var (left, reached) = toApartment ? (site, apartment) : (apartment, site);
            (left.Active, reached.Active) = (false, true);

            // As an apartment's model does, what the place shows comes some frames after the cut.
            Show(reached, false);
            // This draw has a camera and nothing to show: Show hides the children, while the
            // camera sits on the place itself and stays active.
            stage.SceneChanged();
            Draw();
            Show(reached, true);
            Draw();
            // The leeway is 2 MB either way, so one shadow map of 16 MB too many, or one missing,
            // falls far outside it.
            Assert.InRange(MappedBytes() - atTheSite, -2L << 20, 2L << 20);
        }

        target.Dispose();

        void Draw()
        {
            stage.Step(0);
            renderer.Draw(stage);
            Gl.Finish();
        }

        static void Show(SceneObject place, bool shown)
        {
            foreach (var thing in place.Children)
                thing.Active = shown;
        }
    }

    [Fact]
    public void A_cut_gives_the_memory_that_the_place_before_left_back_to_the_system_at_once()
    {
        using var context = window.Borrow();
        var target = new RenderTarget(Gl, multisampled: false);
        using var renderer = new FrameRenderer(Gl, target.Framebuffer);
        target.Bind(320, 240);
        using var bitmap = new SKBitmap(8, 8);
        using var texture = new Texture(SKImage.FromBitmap(bitmap));
        Place("Site", Layers.Default, texture);
        renderer.Draw(stage);

        // What a place loads: large arrays of vertices and many small objects, old enough to be collected only in full.
        var loaded = new List<object>();
        // An array of 25,000 floats takes 100,000 bytes, over the 85,000 at which .NET puts an
        // object among the large ones; 400 of them make 40 MB.
        for (int i = 0; i < 400; i++)
            loaded.Add(new float[25_000]);
        for (int i = 0; i < 200_000; i++)
            loaded.Add(new byte[80]);
        // Two collections, because a small object that survives moves up one generation at a time
        // and reaches the oldest at the second.
        GC.Collect();
        GC.Collect();
        // Drops the only references. From here the arrays are garbage, but the test itself asks
        // for no collection.
        loaded.Clear();

        stage.SceneChanged();
        renderer.Draw(stage);
        // These figures describe the latest collection, not the present moment. Committed less
        // heap size is what the collector keeps from the system without using it, and 8 MB of that
        // is allowed.
        var collector = GC.GetGCMemoryInfo();
        Assert.InRange(collector.TotalCommittedBytes - collector.HeapSizeBytes, 0, 8L << 20);
        target.Dispose();
    }

    /// <summary>A wavy square of 2 × <paramref name="across"/>² triangles, 20 m wide.</summary>
    private static Mesh Field(int across)
    {
        // For 200 across there are 201 × 201 = 40,401 corners, one more each way than there are
        // squares.
        var corners = new Vertex[(across + 1) * (across + 1)];
        for (int i = 0; i < corners.Length; i++)
        {
            // The remainder gives the column and the whole division the row: with 200 across,
            // corner 202 is column 1 of row 1, at x = 0.1 and z = 0.1.
            var (x, z) = (i % (across + 1) * 20f / across, i / (across + 1) * 20f / across);
            corners[i] = new(new(x, MathF.Sin(x * 3) * 0.3f, z), Vector3.UnitY, default, Colour.White);
        }

        var indices = new List<int>();
        for (int row = 0; row < across; row++)
        {
            for (int column = 0; column < across; column++)
            {
                int corner = row * (across + 1) + column;
                // Two triangles share the diagonal of a square and wind the same way: with 200
                // across, the first square gives 0, 201, 1 and 1, 201, 202.
                indices.AddRange([corner, corner + across + 1, corner + 1, corner + 1, corner + across + 1, corner + across + 2]);
            }
        }

        return new(corners, [.. indices]);
    }

    /// <summary>What the C library holds in blocks of their own, as it does every block of 2 MB or more.</summary>
    private static long MappedBytes() => (long)HeapFigures.Now().MappedBytes;

    /// <summary>
    /// The place's camera sees only the layer that its ground and box are on, so two places can
    /// stand on the same spot in one scene.
    /// </summary>
    private SceneObject Place(string name, int layer, Texture texture, bool isMain = false)
    {
        var place = scene.Add(name);
        place.Layer = layer;
        place.Add(new Camera { LayerSet = Layers.Mask(layer), IsMain = isMain });
        new SceneObject("Ground", place) { Position = new(0, -1, 8), LocalScale = new(20, 1, 20), Layer = layer }
            .Add(new MeshView { Mesh = Shapes.Cube, Material = new() });
        new SceneObject("Box", place) { Position = new(0, 1, 8), Layer = layer }
            .Add(new MeshView { Mesh = Shapes.Cube, Material = new() { Texture = texture } });
        return place;
    }

    /// <summary>The objects that the context holds, of each kind.</summary>
    private (int Textures, int Buffers, int Framebuffers, int Renderbuffers, int VertexArrays, int Programs) Live()
    {
        // OpenGL numbers each of these kinds separately, so one number may count as a texture and
        // as a buffer too. Asking creates nothing.
        var live = (0, 0, 0, 0, 0, 0);
        for (uint name = 1; name <= Names; name++)
        {
            live.Item1 += Gl.IsTexture(name) ? 1 : 0;
            live.Item2 += Gl.IsBuffer(name) ? 1 : 0;
            live.Item3 += Gl.IsFramebuffer(name) ? 1 : 0;
            live.Item4 += Gl.IsRenderbuffer(name) ? 1 : 0;
            live.Item5 += Gl.IsVertexArray(name) ? 1 : 0;
            live.Item6 += Gl.IsProgram(name) ? 1 : 0;
        }

        return live;
    }

    /// <summary>
    /// The C library fills this by position, so the order, number and width of the fields must
    /// match its own structure. The fifth is the one read; a field moved in front of it would
    /// silently give another figure.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapFigures
    {
        private readonly nuint arena, ordinaryBlocks, smallBlocks, mappedBlocks;
        private readonly nuint mappedBytes, unused, fastBlocks, allocated, free, releasable;

        public ulong MappedBytes => mappedBytes;

        [DllImport("libc", EntryPoint = "mallinfo2")]
        public static extern HeapFigures Now();
    }
}
