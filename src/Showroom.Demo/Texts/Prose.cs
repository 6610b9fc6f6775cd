/*
 * Holds the longer texts as pairs, English first and Hebrew second, built once when the class is
 * first used. Paragraphs joins the separate paragraphs of each language into one string. Unlike
 * Phrases, nothing here passes the Hebrew through HebrewOrder, so putting it in display order is
 * left to the code that shows it.
 */
namespace Showroom.Demo.Texts;

/// <summary>The demo's longer texts, the Hebrew in logical order. Each line is a paragraph.</summary>
public static class Prose
{
    /// <summary>
    /// The name is also written out in the opening line of Developer, in both languages, so a new
    /// name has to be entered there too.
    /// </summary>
    public static LocalName DeveloperName { get; } = new("Lighthouse Homes", "מגדלור מגורים");

    public static LocalName Project { get; } = new(
        Paragraphs(
            "Bay Gardens is three towers around one shared garden, a few minutes' walk from the beach and the marina.",
            "Every home, from the studios to the two-storey penthouses, opens onto a balcony or a garden of its own. "
            + "Tall windows, oak floors and open kitchens make the most of the light off the sea.",
            "Each tower has a staffed lobby, a spa and a roof terrace with a pool. "
            + "The school, the market, the park and the station are all just around the corner."),
        Paragraphs(
            "גני המפרץ הם שלושה מגדלים סביב גן משותף אחד, דקות הליכה מהחוף ומהמרינה.",
            "כל דירה, מהסטודיו ועד הפנטהאוז בן שתי הקומות, נפתחת למרפסת או לגינה משלה. "
            + "חלונות גבוהים, רצפות אלון ומטבחים פתוחים מכניסים פנימה את האור שבא מהים.",
            "בכל מגדל לובי מאויש, ספא ומרפסת גג עם בריכה. בית הספר, השוק, הפארק והתחנה נמצאים ממש מעבר לפינה."));

    public static LocalName Developer { get; } = new(
        Paragraphs(
            "Lighthouse Homes builds a few neighbourhoods at a time, and stays to look after them.",
            "We plan each home around daylight and shade, build with materials that age well, "
            + "and give every buyer one person to talk to, from the first visit to the keys.",
            "Like everything in this demonstration, the company is imaginary."),
        Paragraphs(
            "מגדלור מגורים בונה שכונות מעטות בכל פעם, ונשארת כדי לטפח אותן.",
            "אנחנו מתכננים כל דירה סביב אור יום וצל, בונים בחומרים שמתיישנים יפה, "
            + "ומצמידים לכל רוכש איש קשר אחד, מהביקור הראשון ועד קבלת המפתח.",
            "כמו כל דבר בהדגמה הזו, גם החברה דמיונית."));

    /// <summary>
    /// The last paragraph describes what the app stores and where, so it has to change, in both
    /// languages, whenever that does. Both versions have four paragraphs in the same order.
    /// </summary>
    public static LocalName Terms { get; } = new(
        Paragraphs(
            "Bay Gardens is a demonstration. Its buildings, prices, people and phone numbers are imaginary.",
            "Models, plans, measurements and views are for illustration only. Furniture and planting are not included, "
            + "and nothing shown here is an offer or part of a contract.",
            "Prices and availability may change without notice. Only a signed agreement is binding.",
            "If you sign up, your details, favourites and messages are kept on this computer, along with a record of the "
            + "apartments viewed. Nothing is sent anywhere else."),
        Paragraphs(
            "גני המפרץ הוא פרויקט להדגמה. הבניינים, המחירים, האנשים ומספרי הטלפון שבו דמיוניים.",
            "הדגמים, התוכניות, המידות והנופים מוצגים להמחשה בלבד. הריהוט והצמחייה אינם כלולים, "
            + "ואין במוצג כאן משום הצעה או חלק מחוזה.",
            "המחירים והזמינות עשויים להשתנות ללא הודעה מוקדמת. רק הסכם חתום מחייב את הצדדים.",
            "אם תירשמו, הפרטים, המועדפים וההודעות שלכם יישמרו במחשב הזה, יחד עם רישום הדירות שנצפו. "
            + "דבר אינו נשלח למקום אחר."));

    /// <summary>
    /// Puts a blank line between paragraphs and none after the last, so three arguments give two
    /// breaks. In the calls above a comma starts a new paragraph, while a plus sign only continues
    /// a long one on the next source line.
    /// </summary>
    private static string Paragraphs(params string[] paragraphs) => string.Join("\n\n", paragraphs);
}
