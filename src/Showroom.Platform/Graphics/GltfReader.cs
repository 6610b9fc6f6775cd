using System.Buffers.Binary;
using System.Text.Json;
using System.Text.Json.Nodes;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Showroom.Platform.Graphics;

/// <summary>Turns a glTF binary into a <see cref="Model"/>, negating z to reach our left-handed space.</summary>
sealed partial class GltfReader
{
    const int DeepestNode = 100;
    const int HeaderLength = 12, ChunkHeaderLength = 8;

    readonly HashSet<Gltf.Node> visited = [];
    readonly long fileLength;

    GltfReader(long fileLength) => this.fileLength = fileLength;

    public static Model Read(byte[] file)
    {
        CheckChunks(file);
        var reader = new GltfReader(file.Length);
        try
        {
            // Strict validation is slow, and turns away harmless files; all that we rely on is checked as it is read.
            var root = Gltf.ModelRoot.ParseGLB(file, new Gltf.ReadSettings { Validation = ValidationMode.Skip });
            var scene = root.DefaultScene ?? root.LogicalScenes.FirstOrDefault() ?? throw new ModelException("it has no scene.");
            return new([.. scene.VisualChildren.Select(node => reader.ReadNode(node, 0))], [.. reader.textures.Values]);
        }
        catch (Exception fault) when (fault is not ModelException)
        {
            throw new ModelException(fault.Message, fault);
        }
    }

    /// <summary>The parser believes the lengths it reads, and would allocate whatever a damaged one says.</summary>
    static void CheckChunks(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderLength || !file.StartsWith("glTF"u8))
            throw new ModelException("it does not begin with the glTF signature.");
        if (BinaryPrimitives.ReadUInt32LittleEndian(file[8..]) != file.Length)
            throw new ModelException("it is not as long as its header says.");

        for (var rest = file[HeaderLength..]; !rest.IsEmpty;)
        {
            long length = rest.Length < ChunkHeaderLength ? long.MaxValue : BinaryPrimitives.ReadUInt32LittleEndian(rest);
            if (length > rest.Length - ChunkHeaderLength)
                throw new ModelException("a chunk runs past its end.");
            rest = rest[(ChunkHeaderLength + (int)length)..];
        }
    }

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
