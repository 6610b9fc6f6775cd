/*
 * Builds a tower's list of units floor by floor: Stack asks LayoutOf for each floor's fixed table
 * of kinds and plots, and numbers the apartments as it goes. The tables are shared by all towers
 * and measured from the tower's centre.
 */
namespace Showroom.Demo.Estate;

/// <summary>How the floors of a tower divide into units around its core: the higher, the larger.</summary>
internal static class FloorLayouts
{
    /// <summary>
    /// Plots run west, south, east, north and fill the tower's footprint around its core without
    /// overlapping. Outer edges must stay exactly at 11 and 9 metres, because Unit.Facing finds
    /// windows by equality.
    /// </summary>
    private static readonly (PlanKind, Plot)[] Ground =
    [
        (PlanKind.Lobby, new(-11, 2, 3, 9)),
        (PlanKind.Spa, new(3, -2, 11, 9)),
        (PlanKind.Garden, new(-3, -9, 11, -2)),
        (PlanKind.Garden, new(-11, -9, -3, 2)),
    ];

    private static readonly (PlanKind, Plot)[] Lower =
    [
        (PlanKind.TwoRooms, new(-11, 2, -3, 9)),
        (PlanKind.Studio, new(-3, 2, 3, 9)),
        (PlanKind.ThreeRooms, new(3, -2, 11, 9)),
        (PlanKind.FourRooms, new(-3, -9, 11, -2)),
        (PlanKind.ThreeRooms, new(-11, -9, -3, 2)),
    ];

    private static readonly (PlanKind, Plot)[] Middle =
    [
        (PlanKind.FourRooms, new(-11, 2, 3, 9)),
        (PlanKind.ThreeRooms, new(3, -2, 11, 9)),
        (PlanKind.TwoRooms, new(3, -9, 11, -2)),
        (PlanKind.Studio, new(-3, -9, 3, -2)),
        (PlanKind.ThreeRooms, new(-11, -9, -3, 2)),
    ];

    private static readonly (PlanKind, Plot)[] Upper =
    [
        (PlanKind.FourRooms, new(-11, 2, 3, 9)),
        (PlanKind.FiveRooms, new(3, -9, 11, 9)),
        (PlanKind.Studio, new(-3, -9, 3, -2)),
        (PlanKind.ThreeRooms, new(-11, -9, -3, 2)),
    ];

    /// <summary>
    /// Unlike the other layouts, these two plots cover the core as well.
    /// </summary>
    private static readonly (PlanKind, Plot)[] Top =
    [
        (PlanKind.Penthouse, new(3, -9, 11, 9)),
        (PlanKind.Roof, new(-11, -9, 3, 9)),
    ];

    /// <summary>The units of a tower of so many floors, the apartments numbered from 1 upwards.</summary>
    public static List<Unit> Stack(int floors)
    {
        // Ground and top are separate layouts, so a single floor could not have both.
        ArgumentOutOfRangeException.ThrowIfLessThan(floors, 2);
        var units = new List<Unit>();
        var number = 0;
        for (var floor = 0; floor < floors; floor++)
        {
            foreach (var (kind, footprint) in LayoutOf(floor, floors))
            {
                var plan = PlanType.Of(kind);
                // An amenity takes 0 without advancing the count. Table order decides the numbers,
                // so reordering a table renumbers apartments.
                units.Add(new Unit(floor, plan.IsAmenity ? 0 : ++number, plan, footprint));
            }
        }

        return units;
    }

    /// <summary>
    /// With 12 floors the limits are 4.2 and 7.8: floors 1 to 4 are Lower, 5 to 7 Middle, 8 to 10
    /// Upper and 11 Top.
    /// </summary>
    private static (PlanKind, Plot)[] LayoutOf(int floor, int floors) =>
        floor == 0 ? Ground
        : floor == floors - 1 ? Top
        : floor < floors * 0.35 ? Lower
        : floor < floors * 0.65 ? Middle
        : Upper;
}
