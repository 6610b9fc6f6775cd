namespace Showroom.Demo.Apartments;

/// <summary>
/// A rectangle of a storey. Places along its sides are given as the storey's own coordinates: east for the north and south
/// sides, north for the other two.
/// </summary>
public sealed class Room
{
    private const float OuterWall = 0.2f;
    private const float InnerWall = 0.1f;

    private readonly Storey storey;

    internal Room(Storey storey, Use use, Plot plot)
    {
        (this.storey, Use, Plot) = (storey, use, plot);
        Clear = IsOutside
            ? plot
            : new(WallOn(Side.West).East, WallOn(Side.South).North, WallOn(Side.East).West, WallOn(Side.North).South);
    }

    public Use Use { get; }

    /// <summary>Its share of the storey: to the middle of inner walls and the outside of outer ones.</summary>
    public Plot Plot { get; }

    /// <summary>The space between its walls, which is what a tape would measure.</summary>
    public Plot Clear { get; }

    /// <summary>Whether it is a balcony or a garden, beyond the outer walls.</summary>
    public bool IsOutside => Plot.Overlap(storey.Envelope) is null;

    /// <summary>The strip that a wall on this side takes up, corners included.</summary>
    internal Plot WallOn(Side side)
    {
        var outer = Plot.Grown(InnerWall / 2).Overlap(storey.Envelope)!.Value;
        var thickness = IsOuter(side) ? OuterWall : InnerWall;
        return side switch
        {
            Side.North => outer with { South = outer.North - thickness },
            Side.East => outer with { West = outer.East - thickness },
            Side.South => outer with { North = outer.South + thickness },
            _ => outer with { East = outer.West + thickness },
        };
    }

    internal bool IsOuter(Side side) => Plot.Edge(side) == storey.Envelope.Edge(side);

    /// <summary>A place with its back to one side; the middle of that side unless told otherwise.</summary>
    internal Spot Against(Side side, float? along = null) =>
        new(storey, Clear.Point(side, along ?? (side.RunsEast() ? Clear.Centre.X : Clear.Centre.Y)).At(0), (int)side.Opposite());

    internal Room Door(Side side, float middle) => Open(OpeningKind.Door, side, middle, 0.8f);

    internal Room FrontDoor(Side side, float middle) => Open(OpeningKind.FrontDoor, side, middle, 0.95f);

    internal Room Doorway(Side side, float middle, float width) => Open(OpeningKind.Doorway, side, middle, width);

    internal Room Window(Side side, float middle, float width) => Open(OpeningKind.Window, side, middle, width);

    /// <summary>Glass from the floor up, such as sliding doors.</summary>
    internal Room Glazing(Side side, float middle, float width) => Open(OpeningKind.Glazing, side, middle, width);

    /// <summary>Paints or panels the wall on one side.</summary>
    internal Room Accent(Side side, Paint paint)
    {
        storey.Linings.Add((WallOn(side).Grown(Joinery.Lining).Overlap(Clear)!.Value, paint));
        return this;
    }

    internal Room Railed(params Side[] sides)
    {
        foreach (var side in sides)
        {
            var (from, to) = Plot.Span(side);
            var middle = new Spot(storey, Plot.Point(side, (from + to) / 2).At(0), (int)side.Opposite());
            middle.Railing(to - from);
        }

        return this;
    }

    private Room Open(OpeningKind kind, Side side, float middle, float width)
    {
        storey.Openings.Add(new(kind, this, side, middle, width));
        return this;
    }
}
