/*
 * Checks the start of the app: the sign-in, the loading of each building's apartment list, and the
 * overlay that covers the screen until both are done or given up. Servers that refuse, stall or
 * answer nonsense are made with middleware passed to the Visit, and AssertSurvives holds what must
 * be true after each such start. Other tests cover a kept sign-in across restarts, a missing
 * network and lists taken from local data. The app's state sits in globals such as Globals.Props
 * and Preferences.Current, so a test prepares it after making the Visit and before the first wait
 * lets the app run on.
 */
using Microsoft.AspNetCore.Http;
using Showroom.App.Core.Older;
using Showroom.Scenes.Developer;

namespace Showroom.App.Tests.Journeys;

public sealed class StartUpTests
{
    private const string Token = "/connect/token", Lists = "/api/orvanev2/props";
    /// <summary>
    /// Keys into LanguageManager.fields, not the texts themselves.
    /// </summary>
    private const string Refused = "serverError", SignInFailed = "signInFailed", Unreachable = "NoNetworkOrBadNetworkConnection";
    /// <summary>
    /// Negative, so they cannot be mistaken for an HTTP status. Both stall the request, and Stalled
    /// also hands over a body for it.
    /// </summary>
    private const int Silent = -1, Stalled = -2;
    /// <summary>
    /// Compared character by character later, to show that a failed start has not written over it.
    /// </summary>
    private const string SavedList = """[{"kavoPropID":1,"propNum":"1"}]""";

    private static AppStart Overlay => CanvasManagerMobile.instance.loadingScreen;

    [Fact]
    public void A_first_start_signs_in_loads_and_saves_every_list_and_fades_to_the_terms()
    {
        using var visit = new Visit();
        visit.Step(2);
        Assert.True(visit.Shows("Just a moment"));
        visit.Picture("start-up", "loading");

        // The overlay switches its owner off only when the fade is over.
        visit.Until(() => !Overlay._canvasGroup.Owner.Active);

        visit.Locate("Accept");
        Assert.True(RESTModule.Instance.IsLogedInAnonymously);
        // Each list must be in memory and also saved as text under the building's id; the opening
        // "[{" rules out an empty list.
        Assert.All(visit.Project.Buildings, building =>
        {
            Assert.Contains(Globals.Props[building.Id], apt => apt.buildingEngineID == building.Id);
            Assert.StartsWith("[{", Preferences.Current.GetText(building.Id));
        });
        Assert.NotNull(Globals.ContactsAdditional);
        Assert.NotNull(WorldGlobals.instance.ControllConfig);
        Assert.All(RESTModule.RestRequestsDictionary.Values, state => Assert.Equal(0, state.TimesFailed));
        Assert.DoesNotContain(visit.Logged, entry => entry.Level == LogLevel.Error);

        // The fade has run the alpha down, so showing the overlay again must bring it back to 1.
        Overlay.EnableDisable(true);
        Assert.Equal(1, Overlay._canvasGroup.Alpha);
    }

    /// <summary>
    /// A status of 200 with an unusable body counts as a failure, just as an error status does.
    /// Trouble with the token gives the sign-in message, trouble with the lists the server one, and
    /// a lost or silent connection the network one.
    /// </summary>
    [Theory]
    [InlineData(Token, 401, """{"error":"invalid_client"}""", SignInFailed)]
    [InlineData(Token, 200, "<html>Sign in to the guest network</html>", SignInFailed)]
    [InlineData(Token, 200, "{}", SignInFailed)]
    [InlineData(Lists, 401, "", Refused)]
    [InlineData(Lists, 500, """{"message":"no error field"}""", Refused)]
    [InlineData(Lists, 502, "<html>Bad gateway</html>", Refused)]
    [InlineData(Lists, 200, "<html>Sign in to the guest network</html>", Refused)]
    [InlineData(Lists, 200, "", Refused)]
    [InlineData(Lists, 200, "[null]", Refused)]
    [InlineData(Lists, 0, "[]", Unreachable)]
    [InlineData(Token, Silent, "", Unreachable)]
    [InlineData(Lists, Stalled, "[{", Unreachable)]
    public void A_misbehaving_server_leaves_a_message_a_way_on_and_the_saved_list(
        string route, int status, string body, string key)
    {
        // Only the exact route is spoiled, so the rest of the start runs as usual.
        using var visit = new Visit(middleware: (http, next) => http.Request.Path != route ? next(http) : Spoil(http));
        RESTModule.Instance.requestTimeoutSeconds = 1;

        AssertSurvives(visit, key);

        // Zero stands for a connection cut off, the two negative values for a stall, and anything
        // else is sent as a real status.
        Task Spoil(HttpContext http) => status switch
        {
            0 => ScriptedServer.CutOff(http, body),
            Silent or Stalled => ScriptedServer.Stall(http, status == Stalled ? body : null),
            _ => ScriptedServer.Answer(http, status, body),
        };
    }

    [Fact]
    public void So_does_a_server_that_refuses_connections()
    {
        using var visit = new Visit();
        // Stopped after the Visit is made, so the app has an address to call but nothing listens
        // there.
        visit.Demo.Dispose();

        AssertSurvives(visit, Unreachable, picture: true);
    }

    [Fact]
    public void Without_a_token_the_lost_usage_log_is_mentioned_once()
    {
        // With every request answered 401, the app never gets a token.
        using var visit = new Visit(middleware: (http, _) => ScriptedServer.Answer(http, 401));
        visit.ReadMessage();

        for (var action = 0; action < 3; action++)
            RESTModule.Instance.AddToLog("SelectProp", new());

        Assert.Single(visit.Logged, entry => entry.Message.Contains("Add to log failed"));
    }

    [Fact]
    public void A_kept_sign_in_outlasts_a_port_taken_by_another_program_and_one_lost_is_told_of_once()
    {
        using var data = new TemporaryFolder();
        Visit.SignedUpBefore(data.Path);

        var demo = Path.Combine(data.Path, "demo");
        // Takes the port the demo used last, so the next Visit must run on another one. The
        // listener has to start before that Visit and is released after it.
        using (var taker = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, int.Parse(File.ReadAllText(Path.Combine(demo, "port")))))
        {
            taker.Start();
            using var moved = new Visit(data.Path);
            moved.Until(() => RESTModule.Instance.IsLogedIn);
        }

        // New keys make every token issued before unreadable, as a sign-in lost for good is.
        Directory.Delete(Path.Combine(demo, "secrets"), recursive: true);
        using (var lost = new Visit(data.Path))
        {
            Assert.Equal(LanguageManager.fields["signInLost"], lost.ReadMessage());
            Assert.False(RESTModule.Instance.IsLogedIn);
        }

        // The refused sign-in must have been dropped by the start before, so this one goes
        // straight to an anonymous sign-in and has nothing to report.
        using var after = new Visit(data.Path);
        after.Until(() => RESTModule.Instance.IsLogedInAnonymously);
        after.Pass(5);
        Assert.DoesNotContain(after.Logged, entry => entry.Message.Contains("kept sign-in was refused"));
    }

    [Fact]
    public void The_overlay_outlasts_a_returning_users_wish_list_until_the_lists_are_in()
    {
        using var data = new TemporaryFolder();
        Visit.SignedUpBefore(data.Path);

        using var visit = new Visit(data.Path);
        // So long that the overlay cannot go by its own time-out, which would hide whether it
        // really waits for the lists.
        Overlay.waitForServersTimeout = 1e6f;
        visit.Until(() => visit.Logged.Any(entry => entry.Message == "Received wishlist"));

        Assert.True(visit.Shows("Just a moment"));
    }

    [Fact]
    public void A_second_cover_fading_away_later_leaves_the_user_on_the_site()
    {
        // The debug scene adds an older cover that can be shown and faded by hand.
        using var visit = new Visit(build: DeveloperScene.Find("debug")!.Build);
        visit.ToOverview();
        var older = visit.Stage.Find<LoadingScreen>()!;

        visit.Press("Older cover");
        visit.Press("Fade it");
        visit.Pass(1);

        // The older cover must be gone without having brought the opening screen up; reaching a
        // tower then shows that the site still answers.
        Assert.False(older._canvasGroup.Owner.Active || CanvasManagerMobile.instance.OpenScreen.Active);
        visit.ToTower();
    }

    [Fact]
    public void With_no_network_the_overlay_stays_and_says_so_in_the_current_language()
    {
        using var visit = new Visit();
        // Added once the Visit is made but before time passes, so the app finds no network from
        // its first look.
        visit.Stage.Services.Add<DeviceInfo>(new Offline());
        LanguageManager.ChangeLanguage(Languages.Hebrew);

        visit.Until(() => visit.Shows("אין חיבור לאינטרנט"));
        visit.Pass(2);

        visit.Picture("start-up", "offline");
        Assert.True(Overlay._canvasGroup.Owner.Active);
        // Neither the loading text nor the English notice may show beside the Hebrew one, and the
        // next screen must not begin to come in.
        Assert.False(Overlay.loadingText.Active || Overlay.noInternetEnglish.Active || Overlay.isNextScreenFadingIn);
    }

    [Fact]
    public void Local_data_mode_takes_each_buildings_saved_list_or_else_its_packaged_one()
    {
        // Built with an empty scene, so that nothing loads before the local source is set in the
        // settings.
        using var visit = new Visit(build: (_, _) => { });
        visit.LoadWithSettings("\"buildings\"", "\"apartmentSource\": \"local\", \"buildings\"");
        // Olive gets a packaged list and cedar a saved one, with different ids, so the result
        // tells which source each came from: 1 for the saved, 2 for the packaged.
        RESTModule.Instance.localDBAssets.buildingRecords =
            [new() { buildingId = "olive", localAsset = """[{"kavoPropID":2}]""" }];
        Preferences.Current.Set("cedar", SavedList);

        visit.Until(() => Overlay.isNextScreenFadingIn);

        Assert.Equal(["cedar 1", "olive 2"], Globals.Props.Select(list => $"{list.Key} {list.Value.Single().kavoPropID}"));
        Assert.Equal(0, RESTModule.RestRequestsDictionary[eRequestType.GetProps].TimesRequested);
    }

    /// <summary>
    /// Expects a Visit whose server already misbehaves. It saves a list first, lets the start fail,
    /// closes the message and walks on to a tower, which must open even without apartments.
    /// </summary>
    private static void AssertSurvives(Visit visit, string key, bool picture = false)
    {
        Preferences.Current.Set("olive", SavedList);

        visit.Until(() => Overlay.isNextScreenFadingIn);
        visit.Pass(2);
        // The texts on the screen are added to the failure, to show what was said instead.
        Assert.True(visit.Shows(LanguageManager.fields[key]), string.Join(" | ", visit.Texts));
        if (picture)
            visit.Picture("no-server", "message");

        visit.Press("Close message");
        visit.ToOverview();
        Assert.Equal(VIEW_MODE.BuildingOverview, visit.Mode);
        // Nothing from the bad answer may be taken in, and the list saved earlier must be left as
        // it was.
        Assert.Empty(Globals.Props);
        Assert.Equal(SavedList, Preferences.Current.GetText("olive"));
        visit.ToTower();
    }
}
