/*
 * Joins each landmark of the estate with a category, a house number and texts chosen by its kind,
 * and offers the result as two documents and a set of pictures. AddTo is where it comes together:
 * it builds the places through Of, gives the host a function for each document, and adds the
 * picture that each record names. Names and positions come from the landmark, while Place works
 * out the address, distance, times and contact details. Nothing here changes after initialisation.
 */
using static Showroom.Demo.Estate.LandmarkKind;

namespace Showroom.Demo.Content;

/// <summary>The estate's landmarks as points of interest: their documents and their pictures.</summary>
public static class Neighbourhood
{
    /// <summary>
    /// These numbers go out as categoryId in the points document, so changing one changes what its
    /// readers receive. School and Kindergarten share Education.
    /// </summary>
    private const int Food = 1, Shopping = 2, Education = 3, Medicine = 4, Culture = 5, Parks = 6, Sport = 7, Transport = 8;
    private const int Bathing = 9, Boating = 10, Dining = 11;

    /// <summary>The lengths of a degree at the estate's latitude.</summary>
    private const double MetresNorth = 110_895.6, MetresEast = 93_976.9;

    /// <summary>Signs stand about as high as the roofs.</summary>
    private const float SignHeight = 7;

    /// <summary>
    /// Keyed by kind, not by landmark: two landmarks of one kind would share category, house number
    /// and description. The house number ends up in the address, so the café's 21 becomes "21
    /// Harbour Street" in English, while in Hebrew it follows the street's name.
    /// </summary>
    private static readonly Dictionary<LandmarkKind, (int Category, int Number, string English, string Hebrew)> Texts = new()
    {
        [Cafe] = (Food, 21,
            "Coffee roasted on the premises, bread from six in the morning and a shaded terrace for a slow breakfast.",
            "קפה שנקלה במקום, לחם טרי משש בבוקר ומרפסת מוצלת לארוחת בוקר נינוחה."),
        [School] = (Education, 14,
            "A primary school with small classes, a running track and clubs until five. The way there has one crossing.",
            "בית ספר יסודי עם כיתות קטנות, מסלול ריצה וחוגים עד חמש. בדרך אליו יש מעבר חציה אחד."),
        [Park] = (Parks, 10,
            "Lawns, jacarandas and a lily pond with a wooden bridge, just across the avenue. The paths are lit until midnight.",
            "מדשאות, עצי סיגלון ובריכת נופרים עם גשר עץ, ממש מעבר לשדרה. השבילים מוארים עד חצות."),
        [Station] = (Transport, 2,
            "Trains to the city centre every ten minutes at peak hours, and a direct line to the airport.",
            "רכבות למרכז העיר כל עשר דקות בשעות השיא, וקו ישיר לנמל התעופה."),
        [Clinic] = (Medicine, 6,
            "Family doctors, a children's clinic, a dentist and a pharmacy under one roof, with urgent care in the evenings.",
            "רופאי משפחה, מרפאת ילדים, רופא שיניים ובית מרקחת תחת קורת גג אחת, ומוקד רפואה דחופה בערבים."),
        [Market] = (Shopping, 5,
            "Stalls of fruit, cheese and the morning's catch, beside a covered hall that stays open late on Thursdays.",
            "דוכני פירות, גבינות ודגים טריים, לצד אולם מקורה שפתוח עד מאוחר בימי חמישי."),
        [Library] = (Culture, 17,
            "Bright reading rooms under a planted roof, with a story hour for children and talks by authors.",
            "חדרי קריאה מוארים תחת גג ירוק, עם שעת סיפור לילדים ומפגשים עם סופרים."),
        [Sports] = (Sport, 28,
            "Three floodlit courts, coaching for all ages and a clubhouse. Residents book a week ahead of other members.",
            "שלושה מגרשים מוארים, אימונים לכל גיל ובית מועדון. הדיירים מזמינים שבוע לפני שאר החברים."),
        [Beach] = (Bathing, 30,
            "Soft sand and calm, shallow water, with a lifeguard all summer and a promenade lined with palms.",
            "חול רך ומים רדודים ושקטים, עם מציל לאורך הקיץ וטיילת של דקלים."),
        [Marina] = (Boating, 12,
            "Sheltered berths, a sailing school and boats for hire. Sunset cruises leave from the end of the pier.",
            "מעגן מוגן, בית ספר לשיט וסירות להשכרה. הפלגות שקיעה יוצאות מקצה המזח."),
        [Restaurant] = (Dining, 36,
            "Fish and seasonal dishes served under white sails, a few steps from the sand. Book ahead at weekends.",
            "דגים ומנות עונתיות תחת מפרשים לבנים, צעדים ספורים מהחול. בסופי השבוע כדאי להזמין מקום."),
        [Kindergarten] = (Education, 8,
            "Three colourful houses for children from two to six, with a playground and a vegetable patch of their own.",
            "שלושה בתים צבעוניים לילדים מגיל שנתיים עד שש, עם גן משחקים וגינת ירק משלהם."),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a kind that has no entry in Texts, so a new LandmarkKind
    /// needs its entry before an estate uses it.
    /// </summary>
    public static Place Of(Landmark landmark)
    {
        var (category, number, english, hebrew) = Texts[landmark.Kind];
        return new(landmark, category, number, new(english, hebrew));
    }

    internal static void AddTo(ContentHost host, EstatePlan estate)
    {
        // Built before anything is added to the host, so that a kind without texts fails here and
        // not while a document is being made.
        Place[] places = [.. estate.Landmarks.Select(Of)];
        host.Add(DemoPaths.Points, () => Wire.Document(places.Select(Record)));
        // An offset carries no id and can be matched to its point only by position, so both
        // documents must go through the landmarks in the same order.
        host.Add(DemoPaths.PointOffsets, () => Wire.Document(estate.Landmarks.Select(Offset)));
        // The same File is the record's picture, so the name a reader finds there is one the host
        // was given.
        foreach (var place in places)
            host.AddPicture(place.File);
    }

    /// <summary>Two signs stand off the middle of their grounds, to be seen from where the overview begins.</summary>
    private static object Offset(Landmark landmark) =>
        new { x = landmark.Kind == Restaurant ? 14 : 0, y = SignHeight, z = landmark.Kind == Park ? -18 : 0 };

    /// <summary>
    /// Position is (east, north) in metres from the estate's origin, so Y moves the latitude and X
    /// the longitude. The café at (-88, 44) comes to 32.5 + 44 / 110895.6 = 32.500397 and 34.875 -
    /// 88 / 93976.9 = 34.874064; six decimals keep it to about a tenth of a metre. The distance is
    /// the same by every means, and only the times differ.
    /// </summary>
    private static object Record(Place place) => new
    {
        Name = Both(place.Landmark.Name),
        Description = Both(place.Description),
        Address = Both(place.Address),
        categoryId = place.Category,
        picture = place.File,
        url = place.Website,
        latitude = Math.Round(EstatePlan.Latitude + place.Landmark.Position.Y / MetresNorth, 6),
        longitude = Math.Round(EstatePlan.Longitude + place.Landmark.Position.X / MetresEast, 6),
        DistanceToPoint = ByMeans(place.Metres, place.Metres, place.Metres),
        TimeToPoint = ByMeans(place.WalkMinutes, place.BikeMinutes, place.DriveMinutes),
        phone = place.Phone,
        promotion = Array.Empty<object>(),
        googleMapsID = place.Landmark.Id,
    };

    private static object Both(LocalName text) => new { en = text.English, he = text.Hebrew };

    /// <summary>
    /// The numbers go out as strings. For the café, 190 metres away, the times are "4", "3" and "2"
    /// minutes.
    /// </summary>
    private static object ByMeans(int walk, int bike, int drive) =>
        new { walk = $"{walk}", bike = $"{bike}", drive = $"{drive}" };
}
