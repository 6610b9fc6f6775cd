/*
 * Makes a tiling cloud texture once, then paints the sky for each camera that asks for it, with
 * one triangle over the picture or the part of it above the horizon. Draw works out how many
 * bottom rows are plain, fills them by Clear and keeps the shader off them with the scissor. It
 * expects the target to be bound and the picture's texture unit to be active.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Showroom.Desktop.Rendering;

/// <summary>Paints the sky behind everything.</summary>
internal sealed class SkyPass : IDisposable
{
    /// <summary>
    /// Has to divide evenly by each grid in Clouds, up to 128 cells. One-byte texels in rows of 256
    /// also suit OpenGL's default four-byte row alignment.
    /// </summary>
    private const int CloudSize = 256;

    private readonly GL gl;
    private readonly uint program, clouds, noVertices;

    public SkyPass(GL gl)
    {
        (this.gl, program, noVertices) = (gl, ShaderProgram.Load(gl, "sky"), gl.GenVertexArray());
        clouds = gl.NewTexture(TextureMinFilter.Linear, TextureWrapMode.Repeat);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.R8, CloudSize, CloudSize, 0, PixelFormat.Red,
            PixelType.UnsignedByte, Clouds());
    }

    public void Clear(Sky sky)
    {
        gl.ClearColor(sky.Horizon.R, sky.Horizon.G, sky.Horizon.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>A sky that is plain below the horizon is shaded only above it.</summary>
    public void Draw(Sky sky, in Viewpoint viewpoint, int width, int height)
    {
        int plainRows = sky.Nadir == sky.Horizon ? (int)(height * ShareBelowHorizon(viewpoint.ClipToEye)) : 0;
        // Must come before the scissor is set, which would otherwise keep the clear off the very
        // rows that need it.
        if (plainRows > 0)
            Clear(sky);

        gl.UseProgram(program);
        gl.BindTexture(TextureTarget.Texture2D, clouds);
        gl.BindVertexArray(noVertices);
        // With the test off, depth is not written either, so the sky hides nothing drawn later.
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, plainRows, (uint)width, (uint)(height - plainRows));
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        gl.DeleteProgram(program);
        gl.DeleteTexture(clouds);
        gl.DeleteVertexArray(noVertices);
    }

    /// <summary>
    /// Finds where x * M12 + y * M22 + M32 is zero, taking the side of the picture where that lies
    /// lowest, so a rolled camera loses no sky. A level view has M12 and M32 at 0 and gives 0.5:
    /// 540 plain rows of 1080. If M22 is not positive, all rows are shaded.
    /// </summary>
    private static float ShareBelowHorizon(in Matrix4x4 clipToEye) => clipToEye.M22 > 0
        ? Math.Clamp(0.5f - (clipToEye.M32 + MathF.Abs(clipToEye.M12)) / clipToEye.M22 / 2, 0, 1)
        : 0;

    /// <summary>Smooth noise that tiles: ever finer grids of random values, each weighing about half the last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] Clouds()
    {
        // The fixed seed gives the same clouds on each run.
        var random = new Random(7);
        var density = new byte[CloudSize * CloudSize];
        // Five grids, with weights 0.46, 0.253 and so on, adding up to about 0.97, so the byte
        // sums stay below 255.
        for (var (cells, weight) = (8, 0.46f); cells <= 128; (cells, weight) = (cells * 2, weight * 0.55f))
        {
            var grid = new byte[cells * cells];
            random.NextBytes(grid);
            int cell = CloudSize / cells;
            for (int i = 0; i < density.Length; i++)
            {
                var (left, across) = Math.DivRem(i % CloudSize, cell);
                var (top, down) = Math.DivRem(i / CloudSize, cell);
                // The last cell blends towards the first, so the edges meet when the texture
                // repeats.
                var (right, bottom) = ((left + 1) % cells, (top + 1) % cells);
                float upper = Ease(grid[top * cells + left], grid[top * cells + right], (float)across / cell);
                float lower = Ease(grid[bottom * cells + left], grid[bottom * cells + right], (float)across / cell);
                density[i] += (byte)(Ease(upper, lower, (float)down / cell) * weight);
            }
        }

        return density;
    }

    /// <summary>
    /// Eases in and out, so that cell borders show no creases: a share of 0.25 becomes about 0.16,
    /// and 0.5 stays 0.5.
    /// </summary>
    private static float Ease(float from, float to, float share) => float.Lerp(from, to, share * share * (3 - 2 * share));
}
