/*
 * Takes the sales side of the app through a Visit whose requests pass through Intercept.
 * Favourites and messages both go to the wish-list address, so setting wishListAnswer makes the
 * back end refuse, stall or answer in a chosen order, and null hands the request back to the demo
 * server. Opened presses a button and returns the link it gave to the system, while OfficeClock
 * and ScreenKeyboard replace the device's time and keyboard. Tests that check the hours or a link
 * set the clock before they press, because a call outside office hours opens nothing.
 */
using Microsoft.AspNetCore.Http;
using Showroom.Platform.Media;

namespace Showroom.App.Tests.Content;

/// <summary>The favourites, the contact card, the message form and the about pages, in the whole app.</summary>
public sealed class SalesScreensTests : IDisposable
{
    private const string Journey = "sales-screens";

    private readonly Visit visit;
    /// <summary>
    /// Written by the test and read by the server while it handles a request, possibly on another
    /// thread; volatile makes a new value visible to the next request.
    /// </summary>
    private volatile RequestDelegate? wishListAnswer;

    public SalesScreensTests() => visit = new Visit(middleware: Intercept).ToOverview();

    public void Dispose() => visit.Dispose();

    [Fact]
    public void A_row_whose_removal_fails_comes_back_and_showing_twice_lists_it_once()
    {
        var apartment = visit.SignUp().ToTower().Select();
        visit.Press("Heart");
        visit.Pass(0.5f);
        // The list is opened twice without being closed, and the apartment must still fill a
        // single row.
        CanvasManagerMobile.instance.OpenWishList();
        CanvasManagerMobile.instance.OpenWishList();
        Assert.Equal([apartment], visit.Favourites());

        // The refused removal must put the row back and keep the "No favourites yet" notice away;
        // once the server answers again, the same removal goes through and clears the entity's
        // flag as well.
        wishListAnswer = Refuse;
        visit.RemoveFavourite(apartment);
        Assert.Equal([apartment], visit.Favourites());
        Assert.False(visit.Shows("No favourites yet"));

        wishListAnswer = null;
        visit.RemoveFavourite(apartment);
        Assert.Empty(visit.Favourites());
        Assert.True(visit.Shows("No favourites yet"));
        Assert.False(apartment.isInFavorites);
    }

    [Fact]
    public void A_message_is_kept_until_the_back_end_has_taken_it()
    {
        var apartment = visit.SignUp().ToTower().Select();
        visit.Enter();
        visit.Press("Apply now");
        visit.Press("Leave a message");
        Assert.Equal($"Apartment {apartment.propNum}", visit.Stage.Find<MailForm>()!._appartmentTextLand.Text);
        visit.Type("Is there parking?");
        visit.Patience = TimeSpan.Zero;

        // Two ways to fail: an answer with status 500, and one that never comes. The endless delay
        // ends when the client drops the request, so the handler does not outlive it.
        foreach (var failure in new RequestDelegate[] { Refuse, http => Task.Delay(Timeout.Infinite, http.RequestAborted) })
        {
            wishListAnswer = failure;
            visit.Press("Send");
            Assert.Equal(LanguageManager.fields["YourMessageNotSent"], visit.ReadMessage());
            Assert.True(visit.Shows("Is there parking?"));
        }

        wishListAnswer = null;
        visit.Press("Send");
        Assert.Equal(LanguageManager.fields["YourMessageSent"], visit.ReadMessage());
        // Success closes the form, whereas after each failure it stayed open with its text.
        Assert.False(visit.CanPress("Send"));
    }

    [Fact]
    public void The_message_form_waits_for_its_own_answer_through_a_failing_heart_and_a_second_opening()
    {
        // The test completes these two by hand and so decides the order in which the heart and the
        // message are answered.
        var (heart, message) = (new TaskCompletionSource(), new TaskCompletionSource());
        visit.SignUp().ToTower().Select();
        visit.Patience = TimeSpan.Zero;
        wishListAnswer = async http =>
        {
            var body = await new StreamReader(http.Request.Body).ReadToEndAsync();
            // Both requests go to the same address, so only the body tells them apart: the one
            // with a "message" property comes from the form.
            var isMessage = body.Contains("\"message\"");
            await (isMessage ? message : heart).Task;

            // The back end answers an addition with the entry it added.
            await ScriptedServer.Answer(http, isMessage ? 200 : 500, isMessage ? body : "");
        };

        visit.Press("Heart");
        visit.OpenMessageForm();
        visit.Type("Is there parking?");
        visit.Press("Send");
        heart.SetResult();
        // The heart's failure has to be counted before the log is read, or the check below could
        // pass merely because nothing had come back yet.
        visit.Until(() => RESTModule.RestRequestsDictionary[eRequestType.AddToWishList].TimesFailed == 1);
        visit.Pass(1);
        Assert.DoesNotContain(visit.Logged, entry => entry.Message.EndsWith(LanguageManager.fields["YourMessageNotSent"]));

        // The answer now reaches a form that was closed and opened again. The user is still told
        // of the success, but the newly opened form must stay, so "Send" remains available.
        visit.Press("Close form");
        visit.Press("Leave a message");
        message.SetResult();
        Assert.Equal(LanguageManager.fields["YourMessageSent"], visit.ReadMessage());
        Assert.True(visit.CanPress("Send"));
    }

    [Fact]
    public void The_message_form_needs_a_user_and_rises_only_for_an_on_screen_keyboard()
    {
        visit.Resize(430, 860);
        visit.ToTower().Select();
        visit.OpenMessageForm();
        // Without a user the form gives way to the login message and the account panel, and "Send"
        // is not there once that panel is closed.
        Assert.Equal(LanguageManager.fields["loginRequired"], visit.ReadMessage());
        visit.Press("Close account");
        Assert.False(visit.CanPress("Send"));
        visit.Press("Close contact");

        visit.SignUp().Select();
        visit.OpenMessageForm();
        visit.Pass(1);
        // The height of "Send" with no keyboard in play is the base for the lifts measured below.
        var lowered = visit.Locate("Send");
        visit.Press("Close form");

        // A keyboard that reports no share moves nothing, while one that covers 0.3 of an
        // 860-pixel window lifts the form by 258 pixels. Closing the form has to clear
        // KeyboardOffset.isOpen in both cases.
        foreach (var (share, lift) in new (float? Share, float Lift)[] { (null, 0), (0.3f, 860 * 0.3f) })
        {
            visit.Stage.Services.Add<ISoftKeyboard>(new ScreenKeyboard(share));
            visit.Press("Leave a message");
            visit.Pass(1);
            Assert.Equal(lowered.Y + lift, visit.Locate("Send").Y, tolerance: 1);
            Assert.Equal(share is not null, KeyboardOffset.isOpen);
            visit.Press("Close form");
            Assert.False(KeyboardOffset.isOpen);
        }
    }

    [Fact]
    public void The_contact_card_opens_each_channel_within_office_hours()
    {
        // Exactly 20:00:00 is closing time and still counts as open; one second later, further
        // down, the call is refused and the hours are told instead.
        var clock = new OfficeClock { Now = new(20, 0, 0) };
        DeviceInfo.Current.Time = clock;
        visit.Choose("Menu contact");
        visit.Picture(Journey, "contact");
        Assert.False(visit.CanPress("Leave a message"));

        Assert.Equal("mailto:sales@baygardens.example?subject=&body=", Opened("Write to the office"));
        Assert.Equal("tel:+12025550100", Opened("Call the office"));
        Assert.Equal("tel:+12025550142", Opened("Call sales"));
        var whatsApp = visit.Project.Links.WhatsApp;
        // Installed schemes add up from one turn to the next, so the rows show which one wins:
        // Telegram over the WhatsApp address used as fallback, WhatsApp over Telegram, and Viber
        // over both.
        foreach (var (installed, link) in new[]
                 {
                     ("", whatsApp), ("tg", "tg://resolve?domain="), ("whatsapp", whatsApp), ("viber", "viber://chat?number="),
                 })
        {
            visit.OpenedLinks.InstalledSchemes.Add(installed);
            Assert.Equal($"{link}12025550142", Opened("Video call"));
        }

        var links = visit.Project.Links;
        foreach (var (button, page) in new[] { ("Schedule", links.Schedule), ("Application form", links.ApplyNow) })
        {
            visit.Press(button);
            Assert.Equal(page, visit.Browser.Page!.Url);
            visit.Press("Close page");
        }

        clock.Now = new(20, 0, 1);
        Assert.Null(Opened("Call sales"));
        Assert.Equal("Available from 08:00 to 20:00", visit.ReadMessage());

        visit.Press("Close contact");
        visit.Pass(3);
        visit.Choose("Language");
        visit.Resize(430, 860);
        visit.Choose("Menu contact");
        Assert.True(visit.Shows(Globals.ContactsAdditional!.ContHeadOficeArdrHE!));
        visit.Picture(Journey, "contact-hebrew");

        // With the contacts gone, setting the card up again must clear the old number and address
        // instead of leaving them in use.
        Globals.ContactsAdditional = null;
        CanvasManagerMobile.instance.contactUSManager.SetUpContactData();
        Assert.Null(Opened("Call the office"));
        Assert.False(visit.Shows("sales@"));
    }

    /// <summary>
    /// The Hebrew message is stored with its digits reversed, so 08:00 stands as 00:80 in the
    /// expected text, whereas the lines drawn on screen are checked below for hours that read
    /// normally.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "Available from 08:00 to 20:00", "Available from 22:00 to 06:00")]
    [InlineData(Languages.Hebrew, "שעות פעילות משרדנו מ 00:80 עד 00:02 ", "שעות פעילות משרדנו מ 00:22 עד 00:60 ")]
    public void Both_calls_outside_office_hours_name_the_hours_that_they_keep(Languages language, string usual, string overnight)
    {
        var clock = new OfficeClock { Now = new(21, 0, 0) };
        DeviceInfo.Current.Time = clock;
        LanguageManager.ChangeLanguage(language);
        visit.Choose("Menu contact");
        var channels = CanvasManagerMobile.instance.contactUSManager.Owner.FindBelow<ContactUsGroupFunc>()!;
        // The second row runs over midnight, so noon lies outside it; each time is refused by the
        // phone call and the video call alike.
        foreach (var (from, to, now, told, first, last) in new[]
                 {
                     (8, 20, new TimeOnly(21, 0), usual, "08:00", "20:00"),
                     (22, 6, new TimeOnly(12, 0), overnight, "22:00", "06:00"),
                 })
        {
            (channels._fromTime, channels._toTime, clock.Now) = (from, to, now);
            foreach (var button in new[] { "Call sales", "Video call" })
            {
                Assert.Null(Opened(button));
                visit.Until(() => UIManagerMobile.Instance.popUpMessageManager.IsShowing);
                visit.Picture($"{Journey}-hours-{language}", button);

                // Seen from the left, the Hebrew sentence ends there, so its last hour stands first; each hour reads as written.
                var seen = string.Concat(UIManagerMobile.Instance.popUpMessageManager.PopUpText.Lines);
                var (left, right) = language == Languages.Hebrew ? (last, first) : (first, last);
                var (leftAt, rightAt) = (seen.IndexOf(left, StringComparison.Ordinal), seen.IndexOf(right, StringComparison.Ordinal));
                // IndexOf gives -1 for a missing text, so this one condition proves that both
                // hours are there and that the left one comes first.
                Assert.True(leftAt >= 0 && leftAt < rightAt, seen);
                Assert.Equal(told, visit.ReadMessage());
            }
        }
    }

    [Fact]
    public void What_the_contacts_document_puts_into_a_link_stays_one_value()
    {
        // Noon lies within the hours, so a missing link below is due to its content and not to the
        // time.
        DeviceInfo.Current.Time = new OfficeClock { Now = new(12, 0, 0) };
        visit.OpenedLinks.InstalledSchemes.UnionWith(["viber", "tg"]);
        var contacts = Globals.ContactsAdditional!;
        visit.Choose("Menu contact");
        var channels = CanvasManagerMobile.instance.contactUSManager.Owner.FindBelow<ContactUsGroupFunc>()!;
        // Each address breaks out of the single recipient in its own way: extra mail fields, a
        // second "@", a line break with a header, a space, or no "@" at all. None may be handed
        // over, and the user is told that the address is invalid.
        foreach (var address in new[]
                 {
                     "sales@example.com?attach=/etc/passwd&cc=other@example.com", "a@b@example.com", "sales@example.com\nBcc: x@y",
                     "sales @example.com", "sales.example.com",
                 })
        {
            contacts.ContEmail = address;
            // The card takes the address over only when it is set up, so a change to the contacts
            // needs this call to have any effect.
            CanvasManagerMobile.instance.contactUSManager.SetUpContactData();
            Assert.Null(Opened("Write to the office"));
            Assert.Equal(LanguageManager.fields["emailInvalid"], visit.ReadMessage());
        }

        (channels._namberForCall, channels._namberForViber) = ("+1 202&x=1", "+1202?a=1");
        // The space is dropped and the leading plus stays in a phone link, but "&" and "=" are
        // escaped. In Viber's query the plus is escaped too, as %2B, since a bare plus there can
        // be read as a space.
        Assert.Equal("tel:+1202%26x%3D1", Opened("Call sales"));
        Assert.Equal("viber://chat?number=%2B1202%3Fa%3D1", Opened("Video call"));
        // Without Viber the video call falls to Telegram, whose scheme was registered above, and
        // its name is escaped by the same rule.
        visit.OpenedLinks.InstalledSchemes.Remove("viber");
        channels._namberForTelegram = "bay&start=x";
        Assert.Equal("tg://resolve?domain=bay%26start%3Dx", Opened("Video call"));
    }

    [Theory]
    [InlineData(Languages.English, "Nothing here can open this link")]
    [InlineData(Languages.Hebrew, "אין כאן תוכנה שפותחת את הקישור")]
    public void A_link_that_nothing_here_opens_is_still_handed_over_and_its_number_or_address_is_shown(Languages language, string told)
    {
        DeviceInfo.Current.Time = new OfficeClock { Now = new(12, 0, 0) };
        LanguageManager.ChangeLanguage(language);
        // No scheme counts as installed now, yet the link is still handed over. The message then
        // ends with the part a person can use by hand, alone on its last line: a number, an
        // address, or the whole link for WhatsApp.
        visit.OpenedLinks.InstalledSchemes.Clear();
        visit.Choose("Menu contact");
        foreach (var (button, link, held) in new[]
                 {
                     ("Call sales", "tel:+12025550142", "+12025550142"),
                     ("Call the office", "tel:+12025550100", "+12025550100"),
                     ("Write to the office", "mailto:sales@baygardens.example?subject=&body=", "sales@baygardens.example"),
                     ("Video call", visit.Project.Links.WhatsApp + "12025550142", visit.Project.Links.WhatsApp + "12025550142"),
                 })
        {
            Assert.Equal(link, Opened(button));
            visit.Pass(0.5f);
            visit.Picture($"{Journey}-unopened-{language}", button);
            var message = visit.ReadMessage();
            Assert.StartsWith(told, message);
            Assert.EndsWith("\n" + held, message);
        }

        // Once a program for "tel" is known, the same call opens without any message.
        visit.OpenedLinks.InstalledSchemes.Add("tel");
        Assert.Equal("tel:+12025550142", Opened("Call sales"));
        visit.Pass(1);
        Assert.False(UIManagerMobile.Instance.popUpMessageManager.IsShowing);
    }

    [UnixTheory]
    [InlineData(Languages.English, "Nothing here can open this link")]
    [InlineData(Languages.Hebrew, "אין כאן תוכנה שפותחת את הקישור")]
    public void A_link_whose_program_fails_to_start_shows_what_it_holds(Languages language, string told)
    {
        // The opener exits with status 1, which by convention means failure, so the app learns
        // only after starting it that the link did not open.
        using var desktop = new FakeDesktop(openerStatus: 1);
        visit.Stage.Services.Add(new Links(desktop.Opener));
        DeviceInfo.Current.Time = new OfficeClock { Now = new(12, 0, 0) };
        LanguageManager.ChangeLanguage(language);
        visit.Choose("Menu portal");
        var portal = visit.ReadMessage();
        visit.Choose("Menu contact");
        visit.Press("Video call");
        var video = visit.ReadMessage();

        Assert.Equal($"{told}", portal[..told.Length]);
        Assert.EndsWith("\n" + visit.Project.Links.CustomerPortal, portal);
        Assert.EndsWith($"\n{visit.Project.Links.WhatsApp}12025550142", video);

        // Each link is followed by a bar, so this also proves that the opener ran once per link,
        // in this order, with no second try.
        Assert.Equal($"{visit.Project.Links.CustomerPortal}|{visit.Project.Links.WhatsApp}12025550142|", desktop.Heard);
    }

    /// <summary>
    /// Escapes are undone, so %2B1202 reads +1202, while the space in a phone number is kept. An
    /// empty value leaves nothing to show, so the whole link is returned, and the case of the
    /// scheme makes no difference.
    /// </summary>
    [Theory]
    [InlineData("viber://chat?number=%2B1202", "+1202")]
    [InlineData("tg://resolve?domain=bay_sales", "bay_sales")]
    [InlineData("viber://chat?number=", "viber://chat?number=")]
    [InlineData("TEL:+1 202", "+1 202")]
    public void A_link_holds_its_number_or_address(string link, string held) => Assert.Equal(held, OutsideLinks.Held(link));

    [Fact]
    public void The_about_pages_follow_the_language_and_the_window()
    {
        visit.Press("About");
        AwaitBanner();
        Assert.True(visit.Shows("three towers"));
        visit.Picture(Journey, "about-project");
        visit.Press("Close page");

        visit.Choose("Menu developer");
        Assert.True(visit.Shows("Lighthouse Homes"));
        // Language and window change while the page is open, so it has to reword and lay itself
        // out again without being reopened.
        CanvasManagerMobile.instance.languageManager.SwitchLang();
        visit.Resize(430, 860);
        AwaitBanner();
        Assert.True(visit.Shows("מגדלור מגורים") && !visit.Shows("Lighthouse Homes"));
        visit.Picture(Journey, "about-developer-hebrew");
        visit.Press("Close page");
        visit.ToTower();

        // The page is looked up again at each poll instead of being kept, so the wait also holds
        // if the page was replaced in the meantime.
        void AwaitBanner() => visit.Until(() => visit.Stage.Find<AboutPage>()!.Owner.FindBelow<VideoView>()!.HasPicture);
    }

    private static Task Refuse(HttpContext http) => Task.FromResult(http.Response.StatusCode = 500);

    /// <summary>
    /// The field is read at each request, which is why a test can change the answer half way;
    /// requests to other addresses always go on to the server.
    /// </summary>
    private Task Intercept(HttpContext http, RequestDelegate next) =>
        (http.Request.Path.Value!.EndsWith("wish-list") ? wishListAnswer ?? next : next)(http);

    /// <summary>
    /// Earlier links are cleared first, so the result belongs to this press alone: null if nothing
    /// was handed over, and an exception if there was more than one link.
    /// </summary>
    private string? Opened(string button)
    {
        visit.OpenedLinks.Opened.Clear();
        visit.Press(button);
        return visit.OpenedLinks.Opened.SingleOrDefault();
    }

    /// <summary>
    /// Gives today's date with a time of day that the test sets. The local zone is fixed to UTC, so
    /// office hours are compared with Now itself, whatever zone the machine is in.
    /// </summary>
    private sealed class OfficeClock : TimeProvider
    {
        public TimeOnly Now { get; set; }

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(DateOnly.FromDateTime(DateTime.UtcNow), Now, TimeSpan.Zero);
    }

    /// <summary>
    /// A keyboard that always reports itself visible and covers the given share of the screen; null
    /// means that it reports no share.
    /// </summary>
    private sealed class ScreenKeyboard(float? share) : ISoftKeyboard
    {
        public bool IsVisible => true;

        public float? ScreenShare => share;

        public bool ShowsInputLine { get; set; }

        public void Close()
        {
        }
    }
}
