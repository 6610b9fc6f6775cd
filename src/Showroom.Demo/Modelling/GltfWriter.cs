/*
 * Walks a tree of draft nodes depth first and builds the matching glTF scene, which is then
 * serialised to bytes. Each write uses a fresh writer, whose model and two caches last for that
 * call alone. Adding a node creates its mesh on first use, and the mesh in turn creates its
 * material on first use, so repeated shapes and finishes are stored once.
 */
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;
using SharpGLTF.Transforms;
using GltfMaterial = SharpGLTF.Schema2.Material;
using GltfMesh = SharpGLTF.Schema2.Mesh;

namespace Showroom.Demo.Modelling;

/// <summary>Writes model nodes as a glTF binary, turning the app's left-handed space into glTF's by negating z.</summary>
public sealed class GltfWriter
{
    private readonly ModelRoot model = ModelRoot.CreateModel();
    /// <summary>
    /// Finishes compare by value, but their texture arrays by reference: equal pictures in separate
    /// arrays give separate materials.
    /// </summary>
    private readonly Dictionary<Finish, GltfMaterial> materials = [];
    /// <summary>
    /// Keyed by builder alone, so the first node to use a shape settles the mesh's name and finish
    /// for later ones.
    /// </summary>
    private readonly Dictionary<MeshBuilder, GltfMesh> meshes = [];

    private GltfWriter()
    {
    }

    public static byte[] Write(params IEnumerable<DraftNode> roots)
    {
        var writer = new GltfWriter();
        var scene = writer.model.DefaultScene = writer.model.UseScene(0);
        foreach (var root in roots)
            writer.Add(scene, root);
        return [.. writer.model.WriteGLB(new WriteSettings { Validation = SharpGLTF.Validation.ValidationMode.Skip })];
    }

    private static Vector3 Mirrored(Vector3 vector) => vector with { Z = -vector.Z };

    private void Add(IVisualNodeContainer parent, DraftNode source)
    {
        var node = parent.CreateNode(source.Name);
        // Mirroring z reverses turns about y, hence the minus: at yaw 90, north (0, 0, -1) in glTF
        // still turns to east (1, 0, 0).
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -float.DegreesToRadians(source.Yaw));
        node.LocalTransform = new AffineTransform(source.Scale, turn, Mirrored(source.Position));
        if (source.Mesh is var (shape, finish))
            node.Mesh = meshes.GetValueOrDefault(shape) ?? (meshes[shape] = CreateMesh(source.Name, shape, finish));

        var extras = new JsonObject();
        if (!source.CastsShadow)
            extras["castsShadow"] = false;
        // Negation swaps the z bounds: a box from z 2 to 5 is written as -5 to -2, keeping each
        // minimum below its maximum.
        if (source.Solid is var (min, max))
            extras["solid"] = new JsonArray(min.X, min.Y, -max.Z, max.X, max.Y, -min.Z);
        if (extras.Count > 0)
            node.Extras = extras;

        foreach (var child in source.Children)
            Add(node, child);
    }

    private GltfMesh CreateMesh(string name, MeshBuilder shape, Finish finish)
    {
        var mesh = model.CreateMesh(name);
        var primitive = mesh.CreatePrimitive();
        primitive.Material = materials.GetValueOrDefault(finish) ?? (materials[finish] = CreateMaterial(finish));
        // The mirror also flips the winding, so the builder's index order already gives front
        // faces that agree with the mirrored normals.
        Attribute("POSITION", DimensionType.VEC3, vertex => Mirrored(vertex.Position));
        Attribute("NORMAL", DimensionType.VEC3, vertex => Mirrored(vertex.Normal));
        Attribute("COLOR_0", DimensionType.VEC3, vertex => vertex.Paint.Linear);
        if (finish.Texture is not null)
            Attribute("TEXCOORD_0", DimensionType.VEC2, vertex => vertex.Uv);

        var indices = model.CreateAccessor();
        var indexView = View(shape.Indices.ToArray(), BufferMode.ELEMENT_ARRAY_BUFFER);
        indices.SetIndexData(indexView, 0, shape.Indices.Count, IndexEncodingType.UNSIGNED_INT);
        primitive.SetIndexAccessor(indices);
        return mesh;

        void Attribute<T>(string key, DimensionType dimensions, Func<Vertex, T> read) where T : struct
        {
            var accessor = model.CreateAccessor();
            var view = View(shape.Vertices.Select(read).ToArray(), BufferMode.ARRAY_BUFFER);
            accessor.SetVertexData(view, 0, shape.Vertices.Count, new SharpGLTF.Memory.AttributeFormat(dimensions));
            primitive.SetVertexAccessor(key, accessor);
        }
    }

    /// <summary>
    /// Copies the array's raw memory, so the element type's layout must match the accessor's
    /// format, such as three packed floats for VEC3.
    /// </summary>
    private BufferView View<T>(T[] values, BufferMode mode) where T : struct =>
        model.UseBufferView(System.Runtime.InteropServices.MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: mode);

    private GltfMaterial CreateMaterial(Finish finish)
    {
        var material = model.CreateMaterial(finish.Name);
        material.DoubleSided = finish.DoubleSided;
        material.Alpha = finish.Opacity < 1 || finish.SeeThrough ? AlphaMode.BLEND : AlphaMode.OPAQUE;
        if (finish.Unlit)
        {
            material.InitializeUnlit();
        }
        else
        {
            material.InitializePBRMetallicRoughness();
            var surface = material.FindChannel("MetallicRoughness")!.Value;
            // Set explicitly because glTF's default metallic factor is 1, full metal.
            surface.SetFactor("MetallicFactor", 0);
            surface.SetFactor("RoughnessFactor", finish.Roughness);
        }

        // Looked up only now, since the initialising calls above set up the channels.
        var colour = material.FindChannel("BaseColor")!.Value;
        colour.Color = new Vector4(finish.Tint.Linear, finish.Opacity);
        if (finish.Texture is { } png)
            colour.SetTexture(0, model.UseImage(png));
        return material;
    }
}
