/*
 * Holds the gallery as albums of captioned pictures and registers their files with the content
 * host. Albums is the source for both: Pictures flattens it, and AddTo walks that sequence, so a
 * picture added to an album is served without a second list to update.
 */
namespace Showroom.Demo.Content;

/// <summary>The pictures that the app's gallery and the web pages show.</summary>
public static class DemoGallery
{
    /// <summary>
    /// Built once, when the class is initialised. Each caption gives the English text first and the
    /// Hebrew second.
    /// </summary>
    public static IReadOnlyList<GalleryAlbum> Albums { get; } =
    [
        new(new("The estate", "המתחם"),
        [
            new("estate_bay", new("Three towers by the bay", "שלושה מגדלים על המפרץ")),
            new("estate_park", new("Seen from the park", "מבט מהפארק")),
            new("estate_balconies", new("A balcony for every home", "מרפסת לכל דירה")),
            new("estate_shore", new("From the water", "מבט מהים")),
        ]),
        new(new("Apartments", "הדירות"),
        [
            new("home_living", new("The living room", "הסלון")),
            new("home_five_rooms", new("Horizon, five rooms", "אופק, חמישה חדרים")),
            new("home_kitchen", new("Kitchen and dining", "המטבח ופינת האוכל")),
            new("home_garden", new("Orchard, with a garden", "בוסתן, דירת גן")),
        ]),
        new(new("Amenities", "מתקנים"),
        [
            new("amenity_pool", new("The garden pool", "בריכת הגן")),
            new("amenity_roof", new("The roof terrace", "מרפסת הגג")),
            new("amenity_lobby", new("The lobby", "הלובי")),
            new("amenity_spa", new("Spa and gym", "ספא וחדר כושר")),
        ]),
    ];

    /// <summary>
    /// Keeps album order and is worked out afresh at each enumeration.
    /// </summary>
    public static IEnumerable<GalleryPicture> Pictures => Albums.SelectMany(album => album.Pictures);

    /// <summary>
    /// File names must differ across albums too, since all share one folder and a repeated path
    /// throws.
    /// </summary>
    internal static void AddTo(ContentHost host)
    {
        foreach (var picture in Pictures)
            host.AddPicture(picture.File);
    }
}
