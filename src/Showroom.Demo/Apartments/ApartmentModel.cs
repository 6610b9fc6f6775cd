namespace Showroom.Demo.Apartments;

/// <summary>The furnished model of a plan type, as the plan screen shows it or as it looks from inside.</summary>
public static class ApartmentModel
{
    /// <summary>Below the tops of doors and windows, as on a floor plan, so that the openings show from above.</summary>
    private const float CutHeight = 1.75f;

    private const float CeilingHeight = 2.75f;

    private static readonly Finish Veil = new("Veil") { Opacity = 0.8f, Unlit = true };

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
            var showsThrough = storeys.Count == 1;
            DraftNode[] overlays = [Overlay(storey, "English", false, showsThrough), Overlay(storey, "Hebrew", true, showsThrough)];
            root.Children.Add(new DraftNode($"Measures_{level}", overlays) { Position = offset });
            root.Children.Add(storey.Meshes.ToNode($"Storey_{level}", offset - Vector3.UnitY * Storey.Rise * level));
        }

        return root;
    }

    /// <summary>The entrance storey at its full height, under a ceiling, in the coordinates of its layout.</summary>
    public static DraftNode Interior(PlanType plan)
    {
        var storey = LayOut(plan, CeilingHeight)[^1];
        Complete(storey);
        if (!storey.IsOpenAir)
            storey.Meshes.Matte.Slab(storey.Envelope.Corners, CeilingHeight, Storey.Rise, Decor.White);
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

    /// <summary>
    /// The ink lies above the stairs, over a veil that fades the furniture. The plan screen hides a single storey while its
    /// measurements show, so then the overlay brings the storey's meshes along.
    /// </summary>
    private static DraftNode Overlay(Storey storey, string name, bool inHebrew, bool bringsStorey)
    {
        var veil = new MeshSet();
        foreach (var room in storey.Rooms)
            veil[Veil].Floor(room.Plot, Storey.Rise + 0.1f, Paint.White);

        var overlay = Measurements.Sheet(storey, inHebrew, Storey.Rise + 0.5f).ToNode(name, castsShadow: false);
        overlay.Children.Add(veil.ToNode("Veil", castsShadow: false));
        if (bringsStorey)
            overlay.Children.Add(storey.Meshes.ToNode("Furniture", castsShadow: false));
        return overlay;
    }
}
