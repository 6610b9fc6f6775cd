/*
 * Fills the shared world state with the materials that mark an apartment's state. The everyday one
 * is handed in from the site file; the rest are made here, nearly all through Glowing.
 */
namespace Showroom.Scenes.Site;

/// <summary>The paints of apartments by state.</summary>
internal static class SitePaints
{
    public static void GiveTo(WorldGlobals world, Material everyday)
    {
        world.aptDefaulltMaterial = everyday;
        // Glowing blends up from black, 0.6 of the way for the surface and 0.47 for the emission,
        // so neither equals the hex value given here.
        world.aptSelectedMaterial = Glowing("Selected", Colour.Hex(0xFAA228));
        world.aptSelectedMaterialUnav = Glowing("Selected, unavailable", Colour.Hex(0xE8667A));
        world.aptFilterMaterialSale = Glowing("Match", Colour.Hex(0x22DCCB));
        world.aptFilterMaterialRent = Glowing("Match to rent", Colour.Hex(0x7C8CFF));
        world.aptScanMaterial = Glowing("Scanned", Theme.Accent);
        world.floorAptMaterial = Glowing("Available", Colour.Hex(0x6CD0C4));
        world.floorAptUnavailableMaterial = Glowing("Unavailable", Blend.Linear(Theme.Unavailable, Theme.Muted, 0.22f));
        // Made without Glowing: it is see-through, at a tenth of full opacity, and gets no
        // emission.
        world.transparrentMat = new() { Name = "Faded", Colour = Colour.White.WithAlpha(0.1f), Transparent = true };
    }

    /// <summary>Half the facades are in shade, so a highlight brings part of its own light.</summary>
    private static Material Glowing(string name, Colour colour) => new()
    {
        Name = name,
        Colour = Blend.Linear(Colour.Black, colour, 0.6f),
        Emission = Blend.Linear(Colour.Black, colour, 0.47f),
    };
}
