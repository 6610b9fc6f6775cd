/*
 * Runs the whole app against the demo's services and spoils chosen answers on the way. Start opens
 * a Visit whose requests pass through the delegate held in `fault`; a test assigns that field,
 * drives the visit by presses and waits, then compares the app's state with what the server was
 * allowed to do. Assigning `fault` before Start also spoils the calls made while starting, and
 * assigning it later leaves start and sign-up undisturbed. Faults run on the server's threads, so
 * what they share with the test is counted with Interlocked or kept in concurrent collections.
 * Tests that start twice rely on both visits using the same data folder.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace Showroom.App.Tests.Net;

/// <summary>The back end on its bad days: tokens it stops taking, answers that come too late or cannot be read.</summary>
public sealed partial class BadDayTests : IDisposable
{
    private const string WishList = "/api/orvane/wish-list", Removal = "/api/orvane/remove-from-wish-list";
    private const string Addition = "/api/orvane/add-to-wish-list", Token = "/connect/token";

    /// <summary>
    /// Belongs to one test case, since xUnit makes a new instance for each. A second Start in the
    /// same test finds here what the first visit stored, such as the signed-up user.
    /// </summary>
    private readonly TemporaryFolder data = new();

    /// <summary>Sees each request before the demo's services do; by default it lets them through.</summary>
    private volatile Func<HttpContext, RequestDelegate, Task> fault = (http, next) => next(http);

    private static RESTModule BackEnd => RESTModule.Instance;

    private static UnitCardMobile Card => CanvasManagerMobile.instance.unitCardWrap.UnitCardMobileCurrent;

    /// <summary>
    /// Reads the second of the card's heart pictures, so it tells what the buyer sees and not what
    /// the lists hold.
    /// </summary>
    private static bool ShowsFullHeart => Card._favImages[1].Active;

    /// <summary>
    /// Chooses what the fault refuses. The first two refuse just the bearer in use when the fault
    /// is set, the third also refuses the refresh grant, and the last refuses any bearer on the
    /// route, a freshly issued one included.
    /// </summary>
    public enum Revoked { UsersToken, AppsToken, UsersRefreshTokenToo, EveryToken }

    public void Dispose() => data.Dispose();

    [Fact]
    public void The_favourites_show_what_they_can_ask_for_the_missing_lists_and_say_when_one_cannot_be_loaded()
    {
        int[] ids;
        // The first visit stores one favourite in cedar and one in olive. Its block ends before
        // the next Start, so the two visits do not overlap on the data folder.
        using (var first = Start())
        {
            first.ToOverview().SignUp();
            ids = [Globals.Props["cedar"][0].kavoPropID, Globals.Props["olive"][0].kavoPropID];
            foreach (var id in ids)
                first.Outcome(eRequestType.AddToWishList, () => BackEnd.AddToWishList(id));
        }

        // Serves as a set of the towers whose lists fail. The server's threads read it while the
        // test takes towers out, hence the concurrent type.
        ConcurrentDictionary<string, bool> failing = new([new("cedar", true), new("olive", true), new("laurel", true)]);
        fault = (http, next) => http.Request.Path == "/api/orvanev2/props"
            && failing.ContainsKey(http.Request.Query["buildingEngineId"].ToString())
                ? ScriptedServer.Answer(http, 500)
                : next(http);
        // All three lists fail during this start, yet the app must go on to its next screen and
        // report the server error.
        using var visit = Start();
        visit.Until(() => CanvasManagerMobile.instance.loadingScreen.isNextScreenFadingIn);
        visit.Pass(2);
        Assert.Equal(LanguageManager.fields["serverError"], visit.ReadMessage());
        visit.Until(() => UIManagerMobile.Instance.appIsActivate);
        visit.Settle();

        // The server recovers, but for one tower. Only the tower the buyer enters asks for its list again.
        failing.TryRemove("cedar", out _);
        failing.TryRemove("laurel", out _);
        // Entering the first tower loads cedar. Laurel would be answered by now as well, so its
        // absence below shows that nobody asked for it.
        visit.ToTower(0);
        visit.Until(() => Globals.Props.ContainsKey("cedar"));
        Assert.False(Globals.Props.ContainsKey("laurel"));

        var favourites = CanvasManagerMobile.instance.wishListManager;
        visit.Press("Favourites");
        // Opening the favourites asks for the lists still missing: laurel's arrives and olive's
        // fails once more. Waiting for both to end keeps the checks below from running halfway.
        visit.Until(() => Globals.Props.ContainsKey("laurel") && !BackEnd.IsLoadingProps("olive"));
        Assert.Equal(LanguageManager.fields["serverError"], visit.ReadMessage());
        visit.Pass(2);
        // Two favourites are stored, but olive's apartment is unknown without its list, so one is
        // shown beside the notice. The text for an empty list would be untrue here and must stay
        // away.
        Assert.Equal([ids[0]], visit.Favourites().Select(apt => apt.kavoPropID));
        Assert.True(favourites.UnloadedNotice!.Active && visit.Shows(LanguageManager.fields["serverError"]));
        Assert.False(visit.Shows("No favourites yet"));

        failing.TryRemove("olive", out _);
        // Olive can be loaded now, but the open screen has already had its failure. Closing and
        // opening it again makes the app ask, after which both favourites show and the notice
        // goes.
        visit.Press("Close favourites");
        visit.Choose("Menu favourites");
        visit.Until(() => visit.Favourites().Count == 2);
        Assert.False(favourites.UnloadedNotice.Active);
    }

    [Theory]
    [InlineData(Revoked.UsersToken, 200)]
    [InlineData(Revoked.AppsToken, 200)]
    [InlineData(Revoked.UsersRefreshTokenToo, 401)]
    [InlineData(Revoked.EveryToken, 401)]
    public void A_refused_token_is_renewed_once_and_the_call_sent_once_more(Revoked revoked, long answered)
    {
        using var visit = Start().ToOverview();
        var isUser = revoked != Revoked.AppsToken;
        if (isUser)
            visit.SignUp();
        // The current bearer is noted before the fault is set, so the call under test goes out
        // with a token that is about to be refused. `grants` therefore counts only token requests
        // caused by that refusal.
        var (route, refused, grants) = (isUser ? Addition : "/api/orvanev2/props", "Bearer " + BackEnd.GetValidToken(), 0);
        fault = async (http, next) =>
        {
            if (http.Request.Path == Token)
            {
                Interlocked.Increment(ref grants);
                // Only the refresh grant is turned down, with the 400 and `invalid_grant` of
                // OAuth. Other token requests fall through to the real service, as their path is
                // not `route`.
                if (revoked == Revoked.UsersRefreshTokenToo && (await Exchanges.ReadForm(http))["grant_type"] == "refresh_token")
                {
                    await ScriptedServer.Answer(http, 400, """{"error":"invalid_grant"}""");
                    return;
                }
            }

            var bearer = http.Request.Headers.Authorization.ToString();
            // With UsersToken the renewed bearer differs from `refused`, so the repeated call
            // passes and ends in 200. With EveryToken the repeat is refused too and the 401
            // stands.
            if (http.Request.Path == route && (bearer == refused || (revoked == Revoked.EveryToken && bearer.Length > 0)))
                await ScriptedServer.Answer(http, 401, """{"error":"invalid_token"}""");
            else
                await next(http);
        };

        var id = Globals.Props["cedar"][0].kavoPropID;
        var code = isUser
            ? visit.Outcome(eRequestType.AddToWishList, () => BackEnd.AddToWishList(id)).Code
            : visit.Outcome(eRequestType.GetProps, () => BackEnd.GetProps("cedar")).Code;

        // One token request in every case: a second refusal must not start another renewal, and a
        // failed renewal must not be tried again.
        Assert.Equal((answered, 1), (code, grants));
        var mustLogInAgain = revoked == Revoked.UsersRefreshTokenToo;
        // Being refused is not being signed out. With EveryToken the renewal itself worked, so the
        // user stays logged in although the favourite was not added; only a refused refresh token
        // ends the login.
        Assert.Equal(isUser && !mustLogInAgain, BackEnd.IsLogedIn);
        Assert.Equal(revoked is Revoked.UsersToken, WorldGlobals.instance.WishListIds.Contains(id));
        // The lost login is told in a message with the log-in button at hand, and no pop-up may
        // cover the screen.
        if (mustLogInAgain)
        {
            Assert.Equal(LanguageManager.fields["signInLost"], visit.ReadMessage());
            Assert.True(visit.CanPress("Log in"));
            Assert.False(UIManagerMobile.Instance.popUpMessageManager.IsShowing);
        }
    }

    [Fact]
    public void A_renewal_due_by_the_clock_and_refused_for_good_signs_the_user_out_with_a_word()
    {
        using var visit = Start().ToOverview();
        visit.SignUp();
        // The path is tested first, so the form is read for token requests alone. The fault is set
        // after sign-up, which leaves the user with a login to lose.
        fault = async (http, next) =>
        {
            if (http.Request.Path == Token && (await Exchanges.ReadForm(http))["grant_type"] == "refresh_token")
                await ScriptedServer.Answer(http, 400, """{"error":"invalid_grant"}""");
            else
                await next(http);
        };

        // Calls the renewal directly instead of waiting for the token to run out, so no refused
        // call comes before it.
        visit.Outcome(eRequestType.UpdateToken, BackEnd.UpdateAccessToken);

        Assert.Equal(LanguageManager.fields["signInLost"], visit.ReadMessage());
        // The app may already have gone back to its anonymous login by now. Either state will do,
        // as long as no user is logged in.
        Assert.False(BackEnd.IsLogedIn && !BackEnd.IsLogedInAnonymously);
        Assert.True(visit.CanPress("Log in"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_heart_change_that_got_no_answer_ends_as_the_server_holds_it(bool isMadeLate, bool endsFavourite)
    {
        using var visit = Start().ToOverview().SignUp().ToTower(0);
        var apartment = visit.Select();
        visit.Press("Heart");
        // The addition must be settled before the time limit drops to one second, so that only the
        // removal that follows runs into trouble.
        visit.Until(() => WorldGlobals.instance.WishListIds.Contains(apartment.kavoPropID));
        BackEnd.requestTimeoutSeconds = 1;
        // Kept apart from `isMadeLate` because the running fault reads it at each request, and the
        // test turns it off halfway.
        var slow = isMadeLate;

        // Late: every wish-list call is made, but answered after the app has given up. Otherwise the removal is cut off
        // before the server makes it.
        fault = async (http, next) =>
        {
            var path = http.Request.Path;
            if (!isMadeLate && path == Removal)
            {
                http.Abort();
                return;
            }

            // The wait of 1500 ms outlasts the app's limit of 1 second, so the app gives up first
            // and the removal is still carried out afterwards. The list is slowed too, so the
            // app's first attempt to find out the truth also fails.
            if (slow && (path == Removal || path == WishList))
                await Task.Delay(1500);
            await next(http);
        };
        var listsAsked = RESTModule.RestRequestsDictionary[eRequestType.GetWishList].TimesRequested;

        visit.Press("Heart");
        Assert.Equal(LanguageManager.fields["NoNetworkOrBadNetworkConnection"], visit.ReadMessage());
        // The count was taken before the tap, so a higher one with nothing in progress means the
        // app asked for the list by itself after the failed change, and that this request has
        // ended.
        visit.Until(() => RESTModule.RestRequestsDictionary[eRequestType.GetWishList] is
        { TimesRequested: var asked, Status: not WebRequestState.eStatus.InProgress } && asked > listsAsked);
        if (isMadeLate)
        {
            // The server is back to its usual pace, and the buyer looks at the favourites.
            slow = false;
            visit.Pass(1);
            visit.Choose("Menu favourites");
            // The doubt stays while the list could not be fetched. Opening the favourites fetches
            // it at the normal pace and settles the matter.
            visit.Until(() => !BackEnd.IsWishListInDoubt);
            visit.Pass(1);
            Assert.Equal(endsFavourite, visit.Favourites().Contains(apartment));
        }

        // The stored ids, the apartment's own flag and the heart on the card must agree: all false
        // when the late removal was made, all true when it was cut off.
        Assert.Equal((endsFavourite, endsFavourite, endsFavourite), (
            WorldGlobals.instance.WishListIds.Contains(apartment.kavoPropID), apartment.isInFavorites, ShowsFullHeart));
    }

    [Theory]
    [InlineData("favourites")]
    [InlineData("tower")]
    public void A_wish_list_that_could_not_be_read_is_asked_for_again_at_the_next_look(string look)
    {
        int id;
        using (var first = Start())
        {
            first.ToOverview().SignUp();
            id = Globals.Props["olive"][0].kavoPropID;
            first.Outcome(eRequestType.AddToWishList, () => BackEnd.AddToWishList(id));
        }

        var (spoiled, spoilt) = (true, 0);
        // The answer has status 200 but a body that is no list, so only reading it can fail. The
        // increment is always above zero; it sits in the condition to count the spoilt answers.
        fault = (http, next) => spoiled && http.Request.Path == WishList && Interlocked.Increment(ref spoilt) > 0
            ? ScriptedServer.Answer(http, 200, "<html>Sign in to the guest network</html>")
            : next(http);
        using var visit = Start();
        // Waits until the unreadable answer has been noticed. Otherwise the empty list checked
        // below could simply be one that has not arrived yet.
        visit.Until(() => visit.Logged.Any(entry => entry.Message.StartsWith("Request GetWishList is unreadable")));
        visit.ToOverview();
        Assert.Empty(WorldGlobals.instance.WishListIds);
        Assert.InRange(spoilt, 1, 2); // asked for at start and after the login, and not again and again

        spoiled = false;
        if (look == "favourites")
            visit.Choose("Menu favourites");
        else
            visit.ToTower(1);
        // Matches a list of exactly one id, the one the first visit stored, so duplicates fail as
        // well.
        visit.Until(() => WorldGlobals.instance.WishListIds is [var listed] && listed == id);
        if (look == "favourites")
            Assert.Equal([id], visit.Favourites().Select(apt => apt.kavoPropID));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void Quick_taps_on_a_heart_reach_the_server_in_their_order_when_the_token_lives_briefly(int lifetime)
    {
        ConcurrentQueue<string> changes = [];
        // Set before Start, so the tokens of start and sign-up are short-lived too. Changes are
        // noted on arrival by HTTP method: POST for an addition, DELETE for a removal.
        fault = async (http, next) =>
        {
            var path = http.Request.Path;
            if (path == Addition || path == Removal)
                changes.Enqueue(http.Request.Method);

            if (path != Token)
            {
                await next(http);
                return;
            }

            // A renewal that takes a moment, and tokens that live a few seconds at most.
            if ((await Exchanges.ReadForm(http))["grant_type"] == "refresh_token")
                await Task.Delay(300);
            // Only the number in the real answer changes: with a lifetime of 2,
            // `"expires_in":3600` would become `"expires_in":2`.
            await Rewrite(http, next, answer => Lifetime().Replace(answer, $"\"expires_in\":{lifetime}"));
        };
        using var visit = Start().ToOverview().SignUp().ToTower(0);
        var apartment = visit.Select();
        var renewals = RESTModule.RestRequestsDictionary[eRequestType.UpdateToken].TimesRequested;
        Thread.Sleep(TimeSpan.FromSeconds(lifetime + 1)); // long enough for the token to go stale

        // The stale token forces a renewal before this change can go out. The second tap comes as
        // soon as that renewal has ended, when the first change may still be on its way and could
        // be overtaken.
        visit.Press("Heart");
        visit.Until(() => RESTModule.RestRequestsDictionary[eRequestType.UpdateToken] is
        { TimesRequested: var sent, Status: not WebRequestState.eStatus.InProgress } && sent > renewals);
        visit.Press("Heart");
        visit.Until(() => changes.Count == 2 && new[] { eRequestType.AddToWishList, eRequestType.RemoveFromWishList }
            .All(kind => RESTModule.RestRequestsDictionary[kind].Status != WebRequestState.eStatus.InProgress));
        visit.Pass(1);

        Assert.Equal(["POST", "DELETE"], changes);
        Assert.False(apartment.isInFavorites || ShowsFullHeart);
        // Asks the server for its list, since the app's own state would look right even if the two
        // changes had arrived in the wrong order.
        visit.Outcome(eRequestType.GetWishList, BackEnd.GetWishList);
        Assert.DoesNotContain(apartment.kavoPropID, WorldGlobals.instance.WishListIds);
    }

    [Theory]
    [InlineData("client_credentials")]
    [InlineData("password")]
    [InlineData("wish list")]
    public void Numbers_written_as_text_are_read_as_the_apartment_lists_read_them(string answer)
    {
        // The test's parameter is either the grant whose token answer is altered or the wish list.
        // Set before Start, because the app's own token is fetched while starting.
        fault = async (http, next) =>
        {
            // Puts quotes round each run of digits, so `[12,7]` becomes `["12","7"]`; `$0` stands
            // for the whole match.
            if (answer == "wish list" && http.Request.Path == WishList)
                await Rewrite(http, next, list => Number().Replace(list, "\"$0\""));
            else if (http.Request.Path == Token && (await Exchanges.ReadForm(http))["grant_type"] == answer)
                await Rewrite(http, next, token => Lifetime().Replace(token, "\"expires_in\":\"3600\""));
            else
                await next(http);
        };
        using var visit = Start().ToOverview();
        // Checked before sign-up, as a token answer that could not be read would leave the app
        // without its anonymous login and the lists that depend on it.
        Assert.True(BackEnd.IsLogedInAnonymously);
        Assert.True(Globals.Props.ContainsKey("cedar"));

        visit.SignUp();
        var id = Globals.Props["cedar"][0].kavoPropID;
        visit.Outcome(eRequestType.AddToWishList, () => BackEnd.AddToWishList(id));
        visit.Outcome(eRequestType.GetWishList, BackEnd.GetWishList);

        Assert.Equal([id], WorldGlobals.instance.WishListIds);
        Assert.DoesNotContain(visit.Logged, entry => entry.Message.Contains("unreadable"));
    }

    /// <summary>
    /// The lambda reads the field at each request. Handing over `fault` itself would fix the visit
    /// to the delegate of that moment, and later assignments would do nothing.
    /// </summary>
    private Visit Start() => new(data.Path, (http, next) => fault(http, next));

    /// <summary>Lets the services answer, and changes the text of their answer.</summary>
    private static async Task Rewrite(HttpContext http, RequestDelegate next, Func<string, string> change)
    {
        // The services write into memory, so nothing has reached the client when the text is
        // changed. The real body must be put back before writing, and the length cleared, since
        // the new text may be longer or shorter than the one announced.
        var (original, held) = (http.Response.Body, new MemoryStream());
        http.Response.Body = held;
        await next(http);
        http.Response.Body = original;
        http.Response.ContentLength = null;
        await http.Response.WriteAsync(change(Encoding.UTF8.GetString(held.ToArray())));
    }

    [GeneratedRegex("\"expires_in\":\\s*\\d+")]
    private static partial Regex Lifetime();

    [GeneratedRegex("\\d+")]
    private static partial Regex Number();
}
