/*
 * Holds the sales office's contact details and shapes them into two documents: People, which the
 * contacts route returns, and Channels, which also needs the content host for its links. Both draw
 * on the same constants and Address, so a change there reaches both.
 */
namespace Showroom.Demo.Backend;

/// <summary>How to reach the demo's sales office. The numbers and the domain are ones set aside for fiction.</summary>
public static class SalesOffice
{
    public const string Email = "sales@baygardens.example";
    public const string OfficePhone = "+1 202 555 0100";
    public const string AgentPhone = "+1 202 555 0142";

    public static LocalName Address { get; } = new("1 Example Quay, Demo Bay", "רציף הדוגמה 1, מפרץ הדגמה");

    /// <summary>
    /// Built once, when the class is initialised. Static initialisers run in textual order, so this
    /// must stay below Address, which would otherwise still be null here.
    /// </summary>
    internal static object People { get; } = new[]
    {
        new
        {
            fname = "Noa",
            lname = "Example",
            status = "Sales manager",
            adress = Address.English,
            email = "noa@baygardens.example",
            headquarterMail = Email,
            phone = AgentPhone,
            photo = "",
            webSite = "https://baygardens.example",
        },
    };

    /// <summary>The additional-contacts document.</summary>
    internal static object Channels(string host) => new
    {
        ContEmail = Email,
        ContHeadOficeArdrEN = Address.English,
        ContHeadOficeArdrHE = HebrewOrder.Visual(Address.Hebrew),
        PhoneOfice = OfficePhone,
        PhoneContPer = AgentPhone,
        PhoneFaceTime = AgentPhone,
        PhoneViber = Digits(AgentPhone),
        PhoneWhatsapp = Digits(AgentPhone),
        PhoneTelegram = Digits(AgentPhone),
        ApplyNowAdress = host + DemoPaths.Apply,
        ScheduleAddress = host + DemoPaths.Schedule,
    };

    /// <summary>
    /// Drops the plus sign and the spaces, so "+1 202 555 0142" becomes "12025550142".
    /// </summary>
    private static string Digits(string phone) => string.Concat(phone.Where(char.IsAsciiDigit));
}
