using Silk.NET.OpenGL;

namespace Showroom.Desktop.Rendering;

/// <summary>
/// Draws the cameras in order into a picture of its own: the sky, the ground, opaque things, then the rest. It owns every
/// OpenGL object it draws with, and frees them when disposed.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly GL gl;
    private readonly RenderTarget multisampled, plain;
    private readonly EdgeSmoothing smoothing;
    private readonly TemporalSmoothing temporal;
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
    private int drawnWidth, drawnHeight;
    private bool drawnMultisampled, drawnOverTime;
    private Vector2 shift;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        multisampled = new(gl, multisampled: true);
        plain = new(gl, multisampled: false, textured: true);
        smoothing = new(gl);
        temporal = new(gl, smoothing);
        geometry = new(gl);
        stream = new(gl, gl.IsSoftware());
        textures = new(gl, gl.IsSoftware());
        shaders = new(gl, textures);
        sky = new(gl);
        lines = new(gl, shaders);
        shadowProgram = ShaderProgram.Load(gl, "shadow");
        viewBuffer = gl.GenBuffer();
    }

    /// <summary>
    /// Whether edges are smoothed by multisampling, which makes a software rasteriser fill every pixel several times over,
    /// or by a pass over the finished picture, which costs far less. Unset, the site is multisampled and the rest is not:
    /// the site's thinnest lines, the tops of glass rails and distant mullions, are narrower than a pixel, and in a picture
    /// of one sample a pixel they break into dashes that no pass can join and that shimmer as the camera turns. Indoors
    /// nothing is that thin, and the pass looks the same.
    /// </summary>
    public bool? Multisampling { get; set; }

    /// <summary>
    /// Whether edges are smoothed over time, from pictures shifted by fractions of a pixel, in place of multisampling on
    /// the site, and in place of the pass wherever multisampling is turned off. Off unless the developer's
    /// SHOWROOM_SMOOTHING variable says "temporal": a still view comes out closer to a picture of many samples than
    /// multisampled, but while the camera turns it is softer, and on a software rasteriser blending the history costs
    /// about what the three extra samples do.
    /// </summary>
    public bool OverTime { get; set; } =
        string.Equals(Environment.GetEnvironmentVariable("SHOWROOM_SMOOTHING"), "temporal", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Draws one sample a pixel at this shift from the pixel's middle, with no smoothing, so that many such pictures can
    /// be averaged into one with many samples a pixel to judge the others by.
    /// </summary>
    public Vector2? FixedShift { get; set; }

    private RenderTarget Target => drawnMultisampled ? multisampled : plain;

    /// <summary>Draws into the picture, which <see cref="Show"/> then copies out.</summary>
    public void Draw(in Setting setting, int width, int height)
    {
        textures.Sweep();
        shaders.Sky = setting.Sky;
        geometry.Follow(setting.Views);
        cameras.Clear();
        cameras.AddRange(setting.Cameras);
        cameras.Sort(static (a, b) => a.DrawOrder.CompareTo(b.DrawOrder));
        bool isSite = cameras.Exists(static it => it.IsMain);
        (drawnWidth, drawnHeight) = (width, height);
        drawnMultisampled = FixedShift is null && (Multisampling ?? (isSite && !OverTime));
        drawnOverTime = FixedShift is null && !drawnMultisampled && OverTime && cameras.Count > 0
            && (Multisampling is false || isSite);
        shaders.MarksMotion = drawnOverTime;
        if (FixedShift is { } fixedShift)
            shift = fixedShift;
        else if (drawnOverTime)
            shift = temporal.Begin(cameras.Find(static it => it.IsMain) ?? cameras[0], setting.Sky, width, height);
        else
            shift = default;

        if (cameras is not [{ DrawsSky: true }, ..])
        {
            Target.Bind(width, height);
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
        if (drawnMultisampled)
            multisampled.CopyTo(framebuffer);
        else if (drawnOverTime)
            temporal.Resolve(plain, framebuffer, drawnWidth, drawnHeight);
        else if (FixedShift is not null)
            plain.CopyTo(framebuffer);
        else
            smoothing.Draw(plain, framebuffer, drawnWidth, drawnHeight);
        gl.Flush();
    }

    /// <summary>
    /// After a cut to another place: frees the shadow maps that the last drawing did not use, 16 MB each, but for one, which
    /// the next place to cast shadows takes over (see <see cref="Unused"/>): an apartment's first frames, while its model
    /// loads, cast none. The pictures stay: freeing and making them again at each cut left the heap more scattered, and
    /// larger, than keeping them.
    /// </summary>
    public void LetGo()
    {
        bool keptSpare = false;
        foreach (var (layers, map) in shadowMaps)
        {
            if (cameras.Exists(camera => camera.LayerSet == layers))
                continue;
            if (!keptSpare)
            {
                keptSpare = true;
                continue;
            }

            geometry.CasterChanged -= map.Invalidate;
            map.Dispose();
            shadowMaps.Remove(layers);
        }
    }

    public void Dispose()
    {
        foreach (var map in shadowMaps.Values)
            map.Dispose();
        shadowMaps.Clear();
        multisampled.Dispose();
        plain.Dispose();
        temporal.Dispose();
        smoothing.Dispose();
        geometry.Dispose();
        textures.Dispose();
        shaders.Dispose();
        sky.Dispose();
        lines.Dispose();
        gl.DeleteProgram(shadowProgram);
        gl.DeleteBuffer(viewBuffer);
    }

    private void Draw(in Setting setting, Camera camera, int width, int height)
    {
        var viewpoint = new Viewpoint(camera, width, height, shift);
        var sun = setting.SunFor(camera);
        geometry.Bind();
        var shadows = sun is null ? null : ShadowsFor(camera, sun);
        var block = new ViewBlock(viewpoint, setting.Sky, sun, shadows);
        shaders.ShadowDetail = shadows?.DetailFor(viewpoint) ?? default;
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBinding, viewBuffer);
        gl.BufferData<ViewBlock>(BufferTargetARB.UniformBuffer, [block], BufferUsageARB.StreamDraw);

        Target.Bind(width, height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        if (camera.DrawsSky)
            sky.Draw(setting.Sky, viewpoint, width, height);

        geometry.Bind();
        drawList.Gather(geometry.Shown, viewpoint, setting.Sky.HazeEnd, stream);
        stream.Upload();
        // No flush of its own after the ground: on a quiet machine the index stream's own flushes keep a software
        // rasteriser as busy, and the extra one made site frames up to a tenth slower.
        Draw(drawList.Ground);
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
            if (Unused() is { } spare)
            {
                spare.Serve(camera.LayerSet);
                map = spare;
            }
            else
            {
                map = new(gl, camera.LayerSet, shadowProgram);
                geometry.CasterChanged += map.Invalidate;
            }

            shadowMaps[camera.LayerSet] = map;
        }

        map.Refresh(sun, geometry.Shown, stream);
        return map;
    }

    /// <summary>
    /// A map that no camera of this drawing needs, for another to take over. A software rasteriser keeps a freed map's
    /// memory for as long as one of its queued work lists still names it, and the lists that a heavy site frame filled wait
    /// for the next heavy frame: a frame as light as an apartment's never takes them up, so a map freed at the cut into an
    /// apartment stayed until the buyer came out. Taken over instead, one map serves each place in turn.
    /// </summary>
    private ShadowMap? Unused()
    {
        foreach (var (layers, map) in shadowMaps)
        {
            if (!cameras.Exists(camera => camera.LayerSet == layers))
            {
                shadowMaps.Remove(layers);
                return map;
            }
        }

        return null;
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
