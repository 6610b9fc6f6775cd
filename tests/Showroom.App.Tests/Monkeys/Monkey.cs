namespace Showroom.App.Tests.Monkeys;

/// <summary>Uses the app at random and in haste, and now and then checks that it can still get back to the overview.</summary>
/// <param name="presses">How often each control has been pressed. The monkey prefers the rare ones, which takes it deep.</param>
public sealed partial class Monkey(Visit visit, Random random, Dictionary<string, int> presses)
{
    private const int ActionsBetweenReturns = 125;

    /// <summary>What it has done, oldest first.</summary>
    public List<string> Diary { get; } = [];

    private static List<Control> Controls => [.. WidgetLayer.Current.ReachableControls];

    public void Play(int actions)
    {
        (int Weight, Func<string> Act)[] repertoire =
        [
            (38, PressControl), (12, TapSite), (6, FillForm), (6, ClickAnywhere), (6, DragAnywhere), (4, DragControl),
            (3, PressTwoControls), (3, Wheel), (2, Twist), (3, Paw), (4, UseKeyboard), (2, Reshape), (1, SwitchLanguage),
            (1, LoseFocus), (1, FollowLink), (3, Idle), (8, PressInHaste),
        ];

        for (var done = 1; done <= actions; done++)
        {
            Note(random.Pick(repertoire, it => it.Weight).Act());
            visit.Step(random.Pick(0, 0, 2, 6, 12, 25, 40));
            CheckHealth();
            CheckOrder(grace: 1);
            if (done % ActionsBetweenReturns == 0)
                ReturnToOverview();
        }
    }

    private static bool IsWayOut(Control control) => control.Owner.Name
        is "Accept" or "Continue" or "Leave apartment" or "Cancel loading" or "Back to building" or "Back to overview"
            or "Back from location"
        || control.Owner.Name.StartsWith("Close", StringComparison.Ordinal);

    private void Note(string deed) => Diary.Add($"{Clock.RealNow,8:0.00} {deed} -> {visit.Mode}");

    /// <summary>Presses the foremost way out until there is none; then the overview must answer a drag and a tap.</summary>
    private void ReturnToOverview()
    {
        for (var attempt = 0; attempt < 60; attempt++)
        {
            visit.Pass(1.2f);
            CheckHealth();
            CheckOrder();
            var controls = Controls;
            if (controls.Find(IsWayOut) is { } wayOut)
            {
                Note($"leave by {Press(wayOut)}");
            }
            else if (visit.Mode == VIEW_MODE.BuildingOverview && visit.CanPress("Menu"))
            {
                var eye = WorldGlobals.instance._camera.Owner.Position;
                DragAnywhere();
                var turns = Vector3.Distance(eye, WorldGlobals.instance._camera.Owner.Position) > 1;
                Note($"in the overview, {(turns ? TapSite() : "drag in vain")}");
                visit.Pass(1);
                if (visit.Mode == VIEW_MODE.BuildingNav)
                    return;
            }
            else
            {
                // Whatever is under way on other threads may need real time.
                Thread.Sleep(attempt * 5);
            }
        }

        Assert.Fail($"No way to a working overview from {visit.Mode}: {string.Join(", ", Controls.Select(it => it.Owner.Name))}");
    }
}
