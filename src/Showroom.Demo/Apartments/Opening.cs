namespace Showroom.Demo.Apartments;

/// <summary>A gap in one side of a room. A door swings into that room and opens against the nearer wall.</summary>
internal sealed record Opening(OpeningKind Kind, Room Room, Side Side, float Middle, float Width)
{
    public Plot Gap => Room.WallOn(Side).Part(Side, Middle - Width / 2, Middle + Width / 2);

    public bool IsDoor => Kind is OpeningKind.Door or OpeningKind.FrontDoor;

    public bool IsGlazed => Kind is OpeningKind.Window or OpeningKind.Glazing;

    public Vector2 Hinge => Room.Clear.Point(Side, Middle - HingeToLatch * Width / 2);

    /// <summary>Where the door's free edge is when it is shut.</summary>
    public Vector2 Latch => Room.Clear.Point(Side, Middle + HingeToLatch * Width / 2);

    /// <summary>Where the door's free edge is when it stands open.</summary>
    public Vector2 Tip =>
        Hinge + Vector2.Normalize(Room.Clear.Point(Side.Opposite(), Middle) - Room.Clear.Point(Side, Middle)) * Width;

    private float HingeToLatch => Room.Clear.Span(Side) is var (from, to) && Middle - from < to - Middle ? 1 : -1;
}
