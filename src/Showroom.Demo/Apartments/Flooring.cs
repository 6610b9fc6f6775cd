namespace Showroom.Demo.Apartments;

/// <summary>What a room's floor is laid with.</summary>
public enum Flooring
{
    Oak,
    Stone,
    Tile,
    Deck,
    Lawn,

    /// <summary>A stairwell.</summary>
    None,
}
