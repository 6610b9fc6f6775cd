using Silk.NET.OpenGL;

namespace Showroom.Desktop.Rendering;

/// <summary>
/// Smooths the edges of a finished picture in one pass. A software rasteriser spends on multisampling several times what
/// it spends on the scene's pixels; this pass reads a few whole texels a pixel, and only pixels on an edge read more.
/// </summary>
internal sealed class EdgeSmoothing : IDisposable
{
    private readonly GL gl;
    private readonly uint program, noVertices;

    public EdgeSmoothing(GL gl) =>
        (this.gl, program, noVertices) = (gl, ShaderProgram.Load(gl, "smoothing"), gl.GenVertexArray());

    /// <summary>Draws the smoothed picture over the whole of a framebuffer of the same size.</summary>
    public void Draw(RenderTarget picture, uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.UseProgram(program);
        gl.ActiveTexture(ShaderProgram.PictureUnit);
        gl.BindTexture(TextureTarget.Texture2D, picture.Colour);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        gl.DeleteProgram(program);
        gl.DeleteVertexArray(noVertices);
    }
}
