namespace Showroom.Demo.Estate;

/// <summary>One residential tower. Its centre is (east, north) in metres; its floors count from 0, the ground floor.</summary>
public sealed class Tower(string id, LocalName name, Vector2 centre, int floors, TowerStyle style)
{
    public const float StoreyHeight = 3.2f;
    public const float GroundStoreyHeight = 5f;

    public static Plot Footprint { get; } = new(-11, -9, 11, 9);

    /// <summary>The lifts and stairs, which the units of every floor surround.</summary>
    public static Plot Core { get; } = new(-3, -2, 3, 2);

    public string Id => id;
    public LocalName Name => name;
    public Vector2 Centre => centre;
    public int Floors => floors;
    public TowerStyle Style => style;
    public int TopFloor => floors - 1;

    /// <summary>The name of its node in the site file.</summary>
    public string NodeName => $"Building_{id}";

    /// <summary>Apartments and amenities together, from the ground up.</summary>
    public IReadOnlyList<Unit> Units { get; } = FloorLayouts.Stack(floors);

    public IEnumerable<Unit> Apartments => Units.Where(unit => !unit.Plan.IsAmenity);
    public IEnumerable<Unit> Amenities => Units.Where(unit => unit.Plan.IsAmenity);

    /// <summary>The height of a floor above the ground.</summary>
    public static float Level(int floor) => floor == 0 ? 0 : GroundStoreyHeight + (floor - 1) * StoreyHeight;
}
