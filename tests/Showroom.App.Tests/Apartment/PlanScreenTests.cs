/*
 * Checks the apartment's plan screen inside the running app: its text lines, apply panel, view
 * buttons, in-app browser and 360 tour. The constructor walks a Visit to the tower, selects an
 * available apartment with at least one room and enters it, so a test starts with the plan already
 * open; xUnit builds a new instance, and so a new Visit, for each test. Show hands an apartment to
 * the plan and steps the stage before its lines are read, while ModelOnScreen projects the model's
 * bounds to tell whether it fits the window.
 */
namespace Showroom.App.Tests.Apartment;

public sealed class PlanScreenTests : IDisposable
{
    private readonly Visit visit = new();
    private readonly AptPlanUI plan;

    public PlanScreenTests()
    {
        visit.ToOverview().ToTower().Select(apt => apt is { IsAvailable: true, roomNum: > 0 });
        visit.Enter();
        plan = visit.Stage.Find<AptPlanUI>()!;
    }

    public void Dispose() => visit.Dispose();

    [Fact]
    public void The_lines_give_the_exact_price_and_tell_an_amenity_from_a_spacious_flat()
    {
        // 16,777,217 is 2^24 + 1, the first whole number that a float cannot hold, so a price that
        // passed through one would print as 16,777,216. "Spacious" begins with "Spa", the amenity
        // used below, so a match on the start of the name would lose the price. The rooms stay at
        // zero, which gives "Studio".
        var apt = new AptEntity { propNum = "7", modelName = "Spacious", status = "Available", salePrice = 16_777_217 };
        Show(apt);
        Assert.Equal("from ₪ <b>16,777,217</b>", plan.AptInfoLine2.Text);
        Assert.EndsWith("• Studio", plan.AptInfoLine1.Text);
        Assert.True(visit.CanPress("Apply now"));

        // The same entity is changed in place, so the plan has to be set up again before its price
        // line can empty.
        apt.status = "Sold";
        Show(apt);
        Assert.Equal("", plan.AptInfoLine2.Text);
        // The strip need not be active while the plan is on show, so the search takes in inactive
        // objects too.
        var strip = plan.Owner.FindBelow<AptInfo360UI>(includeInactive: true)!;
        (apt.rentPrice, apt.propType, apt.totalSpace, apt.floorNum) = (900, "Penthouse", 99, 10);
        strip.SetUpAptPlan3D(apt);
        // The status is still "Sold", yet the strip prints rent and sale price, in that order,
        // where the plan's price line was empty.
        Assert.Equal(
            ("Penthouse 7", "99 m² • Floor 10 • Spacious", "900/16,777,217 Studio"),
            (strip.UnitNum.Text, strip.AptInfoLine1.Text, strip.AptInfoLine2.Text));
        apt.roomNum = 3;
        strip.SetUpAptPlan3D(apt);
        Assert.EndsWith(" 3 rooms", strip.AptInfoLine2.Text);
        // Zero rooms again, because the Hebrew checks below expect the studio wording.
        apt.roomNum = 0;

        // An amenity is laid out differently: its name heads the plan, the middle line stays empty
        // and its number takes the place of the price.
        Show(new() { propNum = "S1", modelName = "SPA" });
        Assert.Equal(("Spa", "", "S1"), (plan.AptInfoLine0.Text, plan.AptInfoLine1.Text, plan.AptInfoLine2.Text));
        visit.Picture("amenity", "facilities");
        Assert.True(visit.Shows("Sauna") && !visit.Shows("Reception") && !visit.CanPress("Apply now"));

        // Hebrew is expected in display order, with its letters reversed but runs of digits kept,
        // so the prefix set here comes back mirrored while 16,777,217 reads as before.
        LanguageManager.ChangeLanguage(Languages.Hebrew);
        (apt.status, plan.HebrewPricePrefix) = ("Available", "אלף ש''ח");
        Show(apt);
        Assert.StartsWith("ח''ש ףלא <b>16,777,217</b>", plan.AptInfoLine2.Text);
        Assert.StartsWith("וידוטס •", plan.AptInfoLine1.Text);
        strip.SetUpAptPlan3D(apt);
        Assert.Equal(
            ("7 זואהטנפ", "ר\"מ 99 • 10 המוק • Spacious םגד", "וידוטס"),
            (strip.UnitNum.Text, strip.AptInfoLine1.Text, strip.AptInfoLine2.Text));
    }

    [Fact]
    public void The_apply_panel_survives_being_hidden_in_mid_fade_and_holds_the_plan_still()
    {
        visit.Press("Apply now");
        // Hiding the owner straight after the press cuts the panel's fade short; showing the plan
        // again must leave the panel closed, so "Schedule" cannot be pressed.
        plan.Owner.Active = false;
        plan.ShowAptUI();
        Assert.False(visit.CanPress("Schedule"));

        visit.View("Apply now");
        // With the panel open, a drag across most of the window must not reach the camera, hence
        // the exact comparison of positions.
        var before = visit.Eye.Position;
        visit.Drag(new(300, 300), new(1100, 200));
        Assert.Equal(before, visit.Eye.Position);
        Assert.True(visit.CanPress("Schedule"));
    }

    [Fact]
    public void Every_view_keeps_the_turn_that_a_drag_gave_the_model()
    {
        visit.Resize(430, 860);
        visit.View("3D");
        visit.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(100, 0), seconds: 0.5f);
        var yaw = visit.Eye.Euler.Y;
        visit.Pass(0.5f);
        Assert.True(ModelOnScreen(), "the model runs off the screen as the drag turns it");
        // 100 pixels of a 430-pixel window must turn the model by 60 to 120 degrees, enough for a
        // view that reset the turn to fail the checks below.
        Assert.InRange(Angles.ShortTurn(0, yaw), 60, 120);
        // The first "Angle" press goes from the 3D view's 60 degrees down to 30 and the second
        // returns to 60. The turn is compared through ShortTurn because plain subtraction would
        // put 359 and 1 degrees far apart.
        foreach (var (button, pitch) in (ReadOnlySpan<(string, float)>)[("Angle", 30), ("Angle", 60), ("2D", 90), ("3D", 60)])
        {
            visit.View(button);
            Assert.Equal(pitch, visit.Eye.Euler.X, 1f);
            Assert.Equal(0, Angles.ShortTurn(yaw, visit.Eye.Euler.Y), 1f);
            Assert.True(ModelOnScreen(), $"the model runs off the screen in {button}");
        }

        // An upward drag tilts the model within bounds, and the angle button still gives its own angle.
        visit.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, -400), seconds: 1);
        // From 60 degrees the 400-pixel drag ends at 85, short of the 90 that only the 2D button
        // gives here.
        Assert.Equal(85, visit.Eye.Euler.X, 1f);
        visit.View("Angle");
        Assert.Equal(30, visit.Eye.Euler.X, 1f);
        Assert.Equal(0, Angles.ShortTurn(yaw, visit.Eye.Euler.Y), 1f);

        // The next apartment opens straight.
        visit.Leave();
        visit.Select();
        visit.Enter();
        Assert.Equal(0, Angles.ShortTurn(0, visit.Eye.Euler.Y), 1f);
    }

    [Fact]
    public void The_browser_goes_nowhere_but_the_web()
    {
        var browser = UIManagerMobile.Instance.webViewModule;
        browser.OpenURL("https://a.example/first page", "Title");
        var page = visit.Browser.Page!;
        // "httpx" would pass a check for a leading "http", and on Unix .NET parses "/etc/passwd"
        // as an absolute file address. Each link is tried both as a request from the app and as a
        // link followed on the open page.
        foreach (var link in (string[])["file:///etc/passwd", "javascript:alert(1)", "httpx://a.example", "/etc/passwd"])
        {
            browser.OpenURL(link);
            page.Follow(link);
        }
        page.Follow("http://a.example/second");
        Assert.Equal(["https://a.example/first%20page", "http://a.example/second"], page.History);

        // The first press goes back from the second page to the first; with no earlier page left,
        // the next one closes the browser.
        visit.Press("Previous page");
        Assert.False(page.IsClosed);
        visit.Press("Previous page");
        Assert.True(page.IsClosed);
    }

    [Fact]
    public void With_no_browser_installed_a_tour_offers_to_open_outside()
    {
        visit.Browser.IsInstalled = false;
        visit.View("360");
        visit.Press("Open outside");
        visit.Picture("no-browser", "notice");
        Assert.Equal([WorldGlobals.instance.curAptVO!.tours360!], visit.OpenedLinks.Opened);
        visit.Press("Previous page");
        visit.Leave();
    }

    [Fact]
    public void The_tour_of_an_amenity_is_headed_by_its_name_alone()
    {
        WorldGlobals.instance.curAptVO!.modelName = "Roof";
        visit.View("360");
        Assert.True(visit.Shows("Roof terrace") && !visit.Shows("Flat"));
    }

    private bool ModelOnScreen()
    {
        var camera = visit.Eye.Require<Camera>();
        var screen = new Area(Vector2.Zero, Screen.Size);
        return visit.Model!.FindAllBelow<MeshView>().Where(view => view.IsLive).All(view =>
        {
            var (min, size) = (view.Bounds.Min, view.Bounds.Size);
            // The three bits of the corner number pick the low or high end of each axis: corner 5,
            // binary 101, is min plus the full size in X and Z but not in Y.
            return Enumerable.Range(0, 8).All(corner => screen.Contains(camera.ToScreen(
                min + size * new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2)).AsVector2()));
        });
    }

    private void Show(AptEntity apt)
    {
        plan.SetUpAptPlan2D(apt);
        visit.Step();
    }
}
