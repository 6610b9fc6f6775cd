namespace Showroom.App.Content.Contact;

/// <summary>The ways to reach the sales team: a call, a chat, a message, the scheduling page and the application page.</summary>
public sealed class ContactUsGroupFunc : Component
{
    private const string Viber = "com.viber.voip";
    private const string WhatsApp = "com.whatsapp";
    private const string Telegram = "org.telegram.messenger";

    public int _fromTime { get; set; } = 8;

    public int _toTime { get; set; } = 20;

    public string? _namberForCall { get; set; } = "";

    public string? _namberForVideoCall { get; set; } = "";

    public string? _namberForViber { get; set; } = "";

    public string? _namberForWhatsapp { get; set; } = "";

    public string? _namberForTelegram { get; set; } = "";

    public string _scheduleLink { get; set; } = "";

    public string _onsiteLink { get; set; } = "";

    /// <summary>The click-to-chat link, to which the number is appended.</summary>
    public string _whatsAppLink { get; set; } = "";

    public MailForm mailToPanel { get; set; } = null!;

    private static DateTimeOffset LocalTime => DeviceInfo.Current.Time.GetLocalNow();

    private bool IsOfficeOpen => IsBetween(LocalTime.TimeOfDay, TimeSpan.FromHours(_fromTime), TimeSpan.FromHours(_toTime));

    /// <summary>Both bounds count. A window may run over midnight; one that ends as it starts is the whole day.</summary>
    public static bool IsBetween(TimeSpan time, TimeSpan startTime, TimeSpan endTime) =>
        endTime <= startTime ? time <= endTime || time >= startTime : startTime <= time && time <= endTime;

    /// <summary>
    /// The hours that the calls keep, in the current language. The Hebrew is laid out with its numbers written backwards, as a
    /// right-to-left pop-up turns them round again.
    /// </summary>
    public string OfficeHours => LanguageManager.IsRightToLeft
        ? $"שעות פעילות משרדנו מ {Globals.Reverse(Hour(_fromTime))} עד {Globals.Reverse(Hour(_toTime))} "
        : $"Available from {Hour(_fromTime)} to {Hour(_toTime)}";

    public void ClickCallUs()
    {
        if (IsOfficeOpen)
            Dialler.Call(_namberForCall);
        else
            Refuse(OfficeHours);
    }

    /// <summary>A video call is taken in the same hours as a call, and so is refused in the same words.</summary>
    public void ClickVideoCall()
    {
        if (IsOfficeOpen)
            CallSocialNetwork();
        else
            Refuse(OfficeHours);
    }

    public void ClickLeaveMessage()
    {
        if (RESTModule.Instance.IsLogedIn)
        {
            mailToPanel.Click();
            return;
        }
        var account = CanvasManagerMobile.instance.logInManager;
        account.EnableDisable(true);
        account.ChangeToLogInTab();
        Refuse(LanguageManager.fields["loginRequired"]);
    }

    public void ClickSchedule() =>
        UIManagerMobile.Instance.webViewModule.OpenURL(_scheduleLink, LanguageManager.fields["schedule"]);

    public void ClickApplyNow() => UIManagerMobile.Instance.webViewModule.OpenURL(_onsiteLink, "Rent Now");

    protected override void OnStart()
    {
        if (Globals.ContactsAdditional is not { } contacts)
        {
            Log.Error("Additional contact is null ");
            return;
        }
        _namberForCall = contacts.PhoneContPer;
        _namberForVideoCall = contacts.PhoneFaceTime;
        _namberForViber = contacts.PhoneViber;
        _namberForWhatsapp = contacts.PhoneWhatsapp;
        _namberForTelegram = contacts.PhoneTelegram;
        _scheduleLink = contacts.ScheduleAddress ?? _scheduleLink;
        _onsiteLink = contacts.ApplyNowAdress ?? _onsiteLink;
    }

    private static string Hour(int hour) => $"{hour:00}:00";

    private static void Refuse(string text) =>
        UIManagerMobile.Instance.popUpMessageManager.ShowPopUp(PopUpMessageManager.IconType.Error, text);

    /// <summary>An app counts as installed when its link scheme has a handler.</summary>
    private static bool СheckingAppForExistence(string bundleId) => Links.Current.IsInstalled(bundleId switch
    {
        Viber => "viber",
        Telegram => "tg",
        _ => "whatsapp",
    });

    private void CallSocialNetwork()
    {
        if (СheckingAppForExistence(Viber))
            CallViber();
        else if (СheckingAppForExistence(WhatsApp) || !СheckingAppForExistence(Telegram))
            CallWhatsApp();
        else
            CallTelegram();
    }

    private void CallViber() => OutsideLinks.Open("viber://chat?number=" + LinkText.Value(_namberForViber));

    private void CallWhatsApp() => OutsideLinks.Open(_whatsAppLink + LinkText.Value(_namberForWhatsapp));

    private void CallTelegram() => OutsideLinks.Open("tg://resolve?domain=" + LinkText.Value(_namberForTelegram));
}
