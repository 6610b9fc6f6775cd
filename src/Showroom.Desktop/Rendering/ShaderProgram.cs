/*
 * Builds OpenGL programs from GLSL embedded in the assembly. Load joins the sources, then Compile
 * compiles and links them and ties the samplers and the view block to the fixed units and binding
 * that drawing code uses. The caller owns the program returned and has to delete it.
 */
using Silk.NET.OpenGL;

namespace Showroom.Desktop.Rendering;

/// <summary>Compiles the embedded shaders, and fixes where each finds its textures and the view.</summary>
internal static class ShaderProgram
{
    public const TextureUnit PictureUnit = TextureUnit.Texture0;
    public const TextureUnit ShadowUnit = TextureUnit.Texture1;
    public const uint ViewBinding = 0;

    public static uint Load(GL gl, string name, params IEnumerable<string> defines)
    {
        // Each define becomes a line ahead of both stages, so UNLIT gives "#define UNLIT";
        // common.glsl goes to the vertex stage alone.
        string preamble = string.Concat(defines.Select(define => $"#define {define}\n"));
        return Compile(gl, preamble + Source("common.glsl") + Source($"{name}.vert"), preamble + Source($"{name}.frag"));
    }

    public static uint Compile(GL gl, string vertexSource, string fragmentSource)
    {
        uint program = gl.CreateProgram();
        Attach(gl, program, ShaderType.VertexShader, vertexSource);
        Attach(gl, program, ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new DisplayException($"A shader did not link: {gl.GetProgramInfoLog(program).ReplaceLineEndings(" ")}");

        // Uniform1 writes to the program in use, so this one must be current first, and it stays
        // current on return. A sampler that the shader lacks has location −1, which OpenGL
        // ignores.
        gl.UseProgram(program);
        gl.Uniform1(gl.GetUniformLocation(program, "picture"), PictureUnit - TextureUnit.Texture0);
        gl.Uniform1(gl.GetUniformLocation(program, "shadows"), ShadowUnit - TextureUnit.Texture0);
        uint view = gl.GetUniformBlockIndex(program, "View");
        // uint.MaxValue is OpenGL's invalid index, for a program with no such block.
        if (view != uint.MaxValue)
            gl.UniformBlockBinding(program, view, ViewBinding);
        return program;
    }

    private static void Attach(GL gl, uint program, ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        // GLSL wants the version ahead of any define, so it is added last, in front.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new DisplayException($"A shader did not compile: {gl.GetShaderInfoLog(shader).ReplaceLineEndings(" ")}");
        gl.AttachShader(program, shader);
        // Only marks the shader, which OpenGL frees along with the program.
        gl.DeleteShader(shader);
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
