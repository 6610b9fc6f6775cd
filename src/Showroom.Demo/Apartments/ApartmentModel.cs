namespace Showroom.Demo.Apartments;

/// <summary>The furnished model of a plan type, as the plan screen shows it or as it looks from inside.</summary>
public static class ApartmentModel
{
    /// <summary>Below the tops of doors and windows, as on a floor plan, so that the openings show from above.</summary>
    private const float CutHeight = 1.75f;

    private const float CeilingHeight = 2.75f;

    /// <summary>The layout of a plan type, from the top storey down.</summary>
    public static IReadOnlyList<Storey> Storeys(PlanType plan) => LayOut(plan, CutHeight);

    /// <summary>A cut-away model whose children come in pairs, from the top storey down: measurements, then geometry.</summary>
    public static DraftNode Cutaway(PlanType plan, string name)
    {
        var storeys = LayOut(plan, CutHeight);
        var offset = -storeys.Select(storey => storey.Extent).Bounds().Centre.At(0);
        var root = new DraftNode(name);
        foreach (var (level, storey) in storeys.Index())
        {
            Complete(storey);
            DraftNode[] overlays = [Measurements.Overlay(storey, inHebrew: false), Measurements.Overlay(storey, inHebrew: true)];

            // The plan screen hides a lone storey while its measurements show, so they bring its meshes along.
            foreach (var overlay in storeys.Count == 1 ? overlays : [])
                overlay.Children.Add(storey.Meshes.ToNode("Furniture", castsShadow: false));

            root.Children.Add(new DraftNode($"Measures_{level}", overlays) { Position = offset });
            root.Children.Add(storey.Meshes.ToNode($"Storey_{level}", offset - Vector3.UnitY * Storey.Rise * level));
        }

        return root;
    }

    /// <summary>A storey, counted up from the entrance, at full height under a ceiling, in its layout's coordinates.</summary>
    public static DraftNode Interior(PlanType plan, int level = 0)
    {
        var storey = LayOut(plan, CeilingHeight)[^(level + 1)];
        Complete(storey);
        if (!storey.IsOpenAir)
            Joinery.AddCeiling(storey);
        return storey.Meshes.ToNode(plan.Id);
    }

    private static List<Storey> LayOut(PlanType plan, float wallHeight)
    {
        Action<Storey>[] layouts = plan.Kind switch
        {
            PlanKind.Studio => [SmallHomes.Studio],
            PlanKind.TwoRooms => [SmallHomes.TwoRooms],
            PlanKind.ThreeRooms => [SmallHomes.ThreeRooms],
            PlanKind.FourRooms => [FamilyHomes.FourRooms],
            PlanKind.FiveRooms => [FamilyHomes.FiveRooms],
            PlanKind.Garden => [FamilyHomes.Garden],
            PlanKind.Penthouse => [Penthouse.Upper, Penthouse.Lower],
            PlanKind.Lobby => [Amenities.Lobby],
            PlanKind.Roof => [Amenities.Roof],
            PlanKind.Spa => [Amenities.Spa],
            _ => throw new ArgumentOutOfRangeException(nameof(plan)),
        };
        return [.. layouts.Select(layout =>
        {
            var storey = new Storey(plan, wallHeight);
            layout(storey);
            return storey;
        })];
    }

    private static void Complete(Storey storey)
    {
        Joinery.Build(storey);
        FloorPainter.Lay(storey);
    }
}
