/*
 * Takes a returning buyer through two server faults that Misbehave switches on by way of fields
 * the test sets. First the apartment lists fail, which must give a message but still let the app
 * start; once they work again, a favourite is marked. Then the token the app holds is refused, and
 * removing the favourite must succeed after one unnoticed renewal.
 */
using Microsoft.AspNetCore.Http;

namespace Showroom.App.Tests.Journeys;

/// <summary>A returning buyer on a day when the back end first fails the apartment lists and then stops taking her token.</summary>
public sealed class BadDayJourney : IDisposable
{
    private const string Journey = "bad-day";

    private readonly TemporaryFolder data = new();
    /// <summary>
    /// The test's thread sets these two fields while requests are being handled on others, so they
    /// are volatile to make a change visible there at once.
    /// </summary>
    private volatile bool listsFail;
    private volatile string? revoked;
    private int renewals;

    public void Dispose() => data.Dispose();

    [Fact]
    public void Favourites_come_through_a_failed_list_and_a_revoked_token()
    {
        Visit.SignedUpBefore(data.Path);

        // Set before the visit is created, because the app may ask for the lists as soon as it
        // starts.
        listsFail = true;
        using var visit = new Visit(data.Path, Misbehave);
        visit.Until(() => CanvasManagerMobile.instance.loadingScreen.isNextScreenFadingIn);
        visit.Pass(2);
        Assert.Equal(LanguageManager.fields["serverError"], visit.ReadMessage());
        visit.Until(() => UIManagerMobile.Instance.appIsActivate);
        visit.Settle();
        Assert.Empty(Globals.Props);

        listsFail = false;
        visit.ToTower(0);
        var apartment = visit.Select();
        visit.Press("Heart");
        visit.Until(() => WorldGlobals.instance.WishListIds.Contains(apartment.kavoPropID));
        visit.Press("CloseCard");
        visit.Press("Favourites");
        Assert.Equal([apartment], visit.Favourites());
        Assert.False(visit.Shows("No favourites yet"));
        // Only one building was visited, yet the lists of the others must arrive too after their
        // failure at the start.
        visit.Until(() => Globals.Props.Count == visit.Project.Buildings.Count);
        visit.Picture(Journey, "favourites");

        // The server stops taking the token that the app still holds for good.
        revoked = "Bearer " + RESTModule.Instance.GetValidToken();
        visit.RemoveFavourite(apartment);
        visit.Until(() => WorldGlobals.instance.WishListIds.Count == 0);
        visit.Pass(1);
        Assert.True(visit.Shows("No favourites yet"));
        Assert.False(UIManagerMobile.Instance.popUpMessageManager.IsShowing);
        Assert.Equal(1, renewals);
        Assert.True(RESTModule.Instance.IsLogedIn);
        visit.Picture(Journey, "removed-after-renewal");
    }

    private Task Misbehave(HttpContext http, RequestDelegate next)
    {
        var path = http.Request.Path;
        // Token requests count only after the revocation, so those made while starting up do not
        // spoil the expected count of one.
        if (revoked is not null && path == "/connect/token")
            Interlocked.Increment(ref renewals);

        if (listsFail && path.StartsWithSegments("/api/orvanev2/props"))
            return ScriptedServer.Answer(http, 500, """{"error":"server_error","error_description":"Try later."}""");

        return revoked is not null && http.Request.Headers.Authorization == revoked
            ? ScriptedServer.Answer(http, 401, """{"error":"invalid_token"}""")
            : next(http);
    }
}
