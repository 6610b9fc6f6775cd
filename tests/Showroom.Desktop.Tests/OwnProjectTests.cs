namespace Showroom.Desktop.Tests;

public sealed class OwnProjectTests
{
    [LinuxFact]
    public void A_project_made_by_the_guide_can_be_visited_down_to_an_apartment()
    {
        using var project = new JuniperHouse();
        using var display = new VirtualDisplay(960, 600);
        using var app = new RunningApp(display.Name, ["--size", "960x600", "--project", project.Path], project.Variables);

        display.AcceptTerms(app);
        display.SkipOpening(app);

        // The light model is blue, and gives way to the detailed one.
        Assert.NotEmpty(display.Find(IsBlue));
        ClickUntil(() => display.Find(IsBlue), () => display.Find(IsBlue).Count == 0);

        // Only apartment 5 has a record: on the third floor and to the east, which is left when seen from the north.
        ClickUntil(() => [new(420, 280)], () => HasLogged("SelectProp"));

        // The card's button is the only patch of the accent colour low down on the left. The apartment's floor is purple.
        ClickUntil(() => display.Find(Sights.IsAccent, fromRow: 460).FindAll(at => at.X < 420), () => HasLogged("ViewProp"));
        app.Until(() => display.Find(IsPurple).Count > 1000);

        Assert.Equal(0, app.Close());
        Assert.DoesNotContain(" Fault ", app.Log);

        bool HasLogged(string action) => project.Heard.Any(request => request.Contains($"\"{action}\""));

        // A click is given time to be answered before the next: two in quick succession would be a double tap.
        void ClickUntil(Func<List<SKPointI>> find, Func<bool> done) => app.Until(() =>
        {
            if (find() is { Count: > 0 } patch)
                display.Click(patch);
            return app.Within(TimeSpan.FromSeconds(2), done);
        });
    }

    private static bool IsBlue(SKColor colour) => colour is { Red: < 70, Green: < 80, Blue: > 110 };

    private static bool IsPurple(SKColor colour) => colour is { Red: > 120, Green: < 80, Blue: > 120 };
}
