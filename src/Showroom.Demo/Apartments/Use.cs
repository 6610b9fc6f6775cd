/*
 * Lists the kinds of room that layouts pass to Storey.Room, each with an English and a Hebrew
 * name, a flooring and a rule for its walls. Entries are built by Open or Walled, and the living
 * rooms and bedrooms among them are then copied with CountsAsRoom set. Storey.Walls reads IsWalled
 * to decide which sides get walls, and Measurements writes the name in one of the two languages.
 */
namespace Showroom.Demo.Apartments;

/// <summary>What a room is for, which settles its name, its floor and whether walls close it off.</summary>
public sealed record Use(LocalName Name, Flooring Flooring, bool IsWalled)
{
    /// <summary>
    /// The init accessor is private, so only this type can set the flag. The three-room layout has
    /// a living room, a main bedroom and a bedroom that carry it; its dining area and kitchen do
    /// not.
    /// </summary>
    public static Use Living { get; } = Open("Living room", "סלון", Flooring.Oak) with { CountsAsRoom = true };
    public static Use Family { get; } = Open("Family room", "חדר משפחה", Flooring.Oak) with { CountsAsRoom = true };
    public static Use Master { get; } = Walled("Main bedroom", "חדר הורים", Flooring.Oak) with { CountsAsRoom = true };
    public static Use Bedroom { get; } = Walled("Bedroom", "חדר שינה", Flooring.Oak) with { CountsAsRoom = true };
    public static Use Study { get; } = Walled("Study", "חדר עבודה", Flooring.Oak) with { CountsAsRoom = true };
    public static Use Studio { get; } = Open("Living and sleeping", "מגורים ושינה", Flooring.Oak);
    public static Use Dining { get; } = Open("Dining", "פינת אוכל", Flooring.Oak);
    public static Use Kitchen { get; } = Open("Kitchen", "מטבח", Flooring.Stone);
    public static Use Hall { get; } = Open("Hall", "מבואה", Flooring.Oak);
    public static Use Stairwell { get; } = Open("Stairs", "מדרגות", Flooring.None);
    public static Use Dressing { get; } = Walled("Dressing", "ארונות", Flooring.Oak);
    public static Use Bathroom { get; } = Walled("Bathroom", "חדר רחצה", Flooring.Tile);
    public static Use EnSuite { get; } = Walled("En suite", "רחצה הורים", Flooring.Tile);
    /// <summary>
    /// A balcony lies beyond the envelope, and Storey.Walls skips such rooms before it looks at
    /// IsWalled. Its edges come from the layout's call to Railed.
    /// </summary>
    public static Use Balcony { get; } = Open("Balcony", "מרפסת", Flooring.Deck);
    public static Use Patio { get; } = Open("Patio", "פטיו", Flooring.Deck);
    public static Use Garden { get; } = Open("Garden", "גינה", Flooring.Lawn);

    public static Use Reception { get; } = Open("Reception", "קבלה", Flooring.Stone);
    public static Use Lounge { get; } = Open("Lounge", "טרקלין", Flooring.Stone);
    public static Use Cafe { get; } = Open("Coffee shop", "בית קפה", Flooring.Oak);
    public static Use Market { get; } = Walled("Mini market", "מינימרקט", Flooring.Stone);
    public static Use Lift { get; } = Walled("Lift", "מעלית", Flooring.Stone);
    public static Use Toilets { get; } = Walled("Toilets", "שירותים", Flooring.Tile);
    public static Use Changing { get; } = Walled("Changing room", "מלתחה", Flooring.Tile);
    /// <summary>
    /// Floored in stone, so IsWet is false here.
    /// </summary>
    public static Use Pool { get; } = Open("Pool area", "מתחם הבריכה", Flooring.Stone);
    public static Use RoofLounge { get; } = Open("Roof lounge", "טרקלין הגג", Flooring.Deck);
    public static Use Barbecue { get; } = Open("Barbecue area", "פינת ברביקיו", Flooring.Deck);
    public static Use SnackBar { get; } = Open("Snack bar", "מזנון", Flooring.Deck);
    public static Use Gym { get; } = Walled("Gym", "חדר כושר", Flooring.Oak);
    public static Use Sauna { get; } = Walled("Sauna", "סאונה", Flooring.Deck);
    public static Use Treatment { get; } = Walled("Treatment room", "חדר טיפולים", Flooring.Oak);

    /// <summary>Whether it is one of an apartment's "3 rooms", which are its living rooms and bedrooms.</summary>
    public bool CountsAsRoom { get; private init; }

    /// <summary>
    /// Follows from the floor alone, so giving an entry Tile also makes it wet. Bathroom, en suite,
    /// toilets and changing room are the ones that have it.
    /// </summary>
    public bool IsWet => Flooring == Flooring.Tile;

    /// <summary>
    /// Walls rise only on sides that lie on the envelope, and not even there on an open-air storey,
    /// so neighbouring open uses run into each other.
    /// </summary>
    private static Use Open(string english, string hebrew, Flooring flooring) => new(new(english, hebrew), flooring, false);

    /// <summary>
    /// Walls rise on all four sides, open-air storey or not, broken only by openings. Two walled
    /// neighbours share one strip along their common side.
    /// </summary>
    private static Use Walled(string english, string hebrew, Flooring flooring) => new(new(english, hebrew), flooring, true);
}
