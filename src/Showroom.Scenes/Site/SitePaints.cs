namespace Showroom.Scenes.Site;

/// <summary>The paints of apartments by state.</summary>
internal static class SitePaints
{
    public static void GiveTo(WorldGlobals world, Material everyday)
    {
        world.aptDefaulltMaterial = everyday;
        world.aptSelectedMaterial = Glowing("Selected", Theme.Selected);
        world.aptSelectedMaterialUnav = Glowing("Selected, unavailable", Blend.Linear(Theme.Selected, Theme.Muted, 0.4f));
        world.aptFilterMaterialSale = Glowing("Match", Theme.Match);
        world.aptFilterMaterialRent = Glowing("Match to rent", Colour.Hex(0x7C8CFF));
        world.aptScanMaterial = Glowing("Scanned", Theme.Accent);
        world.floorAptMaterial = Glowing("Available", Theme.Available);
        world.floorAptUnavailableMaterial = Glowing("Unavailable", Theme.Unavailable);
        world.transparrentMat = new() { Name = "Faded", Colour = Colour.White.WithAlpha(0.1f), Transparent = true };
    }

    /// <summary>Half the facades are in shade, so a highlight brings part of its own light.</summary>
    private static Material Glowing(string name, Colour colour) => new()
    {
        Name = name,
        Colour = Blend.Linear(Colour.Black, colour, 0.68f),
        Emission = Blend.Linear(Colour.Black, colour, 0.74f),
    };
}
