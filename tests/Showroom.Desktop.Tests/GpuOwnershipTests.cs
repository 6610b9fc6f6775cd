using Showroom.Desktop.Windowing;
using Showroom.Platform.Widgets;
using GL = Silk.NET.OpenGL.GL;

namespace Showroom.Desktop.Tests;

/// <summary>The renderer's OpenGL objects: each has one owner, which frees it.</summary>
public sealed class GpuOwnershipTests : IDisposable
{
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
        using var context = window.Borrow();
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.Red);
        using var texture = new Texture(SKImage.FromBitmap(bitmap));
        var before = Live();

        var target = new RenderTarget(Gl, multisampled: false);
        var renderer = new FrameRenderer(Gl, target.Framebuffer);
        target.Bind(320, 240);
        new SceneObject("Sun", scene.Root) { Euler = new(45, 90, 0) }.Add<Light>();
        var site = Place("Site", Layers.Default, texture);
        var apartment = Place("Apartment", Layers.ApartmentModel, texture);
        apartment.Active = false;
        var surface = scene.Add("Surface");
        surface.Add<Surface>();
        surface.AddChild("Picture").Add(new Picture { Colour = Colour.White.WithAlpha(0.5f) }).Box.Size = new(40, 40);
        Draw();
        var shownSite = Live();

        (site.Active, apartment.Active) = (false, true);
        stage.SceneChanged();
        Draw();

        // The site's shadows are let go at the cut, and the apartment's take their place.
        Assert.Equal(shownSite, Live());
        renderer.Dispose();
        target.Dispose();
        Assert.Equal(before, Live());

        void Draw()
        {
            stage.Step(0);
            renderer.Draw(stage);
            Gl.Finish();
        }
    }

    private SceneObject Place(string name, int layer, Texture texture)
    {
        var place = scene.Add(name);
        place.Layer = layer;
        place.Add(new Camera { LayerSet = Layers.Mask(layer) });
        new SceneObject("Ground", place) { Position = new(0, -1, 8), LocalScale = new(20, 1, 20), Layer = layer }
            .Add(new MeshView { Mesh = Shapes.Cube, Material = new() });
        new SceneObject("Box", place) { Position = new(0, 1, 8), Layer = layer }
            .Add(new MeshView { Mesh = Shapes.Cube, Material = new() { Texture = texture } });
        return place;
    }

    /// <summary>The objects that the context holds, of each kind.</summary>
    private (int Textures, int Buffers, int Framebuffers, int Renderbuffers, int VertexArrays, int Programs) Live()
    {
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
}
