using Silk.NET.OpenGL;

namespace Showroom.Desktop.Rendering;

/// <summary>Draws the cameras in order into a multisampled picture: the sky, the ground, opaque things, then the rest.</summary>
internal sealed class SceneRenderer
{
    private readonly GL gl;
    private readonly RenderTarget target;
    private readonly WorldGeometry geometry;
    private readonly IndexStream stream;
    private readonly TextureCache textures;
    private readonly SurfaceShaders shaders;
    private readonly SkyPass sky;
    private readonly LinePass lines;
    private readonly uint shadowProgram, viewBuffer;
    private readonly DrawList drawList = new();
    private readonly List<Camera> cameras = [];
    private readonly Dictionary<int, ShadowMap> shadowMaps = [];

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        target = new(gl, multisampled: true);
        geometry = new(gl);
        stream = new(gl, gl.IsSoftware());
        textures = new(gl, gl.IsSoftware());
        shaders = new(gl, textures);
        sky = new(gl);
        lines = new(gl, shaders);
        shadowProgram = ShaderProgram.Load(gl, "shadow");
        viewBuffer = gl.GenBuffer();
    }

    /// <summary>Draws into the multisampled picture, which <see cref="Show"/> then copies out.</summary>
    public void Draw(in Setting setting, int width, int height)
    {
        textures.Sweep();
        shaders.Sky = setting.Sky;
        geometry.Follow(setting.Views);
        cameras.Clear();
        cameras.AddRange(setting.Cameras);
        cameras.Sort(static (a, b) => a.DrawOrder.CompareTo(b.DrawOrder));

        if (cameras is not [{ DrawsSky: true }, ..])
        {
            target.Bind(width, height);
            sky.Clear(setting.Sky);
        }

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        foreach (var camera in cameras)
            Draw(setting, camera, width, height);
        gl.Disable(EnableCap.DepthTest);
        gl.Flush();
    }

    /// <summary>Copies the picture into a framebuffer. A software rasteriser first finishes filling it.</summary>
    public void Show(uint framebuffer)
    {
        target.CopyTo(framebuffer);
        gl.Flush();
    }

    private void Draw(in Setting setting, Camera camera, int width, int height)
    {
        var viewpoint = new Viewpoint(camera, width, height);
        var sun = setting.SunFor(camera);
        geometry.Bind();
        var shadows = sun is null ? null : ShadowsFor(camera, sun);
        var block = new ViewBlock(viewpoint, setting.Sky, sun, shadows);
        shaders.ShadowDetail = shadows?.DetailFor(viewpoint) ?? default;
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBinding, viewBuffer);
        gl.BufferData<ViewBlock>(BufferTargetARB.UniformBuffer, [block], BufferUsageARB.StreamDraw);

        target.Bind(width, height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        if (camera.DrawsSky)
            sky.Draw(setting.Sky, viewpoint, width, height);

        geometry.Bind();
        drawList.Gather(geometry.Shown, viewpoint, setting.Sky.HazeEnd, stream);
        stream.Upload();
        Draw(drawList.Ground);
        gl.Flush();
        Draw(drawList.Opaque);

        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        Draw(drawList.Transparent);
        if (setting.Lines is { } debug && camera.DrawsSky)
            lines.Draw(debug.Ends);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    private void Draw(List<DrawList.Batch> batches)
    {
        foreach (var (material, start, end) in batches)
        {
            shaders.Use(material);
            stream.Draw(start, end);
        }
    }

    private ShadowMap? ShadowsFor(Camera camera, Light sun)
    {
        if (!shadowMaps.TryGetValue(camera.LayerSet, out var map))
        {
            if (!AnyCaster(camera.LayerSet))
                return null;
            shadowMaps[camera.LayerSet] = map = new(gl, camera.LayerSet, shadowProgram);
            geometry.CasterChanged += map.Invalidate;
        }

        map.Refresh(sun, geometry.Shown, stream);
        return map;
    }

    private bool AnyCaster(int layers)
    {
        foreach (var mesh in geometry.Shown)
        {
            if ((mesh.Caster.LayerSet & layers) != 0)
                return true;
        }

        return false;
    }
}
