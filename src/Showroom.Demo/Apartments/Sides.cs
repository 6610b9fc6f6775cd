namespace Showroom.Demo.Apartments;

/// <summary>The geometry of rectangles' sides.</summary>
internal static class Sides
{
    public static Side[] All { get; } = Enum.GetValues<Side>();

    public static Side Opposite(this Side side) => (Side)(((int)side + 180) % 360);

    public static bool RunsEast(this Side side) => side is Side.North or Side.South;

    /// <summary>The one coordinate that is the same all along a side.</summary>
    public static float Edge(this Plot plot, Side side) =>
        side switch { Side.North => plot.North, Side.East => plot.East, Side.South => plot.South, _ => plot.West };

    /// <summary>The range of the other coordinate.</summary>
    public static (float From, float To) Span(this Plot plot, Side side) =>
        side.RunsEast() ? (plot.West, plot.East) : (plot.South, plot.North);

    public static Vector2 Point(this Plot plot, Side side, float along) =>
        side.RunsEast() ? new(along, plot.Edge(side)) : new(plot.Edge(side), along);

    /// <summary>The part of a strip between two coordinates along it.</summary>
    public static Plot Part(this Plot strip, Side side, float from, float to) =>
        side.RunsEast() ? strip with { West = from, East = to } : strip with { South = from, North = to };

    public static Plot? Overlap(this Plot a, Plot b) =>
        new Plot(Math.Max(a.West, b.West), Math.Max(a.South, b.South), Math.Min(a.East, b.East), Math.Min(a.North, b.North))
            is { Width: > 0.001f, Depth: > 0.001f } shared
            ? shared
            : null;

    public static Plot Bounds(this IEnumerable<Plot> plots) => plots.Aggregate((a, b) =>
        new(Math.Min(a.West, b.West), Math.Min(a.South, b.South), Math.Max(a.East, b.East), Math.Max(a.North, b.North)));
}
