/*
 * Finds where a ray first meets the front of a mesh's triangles. DistanceAlong in HitShape checks
 * the bounds and hands Hit the ray in the object's space, then Hit tries each triangle and keeps
 * the smallest distance.
 */
namespace Showroom.Platform.Physics;

/// <summary>The front faces of a mesh: by default the one its object shows, or a unit cube.</summary>
public sealed class HitMesh : HitShape
{
    Mesh? mesh;

    public Mesh Mesh
    {
        get => mesh ?? Owner?.Get<MeshView>()?.Mesh ?? Shapes.Cube;
        set => mesh = value;
    }

    internal override Box3 LocalBounds => Mesh.Bounds;

    /// <summary>
    /// Storing what the getter falls back to now keeps a later change of the object's MeshView from
    /// mattering.
    /// </summary>
    public override void FixForm() => mesh = Mesh;

    private protected override float? Hit(Vector3 origin, Vector3 direction)
    {
        var (vertices, indices) = (Mesh.Vertices, Mesh.Indices);
        float? nearest = null;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            // A comparison with null is false, so the negated test lets the first hit in.
            if (HitTriangle(origin - a, direction, b - a, c - a) is { } distance && !(distance >= nearest))
                nearest = distance;
        }

        return nearest;
    }

    static float? HitTriangle(Vector3 origin, Vector3 direction, Vector3 edge1, Vector3 edge2)
    {
        // Without some slack a ray can slip through the seam between two triangles.
        const float Slack = 1e-5f;

        var p = Vector3.Cross(direction, edge2);
        var facing = Vector3.Dot(edge1, p);
        // Zero is a ray parallel to the triangle, which would divide by zero below; less is one
        // coming from behind.
        if (facing <= 0)
            return null;

        var q = Vector3.Cross(origin, edge1);
        var (u, v) = (Vector3.Dot(origin, p) / facing, Vector3.Dot(direction, q) / facing);
        var distance = Vector3.Dot(edge2, q) / facing;
        return u >= -Slack && v >= -Slack && u + v <= 1 + Slack && distance >= 0 ? distance : null;
    }
}
