using SkiaSharp;

namespace Showroom.Demo.Apartments;

/// <summary>One level of a home as it is being laid out, in metres east and north of its south-west corner.</summary>
public sealed class Storey
{
    /// <summary>From one floor to the next.</summary>
    public const float Rise = 3;

    private readonly List<Room> rooms = [];

    internal Storey(PlanType plan, float wallHeight) => (Envelope, WallHeight) = (new(0, 0, plan.Width, plan.Depth), wallHeight);

    /// <summary>The outside of the outer walls.</summary>
    public Plot Envelope { get; }

    /// <summary>The envelope together with balconies and gardens.</summary>
    public Plot Extent => rooms.Select(room => room.Plot).Bounds();

    public IReadOnlyList<Room> Rooms => rooms;

    /// <summary>Whether it is a roof, where only the walled rooms have walls.</summary>
    public bool IsOpenAir { get; internal set; }

    internal float WallHeight { get; }

    internal MeshSet Meshes { get; } = new();

    internal Random Dice { get; } = new(7);

    internal List<Opening> Openings { get; } = [];

    internal List<(Plot Strip, Paint Paint)> Linings { get; } = [];

    /// <summary>Rugs and whatever else is flat enough to be painted on the floor.</summary>
    internal List<Action<SKCanvas>> FloorArt { get; } = [];

    internal Room Room(Use use, float west, float south, float east, float north)
    {
        rooms.Add(new(this, use, new(west, south, east, north)));
        return rooms[^1];
    }

    internal Spot At(float east, float north, Side facing = Side.North) => new(this, new(east, 0, north), (int)facing);

    /// <summary>The solid stretches of wall between the openings. They overlap where they meet.</summary>
    internal List<Plot> Walls()
    {
        var strips =
            from room in rooms
            where !room.IsOutside
            from side in Sides.All
            where room.Use.IsWalled || (room.IsOuter(side) && !IsOpenAir)
            from piece in Between(room.WallOn(side), side)
            select piece;
        return [.. strips.Distinct()];
    }

    private IEnumerable<Plot> Between(Plot strip, Side side)
    {
        var (from, to) = strip.Span(side);
        var gaps = Openings.Where(other => other.Side.RunsEast() == side.RunsEast() && other.Gap.Overlap(strip) is not null);
        foreach (var gap in gaps.Select(opening => opening.Gap.Span(side)).Order())
        {
            if (gap.From > from)
                yield return strip.Part(side, from, gap.From);
            from = gap.To;
        }

        if (to > from)
            yield return strip.Part(side, from, to);
    }
}
