using Silk.NET.OpenGL;

namespace Showroom.Desktop.Rendering;

/// <summary>
/// Smooths edges over time with one sample a pixel: each picture is shifted by a different fraction of a pixel, and is
/// blended into the history of the pictures before it, fetched where each pixel was then. A line thinner than a pixel is
/// hit by some of the shifted samples, so it builds up whole, where one picture alone breaks it into dashes; a still
/// camera keeps adding samples and comes to rest on a picture smoother than multisampling's.
/// </summary>
internal sealed class TemporalSmoothing : IDisposable
{
    /// <summary>The shifts repeat after this many pictures.</summary>
    public const int Cycle = 16;

    /// <summary>
    /// While the camera moves, the history stands for few pictures, or it would lag; while it stands still, for many,
    /// so that the mean settles.
    /// </summary>
    public const float MovingCount = 8, StillCount = 128;

    /// <summary>Beyond these the camera has cut to another view, and what it showed before is no guide.</summary>
    private const float CutTurn = 0.985f, CutMove = 5, CutZoom = 0.05f;

    private static readonly ReadOnlyMemory<GLEnum> Outputs =
        new[] { GLEnum.ColorAttachment0, GLEnum.ColorAttachment1, GLEnum.ColorAttachment2 };

    private readonly GL gl;
    private readonly EdgeSmoothing fallback;
    private readonly uint program, noVertices, shown;
    private readonly int reprojection, settings;
    private readonly (uint Framebuffer, uint Mean, uint Square)[] histories = new (uint, uint, uint)[2];
    private Matrix4x4 reprojected = Matrix4x4.Identity;
    private Previous? previous;
    private int width, height, latest;
    private bool isCut = true, isStill;

    public TemporalSmoothing(GL gl, EdgeSmoothing fallback)
    {
        (this.gl, this.fallback) = (gl, fallback);
        program = ShaderProgram.Load(gl, "temporal");
        reprojection = gl.GetUniformLocation(program, "reprojection");
        settings = gl.GetUniformLocation(program, "settings");
        gl.Uniform1(gl.GetUniformLocation(program, "depths"), DepthUnit - TextureUnit.Texture0);
        gl.Uniform1(gl.GetUniformLocation(program, "history"), HistoryUnit - TextureUnit.Texture0);
        gl.Uniform1(gl.GetUniformLocation(program, "squares"), SquareUnit - TextureUnit.Texture0);
        noVertices = gl.GenVertexArray();
        shown = gl.NewTexture(TextureMinFilter.Nearest, TextureWrapMode.ClampToEdge);
        for (int i = 0; i < histories.Length; i++)
        {
            histories[i] = (gl.GenFramebuffer(), gl.NewTexture(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge),
                gl.NewTexture(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge));
        }
    }

    private static TextureUnit DepthUnit => TextureUnit.Texture2;
    private static TextureUnit HistoryUnit => TextureUnit.Texture3;
    private static TextureUnit SquareUnit => TextureUnit.Texture4;

    /// <summary>How many pictures since the last cut, counting this one.</summary>
    public int Frame { get; private set; }

    /// <summary>The shift of a picture, in pixels from the pixel's middle: Halton's sequences in bases 2 and 3.</summary>
    public static Vector2 ShiftOf(int frame)
    {
        int index = frame % Cycle + 1;
        return new Vector2(Halton(index, 2), Halton(index, 3)) - new Vector2(0.5f);
    }

    /// <summary>
    /// Before a picture is drawn: follows the camera from the last picture, and says by how much to shift this one.
    /// Another camera, another size or place, or a jump of the camera, is a cut.
    /// </summary>
    public Vector2 Begin(Camera camera, object place, int pixelWidth, int pixelHeight)
    {
        var viewpoint = new Viewpoint(camera, pixelWidth, pixelHeight);
        var now = new Previous(camera, place, pixelWidth, pixelHeight, viewpoint.Eye, viewpoint.UnshiftedEyeToClip,
            camera.Owner.Forward, camera.ViewAngle, camera.FlatHalfHeight);
        var before = previous ?? now;
        bool canTurnBack = Matrix4x4.Invert(now.EyeToClip, out var toEye);
        isCut = previous is null || IsCut(before, now) || !canTurnBack;
        isStill = !isCut && before.Eye == now.Eye && before.EyeToClip == now.EyeToClip;
        reprojected = isCut || isStill
            ? Matrix4x4.Identity
            : toEye * Matrix4x4.CreateTranslation(now.Eye - before.Eye) * before.EyeToClip;
        Frame = isCut ? 0 : Frame + 1;
        previous = now;
        return ShiftOf(Frame);
    }

    /// <summary>Blends the new picture into the history, and shows the result over the whole of a framebuffer.</summary>
    public void Resolve(RenderTarget picture, uint framebuffer, int pixelWidth, int pixelHeight)
    {
        if ((pixelWidth, pixelHeight) != (width, height))
            Allocate(pixelWidth, pixelHeight);

        var (target, source) = (histories[1 - latest], histories[latest]);
        latest = 1 - latest;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.UseProgram(program);
        SetReprojection();
        gl.Uniform2(settings, isStill ? 1f : 0, isStill ? StillCount : isCut ? 1 : MovingCount);
        Bind(ShaderProgram.PictureUnit, picture.Colour);
        Bind(DepthUnit, picture.Depth);
        Bind(HistoryUnit, source.Mean);
        Bind(SquareUnit, source.Square);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.ActiveTexture(ShaderProgram.PictureUnit);

        // A cut has no history to blend, and the pass over the picture is the best one picture can do.
        if (isCut)
        {
            fallback.Draw(picture, framebuffer, width, height);
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.Framebuffer);
        gl.ReadBuffer(ReadBufferMode.ColorAttachment2);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    /// <summary>Frees what it made in OpenGL; the pass it falls back on belongs to its owner.</summary>
    public void Dispose()
    {
        gl.DeleteProgram(program);
        gl.DeleteVertexArray(noVertices);
        gl.DeleteTexture(shown);
        foreach (var (framebuffer, mean, square) in histories)
        {
            gl.DeleteFramebuffer(framebuffer);
            gl.DeleteTexture(mean);
            gl.DeleteTexture(square);
        }
    }

    private static bool IsCut(Previous before, Previous now) =>
        !ReferenceEquals(before.Camera, now.Camera) || !ReferenceEquals(before.Place, now.Place)
        || (before.Width, before.Height) != (now.Width, now.Height) || before.FlatHalfHeight != now.FlatHalfHeight
        || Vector3.Dot(before.Forward, now.Forward) < CutTurn || Vector3.Distance(before.Eye, now.Eye) > CutMove
        || MathF.Abs(now.ViewAngle - before.ViewAngle) > CutZoom * before.ViewAngle;

    private static float Halton(int index, int radix)
    {
        float result = 0, digit = 1f / radix;
        for (; index > 0; index /= radix, digit /= radix)
            result += digit * (index % radix);
        return result;
    }

    private unsafe void SetReprojection()
    {
        var matrix = reprojected;
        gl.UniformMatrix4(reprojection, 1, false, (float*)&matrix);
    }

    private void Bind(TextureUnit unit, uint texture)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    private unsafe void Allocate(int pixelWidth, int pixelHeight)
    {
        (width, height) = (pixelWidth, pixelHeight);
        isCut = true;
        Store(shown, InternalFormat.Rgba8, PixelFormat.Rgba);
        foreach (var (framebuffer, mean, square) in histories)
        {
            Store(mean, InternalFormat.Rgba16f, PixelFormat.Rgba);
            Store(square, InternalFormat.R16f, PixelFormat.Red);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D, mean, 0);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment1,
                TextureTarget.Texture2D, square, 0);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment2,
                TextureTarget.Texture2D, shown, 0);
            gl.DrawBuffers(Outputs.Span);
            if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
                throw new DisplayException($"OpenGL cannot keep a history of {width}x{height} pixels.");
        }

        void Store(uint texture, InternalFormat format, PixelFormat layout)
        {
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.Float, null);
        }
    }

    private readonly record struct Previous(
        Camera Camera, object Place, int Width, int Height, Vector3 Eye, Matrix4x4 EyeToClip, Vector3 Forward,
        float ViewAngle, float? FlatHalfHeight);
}
