namespace Showroom.Demo.Apartments;

/// <summary>A side of a room, or a way to face. The value is the compass heading in degrees.</summary>
public enum Side
{
    North = 0,
    East = 90,
    South = 180,
    West = 270,
}
