/*
 * Gives the median time of a fixed scene, by which Views scales its frame targets. Each frame
 * draws a block of boxes into the multisampled target, copies it to the plain one and waits for
 * the GPU. UploadBox leaves its buffers and drawing state bound, and the loop relies on them.
 */
using Showroom.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Showroom.Benchmarks;

/// <summary>The machine's yardstick: 1,000 lit boxes, one draw call each, with 4× multisampling.</summary>
internal static class Reference
{
    private const int Width = 1280, Height = 720, Across = 10, WarmUpFrames = 20, Frames = 200;

    private const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        uniform mat4 toClip;
        out vec3 facing;
        void main() { gl_Position = toClip * vec4(position, 1.0); facing = normal; }
        """;

    private const string FragmentShader = """
        in vec3 facing;
        out vec4 result;
        void main() { result = vec4(vec3(0.8) * (0.3 + max(dot(normalize(facing), vec3(0.36, 0.8, -0.48)), 0.0)), 1.0); }
        """;

    public static unsafe double MedianFrame()
    {
        using var window = GlWindow.OpenHidden();
        using var context = window.Borrow();
        var gl = window.Gl;
        RenderTarget samples = new(gl, multisampled: true), picture = new(gl, multisampled: false);
        picture.Bind(Width, Height);
        int toClip = gl.GetUniformLocation(ShaderProgram.Compile(gl, VertexShader, FragmentShader), "toClip");
        UploadBox(gl);

        var camera = new SceneObject("Camera").Add<Camera>();
        var times = new Samples();
        for (int frame = -WarmUpFrames; frame < Frames; frame++)
        {
            // Turns one degree a frame and backs off 30 units along its own view, so it keeps
            // facing the origin, where the block is centred.
            camera.Owner.Euler = new(30, frame, 0);
            camera.Owner.Position = camera.Owner.Forward * -30;
            var viewProjection = camera.ViewProjection(new(Width, Height));

            long began = Stopwatch.GetTimestamp();
            samples.Bind(Width, Height);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            for (int box = 0; box < Across * Across * Across; box++)
            {
                // Reads the box number as three decimal digits: box 345 is cell (5, 4, 3).
                var cell = new Vector3(box % Across, box / Across % Across, box / Across / Across);
                // Cells lie 2 apart and are moved back by 9, so centres run from -9 to 9; cell (5,
                // 4, 3) lands at (1, -1, -3).
                var matrix = Matrix4x4.CreateTranslation(cell * 2 - new Vector3(Across - 1)) * viewProjection;
                // No transpose is needed: the rows of this row-vector matrix are read as columns,
                // which suits the shader's matrix-times-vector order.
                gl.UniformMatrix4(toClip, 1, false, (float*)&matrix);
                gl.DrawElements(PrimitiveType.Triangles, (uint)Shapes.Cube.Indices.Length, DrawElementsType.UnsignedInt, null);
            }

            samples.CopyTo(picture.Framebuffer);
            // Blocks until the GPU is done; without it the time would cover little more than
            // issuing the calls.
            gl.Finish();
            if (frame >= 0)
                times.Add(Samples.MillisecondsSince(began));
        }

        return times.Median;
    }

    private static void UploadBox(GL gl)
    {
        var corners = Array.ConvertAll(Shapes.Cube.Vertices, it => new PackedVertex(it.Position, it.Normal, it.Colour, it.Uv));
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, Shapes.Cube.Indices, BufferUsageARB.StaticDraw);
        PackedVertex.Describe(gl);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
    }
}
