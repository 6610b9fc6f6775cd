namespace Showroom.Demo.Modelling;

// Smoothly shaded solids.
public sealed partial class MeshBuilder
{
    /// <summary>An upright cylinder with a lid; a different top radius makes it a cone or a pot.</summary>
    public void Cylinder(Vector3 foot, float radius, float height, Paint paint, int sides = 10, float? topRadius = null)
    {
        var top = topRadius ?? radius;
        Rod(foot, foot + Vector3.UnitY * height, radius, paint, sides, top);
        if (top > 0)
            Floor(Outline.Circle(new(foot.X, foot.Z), top, sides), foot.Y + height, paint);
    }

    /// <summary>An open-ended tube between any two points: a post, a trunk, a rail.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 4, float? endRadius = null)
    {
        var axis = Vector3.Normalize(to - from);
        var across = MathF.Abs(axis.Y) > 0.999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitY));
        var beside = Vector3.Cross(across, axis);
        var end = endRadius ?? radius;
        var lean = axis * (radius - end) / Vector3.Distance(from, to);
        Surface(sides, 1, (side, row) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
            var outward = across * cos + beside * sin;
            return new(row == 0 ? from + outward * radius : to + outward * end, outward + lean, paint);
        });
    }

    /// <summary>An ellipsoid, shaded towards its underside. With dice it is lumpy, like a tree's crown or a cushion.</summary>
    public void Blob(Vector3 centre, Vector3 radii, Paint paint, int sides = 7, int rings = 4, Random? dice = null)
    {
        var lumps = new float[sides * (rings + 1)];
        for (var i = 0; i < lumps.Length; i++)
            lumps[i] = dice?.Between(0.88f, 1.12f) ?? 1;

        Surface(sides, rings, (side, ring) =>
        {
            var isPole = ring == 0 || ring == rings;
            var (reach, depth) = MathF.SinCos(MathF.PI * ring / rings);
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides - ring * 0.5f) / sides);
            var outward = isPole ? new Vector3(0, -depth, 0) : new Vector3(cos * reach, -depth, sin * reach);
            var lump = isPole ? 1 : lumps[ring * sides + side % sides];
            return new(centre + outward * radii * lump, outward / radii, paint * (lump * (0.8f + 0.3f * outward.Y)));
        });
    }
}
