using SkiaSharp;

namespace Showroom.Demo.Apartments;

/// <summary>
/// Where a piece of furniture stands, and the shapes to build it from. Seen from the piece, x is to its right, z ahead of it
/// and y up, in metres.
/// </summary>
internal readonly record struct Spot(Storey Storey, Vector3 Position, float Yaw)
{
    public Random Dice => Storey.Dice;

    /// <summary>A place relative to this one, turned clockwise by so many degrees.</summary>
    public Spot Moved(float x, float z, float turn = 0, float y = 0)
    {
        var step = Vector3.Transform(new Vector3(x, y, z), Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw)));
        return new(Storey, Position + step, Yaw + turn);
    }

    /// <summary>Tall things stop where the walls are cut off.</summary>
    public float Capped(float height) => Math.Min(height, Storey.WallHeight - 0.03f);

    /// <summary>Until disposed, the storey's meshes are built around this spot.</summary>
    public Placement.Scope Enter() => Storey.Meshes.At(Position, Yaw);

    /// <summary>A box of a width, centred sideways on the spot.</summary>
    public void Box(
        float width, float back, float front, float bottom, float top, Paint paint, Paint? lid = null, Finish? finish = null)
    {
        using var _ = Enter();
        Storey.Meshes[finish ?? Finish.Matte].Box(new Plot(-width / 2, back, width / 2, front), bottom, top, paint, lid);
    }

    /// <summary>A box with its corners and upper edges rounded off, for upholstery and china.</summary>
    public void Soft(float width, float back, float front, float bottom, float top, Paint paint, float radius = 0.06f)
    {
        using var _ = Enter();
        var plot = new Plot(-width / 2, back, width / 2, front);
        radius = Math.Min(radius, Math.Min(plot.Width, plot.Depth) * 0.49f);
        var bevel = Math.Min(Math.Min(radius * 0.8f, 0.07f), top - bottom);
        var steps = radius > 0.12f ? 4 : 2;
        var (rim, lid) = (Outline.Rounded(plot, radius, steps), Outline.Rounded(plot.Grown(-bevel), radius - bevel, steps));
        Storey.Meshes.Matte.Surface(rim.Length, 2, (column, row) =>
        {
            var i = column % rim.Length;
            var outward = (rim[i] - lid[i]).At(0);
            return row switch
            {
                0 => new(rim[i].At(bottom), outward, paint * 0.62f),
                1 => new(rim[i].At(top - bevel), outward + Vector3.UnitY * bevel * 0.3f, paint * 0.88f),
                _ => new(lid[i].At(top), Vector3.UnitY, paint),
            };
        });
        Storey.Meshes.Matte.Floor(lid, top, paint);
    }

    public void Round(float radius, float bottom, float top, Paint paint, float? topRadius = null)
    {
        using var _ = Enter();
        var sides = radius < 0.06f ? 6 : radius < 0.25f ? 14 : 24;
        Storey.Meshes.Matte.Cylinder(Vector3.UnitY * bottom, radius, top - bottom, paint, sides, topRadius);
    }

    public void Rod(Vector3 from, Vector3 to, float radius, Paint paint)
    {
        using var _ = Enter();
        Storey.Meshes.Matte.Rod(from, to, radius, paint);
    }

    /// <summary>Four legs under a top of this size.</summary>
    public void Legs(float width, float back, float front, float height, Paint paint, float radius = 0.022f)
    {
        foreach (var corner in new Plot(-width / 2, back, width / 2, front).Grown(-0.05f).Corners)
            Rod(corner.At(0), corner.At(height), radius, paint);
    }

    /// <summary>Splits a width into equal bays, from left to right.</summary>
    public IEnumerable<Spot> Bays(float width, int count)
    {
        var origin = this;
        return Enumerable.Range(0, count).Select(i => origin.Moved(width * ((i + 0.5f) / count - 0.5f), 0));
    }

    /// <summary>The places between and at both ends of so many bays.</summary>
    public IEnumerable<Spot> Posts(float width, int bays) => Bays(width / bays * (bays + 1), bays + 1);

    /// <summary>The two places this far to the left and to the right.</summary>
    public Spot[] Flanks(float distance) => [Moved(-distance, 0), Moved(distance, 0)];

    /// <summary>Paints on the floor, with the canvas's x to the right of the spot and its y ahead.</summary>
    public void PaintFloor(Action<SKCanvas> draw)
    {
        var (position, yaw) = (Position, Yaw);
        Storey.FloorArt.Add(canvas =>
        {
            using var _ = new SKAutoCanvasRestore(canvas);
            canvas.Translate(position.X, position.Z);
            canvas.RotateDegrees(-yaw);
            draw(canvas);
        });
    }
}
