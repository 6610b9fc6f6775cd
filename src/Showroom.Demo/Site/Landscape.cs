namespace Showroom.Demo.Site;

/// <summary>The scenery while it is being modelled, and which of its ground is already taken.</summary>
internal sealed class Landscape
{
    /// <summary>The gap between sheets of ground laid over each other: enough for the depth buffer to tell them apart.</summary>
    public const float Layer = 0.06f;

    private readonly List<Plot> taken = [];

    public MeshSet Ground { get; } = new();
    public MeshSet Built { get; } = new();
    public MeshSet Green { get; } = new();
    public Random Dice { get; } = new(7);

    // What the map page draws.
    public List<Plot> Houses { get; } = [];
    public List<Plot> Forecourts { get; } = [];
    public List<(IReadOnlyList<Vector2> Line, float Width)> Paths { get; } = [];

    public void Take(Plot plot) => taken.Add(plot);

    public void Take(Vector2 centre, float radius) => Take(Plot.Around(centre, 2 * radius, 2 * radius));

    public bool IsFree(Vector2 point, float margin = 0) => !taken.Exists(plot => plot.Grown(margin).Contains(point));

    /// <summary>Paves a path and keeps planting off it.</summary>
    public void Path(IReadOnlyList<Vector2> line, float width)
    {
        Paths.Add((line, width));
        Ground.Matte.Ribbon(line, width, Layer, Palette.Paving);
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var steps = MathF.Ceiling(Vector2.Distance(from, to) / width);
            for (var step = 0; step <= steps; step++)
                Take(Vector2.Lerp(from, to, step / steps), width / 2);
        }
    }

    /// <summary>Grass in drifts of lighter and darker green.</summary>
    public void Lawn(Plot plot, Paint paint, float cell = 12)
    {
        var (columns, rows) = ((int)MathF.Ceiling(plot.Width / cell), (int)MathF.Ceiling(plot.Depth / cell));
        Ground.Matte.Surface(columns, rows, (column, row) => new(
            new(plot.West + plot.Width * column / columns, 0, plot.South + plot.Depth * row / rows),
            Vector3.UnitY,
            paint * Dice.Between(0.86f, 1.1f)));
    }

    /// <summary>Finds up to so many free spots in a plot, taking each as it is handed out.</summary>
    public IEnumerable<Vector2> Scatter(Plot plot, int count, float spacing)
    {
        for (var tries = count * 12; count > 0 && tries > 0; tries--)
        {
            var spot = Dice.Within(plot);
            if (!IsFree(spot, spacing / 2))
                continue;
            Take(spot, spacing / 2);
            count--;
            yield return spot;
        }
    }

    /// <summary>Evenly spaced points from one end of a line to the other.</summary>
    public static IEnumerable<Vector2> Row(Vector2 from, Vector2 to, int count) =>
        Enumerable.Range(0, count).Select(i => Vector2.Lerp(from, to, i / (count - 1f)));
}
