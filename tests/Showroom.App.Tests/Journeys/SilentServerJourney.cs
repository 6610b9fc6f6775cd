/*
 * Runs the app against a server that can fall silent, and checks what the buyer is told, what
 * still works, and that signing in or up succeeds later. The switch is isSilent: Silence, the
 * middleware given to each Visit, reads it for every request and stalls the calls to sign-in and
 * data paths while it is set. The tests set it before they make the Visit, wait for the message,
 * and those that try the recovery clear it within the same visit. Each Visit ends with its test,
 * before Dispose removes the data folder it works in.
 */
using Microsoft.AspNetCore.Http;

namespace Showroom.App.Tests.Journeys;

/// <summary>A returning buyer whose back end takes every connection and says nothing, until it answers again.</summary>
public sealed class SilentServerJourney : IDisposable
{
    private const string Journey = "silent-server";

    private readonly TemporaryFolder data = new();
    /// <summary>
    /// Written by the test and read by the server's threads during requests, hence volatile.
    /// </summary>
    private volatile bool isSilent;
    /// <summary>
    /// Raised with Interlocked, as requests may be handled on several threads at once.
    /// </summary>
    private int signUpsHeard;

    public void Dispose() => data.Dispose();

    private const WebRequestState.eStatus InProgress = WebRequestState.eStatus.InProgress;

    private static PopUpMessageManager PopUp => UIManagerMobile.Instance.popUpMessageManager;

    [Fact]
    public void The_buyer_is_told_let_on_and_can_log_in_once_the_server_answers()
    {
        // Must come before the Visit, which starts from the folder this fills with a signed-up
        // buyer.
        Visit.SignedUpBefore(data.Path);

        isSilent = true;
        using var visit = new Visit(data.Path, Silence);
        // A stalled request ends only through its time-out, so a short one brings the message
        // soon.
        RESTModule.Instance.requestTimeoutSeconds = 2;
        visit.Step(2);
        Assert.True(visit.Shows("Just a moment"));
        visit.Picture(Journey, "waiting");

        visit.Until(() => PopUp.IsShowing);
        visit.Pass(1);
        visit.Picture(Journey, "told");
        Assert.Equal(LanguageManager.fields["NoNetworkOrBadNetworkConnection"], visit.ReadMessage());
        visit.Until(() => UIManagerMobile.Instance.appIsActivate);
        visit.Settle();
        visit.ToTower(0);
        visit.Picture(Journey, "tower");
        Assert.False(RESTModule.Instance.IsLogedIn);

        // The tower asks for its apartments, and is told again that the server does not answer.
        Assert.Equal(LanguageManager.fields["NoNetworkOrBadNetworkConnection"], visit.ReadMessage());

        isSilent = false;
        visit.LogIn();
        visit.Picture(Journey, "logged-in");
        // The requests stalled earlier must have ended as well, not only the new ones.
        Assert.All(RESTModule.RestRequestsDictionary.Values, state => Assert.NotEqual(InProgress, state.Status));
    }

    [Fact]
    public void A_new_buyer_finds_the_apartments_and_can_sign_up_once_the_server_answers()
    {
        using var visit = NewBuyerToldOfSilence();
        // No list has come in so far, so the apartments found below are loaded after the server
        // answers again.
        Assert.Empty(Globals.Props);

        isSilent = false;
        visit.ToTower(0);
        // The apartments stand in the building before their data arrives, and AptVO stays null
        // until then.
        visit.Until(() => visit.Building.GetList().Any(apt => apt.AptVO is not null));
        visit.Select();
        visit.Picture(Journey, "apartments-back");
        visit.SignUp();
    }

    /// <summary>Signing up sends nothing until the app holds a token, so it must get one first.</summary>
    [Fact]
    public void A_new_buyer_can_sign_up_from_the_overview_once_the_server_answers()
    {
        using var visit = NewBuyerToldOfSilence();

        isSilent = false;
        visit.SignUp();
        Assert.Equal(VIEW_MODE.BuildingOverview, visit.Mode);
    }

    [Fact]
    public void A_sign_up_while_the_server_is_silent_is_told_once_and_keeps_the_form()
    {
        using var visit = NewBuyerToldOfSilence();
        visit.FillSignUp();

        visit.Press("Sign up");

        Assert.Equal(LanguageManager.fields["NoNetworkOrBadNetworkConnection"], visit.ReadMessage());
        // Leaves time for a late request or a second message. Neither may come: the count stays at
        // zero, and the button can still be pressed with the email in the form.
        visit.Pass(0.5f);
        Assert.Equal(0, signUpsHeard);
        Assert.All(RESTModule.RestRequestsDictionary.Values, state => Assert.NotEqual(InProgress, state.Status));
        Assert.True(visit.CanPress("Sign up") && visit.Shows(Visit.Email));
    }

    /// <summary>A first start against the silent server, on to the overview once the app has given up.</summary>
    private Visit NewBuyerToldOfSilence()
    {
        isSilent = true;
        var visit = new Visit(data.Path, Silence);
        RESTModule.Instance.requestTimeoutSeconds = 1;
        Assert.Equal(LanguageManager.fields["NoNetworkOrBadNetworkConnection"], visit.ReadMessage());
        // Waits until no request is in progress, so that none from the start is still stalled when
        // the caller clears isSilent. The caller disposes the returned Visit.
        visit.Until(() => RESTModule.RestRequestsDictionary.Values.All(state => state.Status != InProgress));
        return visit.ToOverview();
    }

    /// <summary>
    /// Counts a sign-up before deciding its fate, so one that is stalled is counted too. Paths
    /// outside the two prefixes are served even during the silence.
    /// </summary>
    private Task Silence(HttpContext http, RequestDelegate next)
    {
        if (http.Request.Path.StartsWithSegments("/api/orvane/sign-up"))
            Interlocked.Increment(ref signUpsHeard);

        return isSilent && (http.Request.Path.StartsWithSegments("/connect") || http.Request.Path.StartsWithSegments("/api"))
            ? ScriptedServer.Stall(http)
            : next(http);
    }
}
