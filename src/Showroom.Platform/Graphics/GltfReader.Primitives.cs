using System.Text.Json.Nodes;

namespace Showroom.Platform.Graphics;

sealed partial class GltfReader
{
    const int LastMode = 6;

    /// <summary>
    /// The parser refuses a primitive of an unknown mode, or indices stored as signed or floating numbers, in words that
    /// blame another part of the file; they are named here first.
    /// </summary>
    static void CheckPrimitives(JsonObject? document)
    {
        var accessors = Items(document, "accessors");
        var meshes = Items(document, "meshes");
        for (var i = 0; i < meshes.Count; i++)
        {
            foreach (var primitive in Items(meshes[i], "primitives"))
            {
                if (primitive["mode"] is JsonValue mode && (Whole(primitive, "mode") is not { } known || known > LastMode))
                    throw new ModelException($"mesh {i} has a primitive of mode {mode.ToJsonString()}, which glTF does not define.");

                if (Whole(primitive, "indices") is { } index && index < accessors.Count
                    && Whole(accessors[(int)index], "componentType") is { } type && NumberKind(type) is { } kind)
                    throw new ModelException($"mesh {i} stores its indices as {kind}; indices are unsigned whole numbers.");
            }
        }
    }

    static string? NumberKind(long componentType) => componentType switch
    {
        5120 => "signed bytes",
        5122 => "signed 16-bit numbers",
        5126 => "floating-point numbers",
        _ => null,
    };
}
