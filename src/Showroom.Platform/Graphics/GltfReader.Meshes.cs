using System.Runtime.ExceptionServices;
using Gltf = SharpGLTF.Schema2;

namespace Showroom.Platform.Graphics;

sealed partial class GltfReader
{
    readonly Dictionary<Gltf.Mesh, (Mesh?, Material[])> meshes = [];

    /// <summary>The shapes of the meshes that the scene's nodes show, each read or failed ahead of the walk through them.</summary>
    readonly Dictionary<Gltf.Mesh, (Mesh? Shape, ExceptionDispatchInfo? Fault)> shapes = [];

    /// <summary>
    /// Reads the shapes of all the meshes below the roots at once, on as many cores as there are: this is most of the
    /// reading of a large site. A fault is kept for the walk to meet where it would have met it reading them in turn.
    /// </summary>
    void ReadShapesBelow(IEnumerable<Gltf.Node> roots)
    {
        var found = new List<Gltf.Mesh>();
        var seen = new HashSet<Gltf.Node>();
        var waiting = new Stack<(Gltf.Node Node, int Depth)>(roots.Select(root => (root, 0)));
        while (waiting.TryPop(out var next))
        {
            // The walk itself tells of a node that loops or lies too deep.
            if (next.Depth > DeepestNode || !seen.Add(next.Node))
                continue;
            if (next.Node.Mesh is { } mesh && !found.Contains(mesh))
                found.Add(mesh);
            foreach (var child in next.Node.VisualChildren)
                waiting.Push((child, next.Depth + 1));
        }

        var read = new (Mesh?, ExceptionDispatchInfo?)[found.Count];
        Parallel.For(0, found.Count, i =>
        {
            try
            {
                read[i] = (ReadShape(found[i]), null);
            }
            catch (Exception fault)
            {
                read[i] = (null, ExceptionDispatchInfo.Capture(fault));
            }
        });
        for (var i = 0; i < found.Count; i++)
            shapes[found[i]] = read[i];
    }

    /// <summary>Each primitive becomes a part; points and lines are left out.</summary>
    (Mesh?, Material[]) ReadMesh(Gltf.Mesh source)
    {
        if (meshes.TryGetValue(source, out var known))
            return known;

        var shape = shapes.TryGetValue(source, out var ahead) ? ahead : (ReadShape(source), null);
        shape.Fault?.Throw();
        Material[] used = [.. Triangles(source).Select(primitive => ReadMaterial(primitive.Material))];
        return meshes[source] = (shape.Shape, used);
    }

    static IEnumerable<Gltf.MeshPrimitive> Triangles(Gltf.Mesh source) =>
        source.Primitives.Where(it => it.DrawPrimitiveType >= Gltf.PrimitiveType.TRIANGLES);

    /// <summary>Touches nothing but the mesh, so that meshes can be read side by side.</summary>
    Mesh? ReadShape(Gltf.Mesh source)
    {
        var (vertices, indices, parts) = (new List<Vertex>(), new List<int>(), new List<Range>());
        foreach (var primitive in Triangles(source))
        {
            var start = indices.Count;
            ReadPrimitive(primitive, vertices, indices);
            parts.Add(start..indices.Count);
        }

        return indices.Count == 0 ? null : new Mesh([.. vertices], [.. indices], [.. parts]);
    }

    void ReadPrimitive(Gltf.MeshPrimitive primitive, List<Vertex> vertices, List<int> indices)
    {
        var name = primitive.LogicalParent.Name;
        var positions = Sized(primitive.GetVertexAccessor("POSITION"))?.AsVector3Array()
            ?? throw new ModelException($"mesh '{name}' has no positions.");
        var normals = Sized(primitive.GetVertexAccessor("NORMAL"))?.AsVector3Array();
        var uvs = Sized(primitive.GetVertexAccessor("TEXCOORD_0"))?.AsVector2Array();
        var colours = Sized(primitive.GetVertexAccessor("COLOR_0"))?.AsColorArray();
        Sized(primitive.IndexAccessor);

        var corners = new Vertex[positions.Count];
        for (var i = 0; i < corners.Length; i++)
        {
            if (Fault(positions[i]) is { } position)
                throw new ModelException($"mesh '{name}' has a position {position}.");
            if (Fault(normals?[i] ?? default) is { } normal)
                throw new ModelException($"mesh '{name}' has a normal {normal}.");
            corners[i] = new(Mirrored(positions[i]), Mirrored(normals?[i] ?? default), uvs?[i] ?? default,
                colours is null ? Colour.White : FromLinear(colours[i]));
        }

        var first = vertices.Count;
        if (normals is not null)
            vertices.AddRange(corners);

        // Mirroring turns each triangle over, so two of its corners change places.
        foreach (var (a, c, b) in primitive.GetTriangleIndices())
        {
            if (Math.Max((uint)a, Math.Max((uint)b, (uint)c)) >= corners.Length)
                throw new ModelException($"mesh '{name}' refers to a vertex it does not have.");

            if (normals is null)
                AddFlat(corners[a], corners[b], corners[c], vertices, indices);
            else
                indices.AddRange(first + a, first + b, first + c);
        }
    }

    /// <summary>What makes a vector unusable: a part that is not a number, or a length past what a float can hold.</summary>
    static string? Fault(Vector3 vector) =>
        !float.IsFinite(vector.X) || !float.IsFinite(vector.Y) || !float.IsFinite(vector.Z) ? "that is not a number"
        : !float.IsFinite(vector.LengthSquared()) ? $"too far out to be measured ({Number(vector.X)}, {Number(vector.Y)}, {Number(vector.Z)})"
        : null;

    static string Number(float value) => value.ToString("G3", System.Globalization.CultureInfo.InvariantCulture);

    static void AddFlat(Vertex a, Vertex b, Vertex c, List<Vertex> vertices, List<int> indices)
    {
        var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Unit;
        indices.AddRange(vertices.Count, vertices.Count + 1, vertices.Count + 2);
        vertices.AddRange(a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal });
    }

    Gltf.Accessor? Sized(Gltf.Accessor? accessor) => accessor is null || (uint)accessor.Count <= fileLength
        ? accessor
        : throw new ModelException("an accessor holds more items than the file has bytes.");
}
