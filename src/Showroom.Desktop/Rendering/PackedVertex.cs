using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Silk.NET.OpenGL;

namespace Showroom.Desktop.Rendering;

/// <summary>
/// A vertex as the shaders read it: in world space, with a byte for each part of its normal and colour. The normal's
/// fourth byte marks a thing in motion, whose pixels the smoothing over time must not blend with what was there before.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct PackedVertex(Vector3 position, Vector3 normal, Colour colour, Vector2 uv, bool moving = false)
{
    public const int Size = 28;

    private readonly Vector3 position = position;
    private readonly uint normal = Pack(new Vector4(normal, moving ? 1 : 0) * 127);
    private readonly uint colour = Pack(colour);
    private readonly Vector2 uv = uv;

    /// <summary>Describes the layout to the bound vertex array.</summary>
    public static void Describe(GL gl)
    {
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, Size, 0);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Byte, true, Size, 12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, Size, 16);
        gl.VertexAttribPointer(3, 2, VertexAttribPointerType.Float, false, Size, 20);
        for (uint attribute = 0; attribute < 4; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public static uint Pack(Colour colour) =>
        Pack(Vector4.Clamp(new(colour.R, colour.G, colour.B, colour.A), default, Vector4.One) * 255);

    private static uint Pack(Vector4 values)
    {
        var whole = Vector128.ConvertToInt32Native(Vector4.Round(values).AsVector128());
        var halves = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }
}
