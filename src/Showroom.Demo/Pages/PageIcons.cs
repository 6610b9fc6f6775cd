extern alias IconLibrary;

using IconLibrary::Material.Icons;
using static IconLibrary::Material.Icons.MaterialIconKind;

namespace Showroom.Demo.Pages;

/// <summary>The icons of the pages, from the set that the app's own are from. A landmark's goes by its id.</summary>
internal static class PageIcons
{
    private static readonly (string Name, MaterialIconKind Icon)[] All =
    [
        ("plus", Plus), ("minus", Minus), ("close", Close), ("previous", ChevronLeft), ("next", ChevronRight), ("check", Check),
        ("home", HomeCity), ("drag", GestureSwipeHorizontal), ("walk", Walk), ("tour", Rotate360), ("info", InformationOutline),
        ("calendar", CalendarCheck), ("document", FileSign),
        ("cafe", Coffee), ("school", School), ("park", Tree), ("station", Train), ("clinic", MedicalBag), ("market", Basket),
        ("library", BookOpenVariant), ("sports", Tennis), ("beach", Beach), ("marina", SailBoat),
        ("restaurant", SilverwareForkKnife), ("kindergarten", TeddyBear),
    ];

    /// <summary>Path data on a grid of 24, by name.</summary>
    public static Dictionary<string, string> Outlines() =>
        All.ToDictionary(it => it.Name, it => MaterialIconDataProvider.GetData(it.Icon));
}
