using System.Text.Json;
using System.Text.Json.Nodes;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Showroom.Platform.Graphics;

/// <summary>Turns a glTF binary into a <see cref="Model"/>, negating z to reach our left-handed space.</summary>
sealed partial class GltfReader
{
    const int DeepestNode = 100;
    const int HeaderLength = GlbLayout.HeaderLength, ChunkHeaderLength = GlbLayout.ChunkHeaderLength;

    readonly HashSet<Gltf.Node> visited = [];
    readonly long fileLength;

    GltfReader(long fileLength) => this.fileLength = fileLength;

    public static Model Read(byte[] file)
    {
        CheckChunks(file);
        CheckBuffers(file);
        var reader = new GltfReader(file.Length);
        try
        {
            // Strict validation is slow, and turns away harmless files; all that we rely on is checked as it is read.
            var root = Gltf.ModelRoot.ParseGLB(file, new Gltf.ReadSettings { Validation = ValidationMode.Skip });
            var scene = root.DefaultScene ?? root.LogicalScenes.FirstOrDefault() ?? throw new ModelException("it has no scene.");
            reader.ReadShapesBelow(scene.VisualChildren);
            return new([.. scene.VisualChildren.Select(node => reader.ReadNode(node, 0))], [.. reader.textures.Values]);
        }
        catch (Exception fault) when (fault is not ModelException)
        {
            // The parser's own words are for whoever mends the reader; the file's author is told what is wrong in theirs.
            Log.Info($"The glTF parser refused a file: {fault.GetType().Name}: {fault.Message}".ReplaceLineEndings(" "));
            throw new ModelException(Explained(fault), fault);
        }
    }

    static string Explained(Exception fault) => fault switch
    {
        _ when fault is ArgumentOutOfRangeException or IndexOutOfRangeException or KeyNotFoundException
            || fault.Message.Contains("Index was out of range", StringComparison.Ordinal)
            => "an index in it points to a node, mesh, accessor, material, buffer or view that it does not have.",
        ArgumentException { ParamName: "translation" or "rotation" or "scale" or "matrix" } transform
            => $"a node's {transform.ParamName} is not a transform that can be used.",
        ArgumentException { ParamName: null } when fault.Message.StartsWith("Offset and length", StringComparison.Ordinal)
            => "a buffer is too short for the views and accessors that read from it.",
        NotSupportedException => "a buffer or picture is an external file; a glTF binary must carry its data in itself.",
        NotImplementedException or ArgumentException { ParamName: "Dimensions" }
            => "an accessor has a component type or a type that glTF does not define.",
        _ => "its content does not follow the glTF format.",
    };

    /// <summary>The parser believes the lengths it reads, and would allocate whatever a damaged one says.</summary>
    static void CheckChunks(ReadOnlySpan<byte> file)
    {
        if (!GlbLayout.HasSignature(file))
            throw new ModelException("it does not begin with the glTF signature.");
        if (GlbLayout.DeclaredLength(file) != file.Length)
            throw new ModelException("it is not as long as its header says.");

        for (var rest = file[HeaderLength..]; !rest.IsEmpty;)
        {
            long length = rest.Length < ChunkHeaderLength ? long.MaxValue : GlbLayout.ChunkLength(rest);
            if (length > rest.Length - ChunkHeaderLength)
                throw new ModelException("a chunk runs past its end.");
            rest = rest[(ChunkHeaderLength + (int)length)..];
        }
    }

    /// <summary>
    /// A buffer given by a link would be fetched from wherever it points, and one given as a data: link would be decoded
    /// from text; a bundle is one self-contained file, so both are refused before the parser sees them.
    /// </summary>
    static void CheckBuffers(ReadOnlySpan<byte> file)
    {
        if (file.Length < GlbLayout.OpeningLength)
            throw new ModelException("it has no JSON chunk.");

        var json = file[GlbLayout.OpeningLength..];
        json = json[..(int)Math.Min(GlbLayout.JsonLength(file), json.Length)];
        var binary = file[(GlbLayout.OpeningLength + json.Length)..];
        long carried = binary.Length >= ChunkHeaderLength ? GlbLayout.ChunkLength(binary) : 0;

        try
        {
            CheckBuffers(JsonNode.Parse(json), carried);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new ModelException(Net.Json.TooDeep(json) is { } tooDeep
                ? $"its JSON chunk is {tooDeep}."
                : "its JSON chunk is not valid JSON in UTF-8.");
        }
    }

    static void CheckBuffers(JsonNode? document, long carried)
    {
        foreach (var (kind, list) in (ReadOnlySpan<(string, string)>)[("buffer", "buffers"), ("picture", "images")])
        {
            var items = (document as JsonObject)?[list] as JsonArray ?? [];
            for (var i = 0; i < items.Count; i++)
            {
                if ((items[i] as JsonObject)?["uri"] is JsonValue link && link.TryGetValue(out string? uri))
                {
                    var form = uri.StartsWith("data:", StringComparison.OrdinalIgnoreCase) ? "a data: link" : "an external file";
                    throw new ModelException($"{kind} {i} is {form}; a glTF binary must carry its data in itself.");
                }
            }
        }

        if (((document as JsonObject)?["buffers"] as JsonArray)?.FirstOrDefault() is JsonObject first
            && first["byteLength"] is JsonValue length && length.TryGetValue(out long claimed) && claimed > carried)
            throw new ModelException($"buffer 0 is {claimed} bytes long, but the file carries only {carried}.");

        CheckViews(document as JsonObject);
        CheckPrimitives(document as JsonObject);
    }

    /// <summary>
    /// The parser quietly cuts a view short at the end of the binary chunk and an accessor at the end of its view, so a
    /// mesh would lose triangles or pair its positions with the wrong normals; such lengths are refused instead.
    /// </summary>
    static void CheckViews(JsonObject? document)
    {
        var buffers = Items(document, "buffers");
        var views = Items(document, "bufferViews");
        for (var i = 0; i < views.Count; i++)
        {
            var view = views[i];
            if (Whole(view, "buffer") is { } buffer && buffer < buffers.Count && Whole(buffers[(int)buffer], "byteLength") is { } size
                && Whole(view, "byteLength") is { } length && (Whole(view, "byteOffset") ?? 0) + length > size)
                throw new ModelException($"view {i} runs past the end of buffer {buffer}, which is {size} bytes long.");
        }

        var accessors = Items(document, "accessors");
        for (var i = 0; i < accessors.Count; i++)
        {
            var accessor = accessors[i];
            if (Whole(accessor, "bufferView") is not { } index || index >= views.Count
                || ElementSize(accessor) is not { } element || Whole(accessor, "count") is not ({ } count and > 0)
                || Whole(views[(int)index], "byteLength") is not { } length)
                continue;

            var stride = Whole(views[(int)index], "byteStride") ?? element;
            if ((Whole(accessor, "byteOffset") ?? 0) + stride * (count - 1) + element > length)
                throw new ModelException($"accessor {i} holds {count} items, more than view {index} has room for.");
        }
    }

    /// <summary>The bytes of one item of an accessor; null for a component type or a type that glTF does not define.</summary>
    static long? ElementSize(JsonObject accessor)
    {
        long? component = Whole(accessor, "componentType") switch
        {
            5120 or 5121 => 1,
            5122 or 5123 => 2,
            5125 or 5126 => 4,
            _ => null,
        };
        long? parts = (accessor["type"] as JsonValue)?.TryGetValue(out string? type) == true
            ? type switch { "SCALAR" => 1, "VEC2" => 2, "VEC3" => 3, "VEC4" or "MAT2" => 4, "MAT3" => 9, "MAT4" => 16, _ => null }
            : null;
        return component * parts;
    }

    static List<JsonObject> Items(JsonObject? document, string list) =>
        [.. ((document?[list] as JsonArray) ?? []).Select(item => item as JsonObject ?? new JsonObject())];

    /// <summary>A count, length or index that is a whole number of no more than 32 bits; null for anything else.</summary>
    static long? Whole(JsonObject item, string name) =>
        item[name] is JsonValue value && value.TryGetValue(out long number) && number is >= 0 and <= uint.MaxValue ? number : null;

    static Vector3 Mirrored(Vector3 vector) => vector with { Z = -vector.Z };

    ModelNode ReadNode(Gltf.Node node, int depth)
    {
        if (!visited.Add(node) || depth > DeepestNode)
            throw new ModelException($"node '{node.Name}' has two parents, lies below itself or lies too deep.");

        var pose = node.LocalTransform.GetDecomposed();
        if (!float.IsFinite(pose.Translation.Length() + pose.Scale.Length() + 1 / pose.Rotation.Length()))
            throw new ModelException($"node '{node.Name}' has no valid pose.");

        var extras = node.Extras as JsonObject;
        var (mesh, meshMaterials) = node.Mesh is null ? (null, []) : ReadMesh(node.Mesh);
        return new(node.Name ?? "", [.. node.VisualChildren.Select(child => ReadNode(child, depth + 1))])
        {
            Position = Mirrored(pose.Translation),
            Rotation = pose.Rotation with { X = -pose.Rotation.X, Y = -pose.Rotation.Y },
            Scale = pose.Scale,
            Mesh = mesh,
            Materials = meshMaterials,
            CastsShadow = extras?["castsShadow"] is JsonValue flag && flag.TryGetValue(out bool casts) ? casts : null,
            Solid = (extras?["solid"] as JsonArray)?.Deserialize<float[]>()
                is [var x0, var y0, var z0, var x1, var y1, var z1]
                ? Box3.Of([Mirrored(new(x0, y0, z0)), Mirrored(new(x1, y1, z1))])
                : null,
        };
    }
}
