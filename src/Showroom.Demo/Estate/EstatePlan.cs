namespace Showroom.Demo.Estate;

/// <summary>The demo estate as plain data: the site model, the records and the apartment models all derive from it.</summary>
public sealed record EstatePlan(IReadOnlyList<Tower> Towers)
{
    /// <summary>Where on earth the origin lies, in degrees that single precision holds exactly.</summary>
    public const double Latitude = 32.5, Longitude = 34.875;

    private static readonly Street Park = new(new("Park Avenue", "שדרות הפארק"), new(44, 64), 90);
    private static readonly Street Bay = new(new("Bay Road", "דרך המפרץ"), new(-84, -58), 90);
    private static readonly Street Palm = new(new("Palm Street", "רחוב התמר"), new(68, 26), 0);
    private static readonly Street Harbour = new(new("Harbour Street", "רחוב הנמל"), new(-68, 8), 0);

    /// <summary>The towers stand in a row across the first view, so that none covers another.</summary>
    public static EstatePlan Demo { get; } = new(
    [
        new Tower("cedar", new("Cedar", "ארז"), new(35, 3), 12, TowerStyle.Timber),
        new Tower("olive", new("Olive", "זית"), new(3, -17), 17, TowerStyle.Wave),
        new Tower("laurel", new("Laurel", "דפנה"), new(-35.5f, -7), 8, TowerStyle.Terraces),
    ]);

    public LocalName Name { get; init; } = new("Bay Gardens", "גני המפרץ");

    public IReadOnlyList<Street> Streets { get; } = [Park, Bay, Palm, Harbour];

    public IReadOnlyList<Landmark> Landmarks { get; } =
    [
        new(LandmarkKind.Cafe, new("Corner Café", "קפה הפינה"), new(-88, 44), Harbour),
        new(LandmarkKind.School, new("Palm School", "בית ספר התמר"), new(108, 30), Palm),
        new(LandmarkKind.Park, new("Lily Pond Park", "פארק הנופרים"), new(0, 96), Park),
        new(LandmarkKind.Station, new("Bay Station", "תחנת המפרץ"), new(-108, 92), Park),
        new(LandmarkKind.Clinic, new("Family Clinic", "מרפאת המשפחה"), new(106, -28), Palm),
        new(LandmarkKind.Market, new("Harbour Market", "שוק הנמל"), new(-108, -26), Harbour),
        new(LandmarkKind.Library, new("Town Library", "הספרייה העירונית"), new(-122, 26), Harbour),
        new(LandmarkKind.Sports, new("Tennis Club", "מועדון הטניס"), new(106, 96), Park),
        new(LandmarkKind.Beach, new("Golden Beach", "חוף הזהב"), new(50, -122), Bay),
        new(LandmarkKind.Marina, new("The Marina", "המרינה"), new(-72, -128), Bay),
        new(LandmarkKind.Restaurant, new("Sails Restaurant", "מסעדת המפרשים"), new(84, -82), Bay),
        new(LandmarkKind.Kindergarten, new("Seashell Kindergarten", "גן הצדפים"), new(-104, -82), Bay),
    ];
}
