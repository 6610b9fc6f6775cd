/*
 * Assembles a tower's node from a Shell, a Marker and a Holder with the detailed floors and roof.
 * Shell merges all floors into one mesh set, while Floor makes a node for each, with its slab,
 * plan and units. Both go through the same Facade and Crown, so changes there reach both.
 */
using Showroom.Platform.Scenes;

namespace Showroom.Demo.Site.Towers;

/// <summary>One tower: its detailed floors, and a shell built from the same parts so that swapping them shows no jump.</summary>
internal sealed class TowerModel(Tower tower)
{
    private readonly Facade facade = new(tower);

    public DraftNode Build()
    {
        var crown = new MeshSet();
        RoofTerrace.Crown(crown, tower);
        var detailed = new DraftNode("Detailed", [.. Enumerable.Range(0, tower.Floors).Select(Floor), crown.ToNode("Roof")]);
        var marker = new DraftNode("Marker") { Position = Vector3.UnitY * (Tower.Level(tower.Floors + 1) + 7) };
        return new(tower.NodeName, Shell(), marker, new DraftNode("Holder", detailed)) { Position = tower.Centre.At(0) };
    }

    private DraftNode Shell()
    {
        var shell = new MeshSet();
        for (var floor = 0; floor < tower.Floors; floor++)
        {
            // Facade builds around a floor's own level, so the shared set is raised for each
            // floor. The frame ends with the iteration, before Crown raises the set by itself.
            using var _ = shell.At(Vector3.UnitY * Tower.Level(floor));
            facade.Build(shell, floor, detailed: false);
            foreach (var unit in UnitsOn(floor))
                UnitVolume.Panes(shell[UnitVolume.Glazing], unit);
        }

        RoofTerrace.Crown(shell, tower);
        return shell.ToNode("Shell", solid: Interior(0, Tower.Level(tower.TopFloor)));
    }

    private DraftNode Floor(int floor)
    {
        var slab = new MeshSet();
        facade.Build(slab, floor, detailed: true);
        var units = UnitsOn(floor).ToList();
        // Relative to this floor, so the storey below has negative heights: one 3.5 high would
        // span -3.9 to -0.4.
        Box3? storeyBelow = floor == 0 ? null : Interior(Tower.Level(floor - 1) - Tower.Level(floor), 0);
        var facadeParts = slab.ToNode("Slab", solid: storeyBelow);
        return new(SiteNames.Floor(floor), [facadeParts, FloorPlan.Build(units), .. units.Select(UnitVolume.Build)])
        {
            Position = Vector3.UnitY * Tower.Level(floor),
        };
    }

    /// <summary>The space behind the glass between two levels, each less the slab that lies under it.</summary>
    private static Box3 Interior(float bottom, float top) => new(
        new(Tower.Footprint.West, bottom - UnitVolume.SlabDepth, Tower.Footprint.South),
        new(Tower.Footprint.East, top - UnitVolume.SlabDepth, Tower.Footprint.North));

    /// <summary>
    /// A unit of two storeys is listed only on its lower floor.
    /// </summary>
    private IEnumerable<Unit> UnitsOn(int floor) => tower.Units.Where(unit => unit.Floor == floor);
}
