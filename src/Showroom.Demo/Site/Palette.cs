namespace Showroom.Demo.Site;

/// <summary>The colours of the site, kept clear of the teal and amber that mark apartments.</summary>
internal static class Palette
{
    public static readonly Paint White = 0xF7F5F0;
    public static readonly Paint Stone = 0xE3D7C1;
    public static readonly Paint Paving = 0xE9E0CE;
    public static readonly Paint Pavement = 0xD9D5CB;
    public static readonly Paint Asphalt = 0x858B93;
    public static readonly Paint Timber = 0xB5804E;
    public static readonly Paint Decking = 0xCDA577;
    public static readonly Paint Terracotta = 0xC4704F;
    public static readonly Paint Graphite = 0x3D464E;
    public static readonly Paint Window = 0x56809C;
    public static readonly Paint Balustrade = 0xB9DCE8;
    public static readonly Paint Solar = 0x2C4468;

    public static readonly Paint Lawn = 0x8DB85C;
    public static readonly Paint Meadow = 0xA7C27A;
    public static readonly Paint Hedge = 0x4F8442;
    public static readonly Paint Bark = 0x7D6248;
    public static readonly Paint Sand = 0xF1E1B9;
    public static readonly Paint Pool = 0x3FC1DC;

    public static readonly Paint Coral = 0xE8694F;
    public static readonly Paint Sunflower = 0xF4C64E;
    public static readonly Paint Navy = 0x2F5F93;

    public static readonly Paint[] Leaves = [0x5C9544, 0x6FA44A, 0x4C8646, 0x84AE4E, 0x7E9F66];
    public static readonly Paint[] Blossoms = [0xA98AD6, 0xE79BB8, 0xD9588A, 0xF3EEE2];
    public static readonly Paint[] Canvas = [White, Coral, White, Navy, Sunflower];
    public static readonly Paint[] Cars = [0xF4F4F2, 0xC9403A, 0x2F5F93, 0xC3C8CD, 0x39424A, 0xF4F4F2, 0xEBB93E, 0x7FA6B8];
}
