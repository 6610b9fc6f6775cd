/*
 * Keeps the colours in one place as red, green and blue hex values, for modelling code to read by
 * name or to pick from a set with the dice. Fields are initialised from top to bottom.
 */
namespace Showroom.Demo.Site;

/// <summary>The colours of the site, kept clear of the teal and amber that mark apartments.</summary>
internal static class Palette
{
    public static readonly Paint White = 0xF3F0E9;
    public static readonly Paint Stone = 0xE3D7C1;
    public static readonly Paint Paving = 0xDDD0B8;
    public static readonly Paint Pavement = 0xCBC7BD;
    public static readonly Paint Asphalt = 0x6E747C;
    public static readonly Paint Timber = 0xB5804E;
    public static readonly Paint Decking = 0xBC9A73;
    public static readonly Paint Terracotta = 0xC4704F;
    public static readonly Paint Graphite = 0x3D464E;
    public static readonly Paint Window = 0x456E8E;
    public static readonly Paint Balustrade = 0xB9DCE8;
    public static readonly Paint Solar = 0x2C4468;

    public static readonly Paint Lawn = 0x7FA55A;
    public static readonly Paint Meadow = 0x97AF72;
    public static readonly Paint Hedge = 0x4F8442;
    public static readonly Paint Bark = 0x7D6248;
    public static readonly Paint Sand = 0xE8D5A8;
    public static readonly Paint Pool = 0x2AAECF;

    public static readonly Paint Coral = 0xE8694F;
    public static readonly Paint Sunflower = 0xF4C64E;
    public static readonly Paint Navy = 0x2F5F93;

    /// <summary>
    /// Some callers use fixed indices, up to 3 here and 0 in Blossoms, so reordering a set
    /// recolours them and shortening it can make them fail.
    /// </summary>
    public static readonly Paint[] Leaves = [0x588C45, 0x6B9A4B, 0x4A7D47, 0x82A350, 0x75965F];
    public static readonly Paint[] Blossoms = [0x9C88C4, 0xDBA2B2, 0xC45F86, 0xD9C46A];
    /// <summary>
    /// This copies the fields above, so it must stay below them. White is listed twice, so an even
    /// pick gives it two times in five.
    /// </summary>
    public static readonly Paint[] Canvas = [White, Coral, White, Navy, Sunflower];
    public static readonly Paint[] Cars = [0xF4F4F2, 0xC9403A, 0x2F5F93, 0xC3C8CD, 0x39424A, 0xF4F4F2, 0xEBB93E, 0x7FA6B8];
}
