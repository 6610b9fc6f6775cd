/*
 * Drives sign-up, login, password reset and favourites through a Visit whose back end passes its
 * requests through Spoil. A test names the end of a route in spoiledRoute and a Trouble to go with
 * it, then presses buttons and reads the app's messages; requests to other routes are answered as
 * usual. Both fields are shared with the server's request handling, so a test must let one request
 * finish before it sets them for the next.
 */
using Microsoft.AspNetCore.Http;

namespace Showroom.App.Tests.UI;

/// <summary>The account forms and the hearts, against a back end that can be made to misbehave.</summary>
public sealed class HubAccountTests : IDisposable
{
    private readonly Visit visit;
    /// <summary>
    /// Written by the test and read by the server on other threads, hence volatile. Null spoils
    /// nothing, which also lets the visit in the constructor start undisturbed.
    /// </summary>
    private volatile string? spoiledRoute;
    private Trouble trouble;

    public HubAccountTests() => visit = new Visit(middleware: Spoil).ToOverview();

    /// <summary>
    /// None passes the request on. ErrorWithCode200 and Refusal send the same error body with a
    /// different status, Silence never answers, and Page answers with HTML under a status of
    /// success.
    /// </summary>
    public enum Trouble { None, CutOff, Refusal, ErrorWithCode200, Silence, Created, NoContent, Page }

    private const WebRequestState.eStatus FinishedSuccessfuly = WebRequestState.eStatus.FinishedSuccessfuly;

    private static LogInManager Panel => CanvasManagerMobile.instance.logInManager;

    private static bool ShowsFullHeart => CanvasManagerMobile.instance.unitCardWrap.UnitCardMobileCurrent._favImages[1].Active;

    public void Dispose() => visit.Dispose();

    [Fact]
    public void Entries_are_checked_in_order_and_empty_ones_reported_together()
    {
        // The rows show the order of the checks: a malformed email is told of before an empty
        // password, a bad password is told of although the email is empty, and the names are asked
        // for only once email and password both pass.
        var (badEmail, badPassword) = (Text("emailInvalid"), Text("minPassLenght"));
        (string Email, string Password, string Name, string? Complaint)[] cases =
        [
            ("", "", "Dana", "Please fill in: Email, Password"),
            ("abc", "", "", badEmail),
            ("dana@example", "Sunshine2468", "Dana", badEmail),
            ("", "seven77", "", badPassword),
            ("dana@example.com", "full.stop1", "Dana", badPassword),
            ("dana@example.com", "four\nfour", "Dana", badPassword),
            ("dana@example.com", "Sunshine2468", "", "Please fill in: First name, Last name"),
            ("Dana+Flat@Example.CO.il", "twenty characters 20", "Dana", null),
        ];

        foreach (var (email, password, name, complaint) in cases)
        {
            // One name serves as first and last name, so an empty one is reported as both.
            var passes = UIManagerMobile.Instance.isEmailPasswordValidate(email, password, name, name);
            Assert.Equal(complaint, passes ? null : visit.ReadMessage());
        }
    }

    [Theory]
    [InlineData(Trouble.CutOff, "NoNetworkOrBadNetworkConnection")]
    [InlineData(Trouble.Silence, "NoNetworkOrBadNetworkConnection")]
    [InlineData(Trouble.ErrorWithCode200, "signup failed")]
    public void A_failed_sign_up_uncovers_the_form_as_it_was_filled_and_can_be_sent_again(Trouble failure, string message)
    {
        // Silence ends only when the app gives its request up, so the visit's patience is cut to
        // zero.
        visit.FillSignUp();
        (spoiledRoute, trouble, visit.Patience) = ("sign-up", failure, TimeSpan.Zero);
        // The cover must be absent first, or its presence after the click would prove nothing.
        Assert.False(visit.Shows("Just a moment"));
        Panel.clicked_SighnUp();
        Assert.True(visit.Shows("Just a moment"));

        Assert.Equal(Text(message), visit.ReadMessage());
        visit.Locate("Sign up");
        Assert.False(RESTModule.Instance.IsLogedIn);

        spoiledRoute = null;
        // Nothing is filled in again, so this sign-up can succeed only with the entries that
        // outlived the failure.
        visit.Press("Sign up");
        visit.Until(() => RESTModule.Instance.IsLogedIn);
        Assert.Empty(UIManagerMobile.Instance.signupVo!.password);
    }

    [Theory]
    [InlineData(Trouble.None, "incorMailPass")]
    [InlineData(Trouble.CutOff, "NoNetworkOrBadNetworkConnection")]
    [InlineData(Trouble.Page, "signInFailed")]
    public void A_failed_login_says_why_and_frees_its_button(Trouble failure, string message)
    {
        // Nobody has signed up in this visit, so with Trouble.None the back end itself turns the
        // login down.
        visit.FillLogIn();
        (spoiledRoute, trouble) = ("token", failure);
        visit.Strike(Key.Enter);

        Assert.Equal(Text(message), visit.ReadMessage());
        Assert.True(visit.CanPress("Log in"));
    }

    [Fact]
    public void A_new_user_goes_from_the_cover_straight_to_the_confirmation()
    {
        visit.FillSignUp();
        Panel.clicked_SighnUp();
        // Counts the checks at which the account panel is live without its cover, as it would be
        // if the form flashed up between the cover and the confirmation.
        var bareForms = 0;
        visit.Until(() =>
        {
            var covered = visit.Shows("Just a moment");
            bareForms += Panel.Owner.IsLive && !covered ? 1 : 0;
            return RESTModule.Instance.IsLogedIn && !covered;
        });

        Assert.Equal(0, bareForms);
        Assert.False(Panel.Owner.IsLive);
        Assert.Equal(Text("loginSuccessful"), visit.ReadMessage());
    }

    [Fact]
    public void Created_and_no_content_are_successes_like_200()
    {
        (spoiledRoute, trouble) = ("add-to-log", Trouble.NoContent);
        visit.ToTower().Select();
        // Waits for the log request to finish before the next lines point the trouble at another
        // route.
        visit.Until(() => RESTModule.RestRequestsDictionary[eRequestType.AddToLog].Status == FinishedSuccessfuly);

        (spoiledRoute, trouble) = ("sign-up", Trouble.Created);
        // Created passes the request on and changes just the status, so the user is really made
        // and the login that follows can work.
        visit.FillSignUp();
        visit.Press("Sign up");
        visit.Until(() => RESTModule.Instance.IsLogedIn);

        Assert.Contains(visit.Logged, entry => entry.Message == $"Show popUp {Text("loginSuccessful")}");
        Assert.DoesNotContain(visit.Logged, entry => entry.Message.Contains("return with error num"));
        Assert.DoesNotContain(visit.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Trim().Length == 0);
    }

    [Fact]
    public void A_password_reset_can_be_asked_for_again_after_every_outcome()
    {
        visit.Choose("Menu log in");
        visit.Press("Forgot password");
        spoiledRoute = "forget-password";
        // Starts and ends with a success: the last one shows that the failures before it left the
        // form usable.
        foreach (var outcome in new[] { Trouble.None, Trouble.CutOff, Trouble.Refusal, Trouble.ErrorWithCode200, Trouble.None })
        {
            trouble = outcome;
            visit.Fill("Reset email", Visit.Email);
            visit.Press("Send reset link");
            // Holds both ways: the message about checking the mail comes on success and must not
            // come on a failure.
            Assert.Equal(outcome == Trouble.None, visit.ReadMessage() == Text("checkMail"));
        }
    }

    [Fact]
    public void A_heart_needs_a_user_and_a_network_and_goes_back_when_the_change_fails()
    {
        visit.ToTower().Select();
        // Without a user the heart leads to the account form, and closing that form must leave the
        // heart empty.
        visit.Press("Heart");
        visit.Press("Close account");
        Assert.False(ShowsFullHeart);

        var apartment = visit.SignUp().Select();
        var online = visit.Stage.Services.Get<DeviceInfo>();
        // Takes the place of the device that reports a network; the first one is kept in a
        // variable and put back below.
        visit.Stage.Services.Add<DeviceInfo>(new Offline());
        visit.Press("Heart");
        Assert.Equal("No internet connection", visit.ReadMessage());
        Assert.False(apartment.isInFavorites || ShowsFullHeart);
        visit.Stage.Services.Add(online);

        spoiledRoute = "wish-list";
        // From not favourite, a refused change leaves false and a good one makes it true. The next
        // two presses try to take the heart away, and as both fail it stays true.
        foreach (var (outcome, isFavourite) in
                 new[] { (Trouble.Refusal, false), (Trouble.None, true), (Trouble.Refusal, true), (Trouble.CutOff, true) })
        {
            trouble = outcome;
            visit.Press("Heart");
            visit.Pass(1);
            // The apartment's own flag and the heart on the card must agree, so both are compared
            // at once.
            Assert.Equal((isFavourite, isFavourite), (apartment.isInFavorites, ShowsFullHeart));
        }
    }

    [Fact]
    public void The_next_user_inherits_no_hearts_nor_entries_and_cannot_take_the_same_address()
    {
        var apartment = visit.SignUp().ToTower().Select();
        visit.Press("Heart");
        visit.Pass(1);
        visit.Choose("Menu log out");

        // FillSignUp uses the same address as the first user, who still exists at the back end
        // after logging out.
        visit.FillSignUp();
        visit.Press("Sign up");
        Assert.Equal(Text("User already exists in"), visit.ReadMessage());
        visit.Press("Close account");
        // The form is closed by now, so inactive fields must be searched too, or there would be
        // nothing to check.
        Assert.DoesNotContain(Panel.Owner.FindAllBelow<TextField>(includeInactive: true), field => field.Text.Length > 0);
        Assert.DoesNotContain(Panel.lablesInputFields, label => label.Active);

        // Picks the very apartment the first user marked, since a heart left over would show
        // there.
        visit.SignUp("noa@example.com").Select(apt => apt == apartment);
        Assert.False(apartment.isInFavorites || ShowsFullHeart);
    }

    [Fact]
    public void Logging_out_on_a_floor_leaves_the_cards_there_a_way_back_to_the_building()
    {
        visit.SignUp().ToTower().Select();
        visit.Press("FloorPlan");
        visit.Pass(1.5f);
        visit.Choose("Menu log out");

        // Any apartment on the floor in view will do; its card is opened after the log-out.
        visit.Select(apt => apt.floorNum == WorldGlobals.instance.currentBuildingManager.CurrentFloorIndex);
        Assert.Equal((VIEW_MODE.Floor, true, false), (visit.Mode, visit.CanPress("BackFloorPlan"), visit.CanPress("FloorPlan")));
    }

    private static string Text(string key) => LanguageManager.fields[key];

    /// <summary>
    /// Stands in front of the back end for each request. Only a path that ends with spoiledRoute
    /// gets the current trouble; the rest count as None.
    /// </summary>
    private async Task Spoil(HttpContext http, RequestDelegate next)
    {
        switch (spoiledRoute is { } route && http.Request.Path.Value!.EndsWith(route) ? trouble : Trouble.None)
        {
            case Trouble.None:
                await next(http);
                break;
            case Trouble.CutOff:
                http.Abort();
                break;
            case Trouble.Silence:
                // Holds the request open until the client drops it, at which point the delay is
                // cancelled.
                await Task.Delay(Timeout.Infinite, http.RequestAborted);
                break;
            case Trouble.Created:
                // Set as the response starts, because a status set before the next handler runs
                // could be overwritten by it.
                http.Response.OnStarting(() => Task.FromResult(http.Response.StatusCode = 201));
                await next(http);
                break;
            case Trouble.NoContent:
                http.Response.StatusCode = 204;
                // Answers without passing the request on, so the back end does not see it.
                break;
            case Trouble.Page:
                await http.Response.WriteAsync("<html>Sign in to the guest network</html>");
                break;
            // Refusal and ErrorWithCode200 are what is left: the same error body, once with 500
            // and once with 200.
            case var refusal:
                http.Response.StatusCode = refusal == Trouble.Refusal ? 500 : 200;
                await http.Response.WriteAsync("""{"error":"busy","error_description":"Try later."}""");
                break;
        }
    }
}
