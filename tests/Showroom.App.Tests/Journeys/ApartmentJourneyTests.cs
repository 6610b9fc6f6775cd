/*
 * Opens an apartment from the tower, goes through its views and leaves again, once in English on a
 * wide window and once in Hebrew on a narrow one. The views are checked through the camera's
 * angles and position, the names of the visible model parts, and the input that reaches the
 * embedded page. The steps of a journey depend on each other, since each view starts from the
 * state the last one left.
 */
using Microsoft.AspNetCore.Http;
using static Showroom.App.Tests.Fixtures.Indoors;

namespace Showroom.App.Tests.Journeys;

public sealed class ApartmentJourneyTests
{
    /// <summary>
    /// Counted by the middleware over the whole journey; the test runner makes a new instance for
    /// each test, so it starts at 0.
    /// </summary>
    private int downloads;

    [Fact]
    public void A_buyer_looks_round_a_penthouse_and_comes_back_to_it()
    {
        using var visit = new Visit(middleware: CountDownloads).ToOverview().ToTower();
        var penthouse = visit.Select(apt => apt is { propType: "Penthouse", IsAvailable: true });
        visit.Enter();
        visit.Picture("apartment", "plan");
        Assert.True(visit.Shows($"Apartment {penthouse.propNum}") && visit.Shows($"Floor {penthouse.floorNum} • 6 Rooms"));
        // A pitch of 90 degrees looks straight down, which is what makes this view a plan.
        Assert.Equal(90, visit.Eye.Euler.X, 1f);

        // The plan stays under the pointer, and the wheel brings it nearer.
        var camera = visit.Eye.Require<Camera>();
        var home = visit.Eye.Position;
        visit.Drag(Middle, Middle + new Vector2(120, 60));
        visit.Pass(0.5f);
        var centre = camera.ToScreen(visit.Model!.Position).AsVector2();
        // The drag was 120 by 60 pixels, so the model's centre must have moved from the middle by
        // the same amount, give or take 12 pixels.
        Assert.InRange(Vector2.Distance(centre, Middle + new Vector2(120, 60)), 0, 12);
        visit.TurnWheel(Middle, 2);
        visit.Pass(0.5f);
        Assert.True(visit.Eye.Position.Y < home.Y - 3);

        visit.View("2D");
        // Choosing the plan again undoes both the drag and the zoom.
        Assert.InRange(Vector3.Distance(home, visit.Eye.Position), 0, 0.2f);
        visit.Press("Measurements");
        visit.Picture("apartment", "measurements");
        Assert.Equal(["English", "Storey_0", "Storey_1"], visit.Showing);

        // A drag turns the 3D view from where the tilt left it, and does not pan as well.
        visit.View("3D");
        Assert.Equal(["Storey_0", "Storey_1"], visit.Showing);
        var distance = Vector3.Distance(visit.Eye.Position, visit.Model!.Position);
        // A sideways drag may change only the yaw. The pitch stays at 60 and the distance to the
        // model is the same as before, which a pan would have altered.
        visit.Drag(Middle, Middle + new Vector2(100, 0), seconds: 0.15f);
        visit.Picture("apartment", "3d");
        Assert.InRange(visit.Eye.Euler.Y, 15, 60);
        Assert.Equal(60, visit.Eye.Euler.X, 1f);
        Assert.Equal(distance, Vector3.Distance(visit.Eye.Position, visit.Model!.Position), 0.2f);
        visit.View("Angle");
        Assert.Equal(30, visit.Eye.Euler.X, 1f);

        visit.View("Storey");
        visit.Picture("apartment", "lower-storey");
        Assert.Equal(["Storey_1"], visit.Showing);

        visit.View("360");
        visit.Picture("apartment", "tour");
        var page = visit.Browser.Page!;
        Assert.Equal(penthouse.tours360, page.Url);
        visit.Drag(Middle, Middle + new Vector2(200, 0));
        // The page is 656 pixels high in a window of 720, so it starts 64 pixels down: the
        // window's middle at y 360 is y 296 on the page.
        Assert.Contains(("PressPointer", new Vector2(640, 296)), page.Input);
        Assert.Contains(("ReleasePointer", new Vector2(840, 296)), page.Input);
        visit.Strike(Key.Left);
        Assert.Contains(("Type", new KeyStroke(Key.Left)), page.Input);
        visit.View("Close page");
        Assert.True(page.IsClosed);
        Assert.Equal(90, visit.Eye.Euler.X, 1f);

        visit.Leave();
        Assert.Null(visit.Model);

        // Left on its lower storey, it opens on the upper one again, and the first press still goes down.
        var spot = visit.PointOn(penthouse.aptBehavior!.Owner)!.Value;
        visit.Click(spot);
        visit.Click(spot);
        visit.AwaitModel();
        Assert.Equal(["Storey_0", "Storey_1"], visit.Showing);
        visit.Press("Storey");
        Assert.Equal(["Storey_1"], visit.Showing);
        // The apartment was opened twice but its model was fetched once, so the second opening
        // reused it.
        Assert.Equal(1, downloads);
    }

    [Fact]
    public void In_Hebrew_and_portrait_the_plan_reads_from_the_right()
    {
        using var visit = new Visit().ToOverview().ToTower();
        LanguageManager.ChangeLanguage(Languages.Hebrew);
        var apt = visit.Select(apt => apt is { roomNum: 3, IsAvailable: true, gardenSize: 0 });
        visit.Enter();
        visit.Resize(430, 860);
        visit.Press("Measurements");
        visit.Picture("apartment-hebrew", "measurements");

        // Only the Hebrew measurements are listed. This apartment has no separate storeys, unlike
        // the penthouse.
        Assert.Equal(["Hebrew"], visit.Showing);
        Assert.True(visit.Shows($"{apt.propNum} הריד | "));
        // In a window 430 pixels wide, an X above 350 puts the button at the right edge.
        Assert.True(visit.Locate("Leave apartment").X > 350);

        visit.View("3D");
        visit.Picture("apartment-hebrew", "3d");
        visit.View("Apply now");
        visit.Picture("apartment-hebrew", "apply");
        visit.Press("Schedule");
        visit.Picture("apartment-hebrew", "schedule");
        Assert.EndsWith("/pages/schedule", visit.Browser.Page!.Url);

        visit.Resize(1280, 720);
        visit.Pass(0.2f);
        // The page was opened in portrait and must follow the window while open: full width, and
        // 720 less the 64 pixels above it.
        Assert.Equal(new(1280, 656), visit.Browser.Page.Size);
        visit.Press("Previous page");
        visit.View("Outside");
        visit.Leave();
    }

    private Task CountDownloads(HttpContext http, RequestDelegate next)
    {
        if (http.Request.Path.Value!.EndsWith(".glb"))
            downloads++;
        return next(http);
    }
}
