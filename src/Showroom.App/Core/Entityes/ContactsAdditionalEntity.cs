/*
 * Holds one nullable text per channel, so a reader must test for null before offering a channel.
 * One text has an EN and an HE form, and nothing here picks between them by language.
 */
namespace Showroom.App.Core.Entityes;

/// <summary>The downloaded document of contact channels.</summary>
public sealed class ContactsAdditionalEntity
{
    public string? ContEmail { get; set; }
    public string? ContHeadOficeArdrEN { get; set; }
    public string? ContHeadOficeArdrHE { get; set; }
    public string? PhoneOfice { get; set; }
    public string? PhoneContPer { get; set; }
    public string? PhoneFaceTime { get; set; }
    public string? ApplyNowAdress { get; set; }
    public string? ScheduleAddress { get; set; }
    public string? PhoneViber { get; set; }
    public string? PhoneWhatsapp { get; set; }
    public string? PhoneTelegram { get; set; }
}
