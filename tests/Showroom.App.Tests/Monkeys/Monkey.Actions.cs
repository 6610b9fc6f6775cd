/*
 * Turns random draws into clicks, drags, touches and typing on the running app. Play picks one of
 * these actions by weight, runs it and puts the returned text in the diary, so the text has to
 * tell what was really done. Targets come from the controls reachable at that moment or from scene
 * objects in sight, and are reduced to a screen point before any input is sent. Press also counts
 * by name in the shared presses dictionary, which steers PickControl towards controls seldom
 * pressed. Several actions fall back on PressControl or Idle when they find no target.
 */
namespace Showroom.App.Tests.Monkeys;

// What the monkey can do. Each action says what it did.
public sealed partial class Monkey
{
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (430, 860), (860, 430), (1920, 1080), (1080, 1920)];

    /// <summary>
    /// Awkward input on purpose: right-to-left text, format braces around markup, a direction mark,
    /// half of a surrogate pair and a run of 600 letters.
    /// </summary>
    private static readonly string[] Texts =
        ["7", " ", "Dana", "שלום עולם", "a@b", "<b>{0}</size>", "'; --", "😀é\u200F\t", "\ud83d", new('W', 600)];

    /// <summary>A control's name, with that of the screen it is on.</summary>
    public static string NameOf(Control control) => $"{control.Owner.FindAbove<Surface>()?.Owner.Name}/{control.Owner.Name}";

    private Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    // The log console's hot spot is always there, so one control is as good as none.
    private Control? PickControl() => Controls is { Count: > 1 } controls
        ? random.Pick(controls, it => (IsWayOut(it) ? 0.7 : 1) / Math.Sqrt(1 + presses.GetValueOrDefault(NameOf(it))))
        : null;

    /// <summary>
    /// Aims at a control about half the time; with none to pick it falls through to a random point.
    /// </summary>
    private Vector2 Somewhere() => random.OneIn(2) && PickControl() is { } control ? Aim(control) : Anywhere();

    /// <summary>
    /// Throws if the control has no point on screen, so pass only a control just taken from
    /// Controls, before any further frame runs.
    /// </summary>
    private static Vector2 Aim(Control control) => WidgetLayer.Current.PointOn(control)!.Value;

    /// <summary>
    /// The count feeds the weight in PickControl: a control pressed three times weighs 1 / sqrt(4)
    /// = 0.5 against 1 for an untouched one.
    /// </summary>
    private string Press(Control control)
    {
        var name = NameOf(control);
        presses[name] = presses.GetValueOrDefault(name) + 1;
        visit.Click(Aim(control));
        return name;
    }

    /// <summary>
    /// Looks among the controls reachable now and takes the first of that name. False means that
    /// nothing was clicked.
    /// </summary>
    private bool TryPress(string name)
    {
        var control = Controls.Find(it => it.Owner.Name == name);
        if (control is not null)
            Press(control);
        return control is not null;
    }

    private string PressControl()
    {
        if (PickControl() is not { } control)
            return Idle();

        var point = Aim(control);
        // The type pattern binds before the &&, so sliders and scroll views alike are dragged half
        // the time and otherwise treated as any control.
        if (control is RangeSlider or ScrollView && random.OneIn(2))
            return Drag(point, PointerButton.Left);

        if (random.OneIn(20))
        {
            visit.Hold(point, 1);
            return $"hold {NameOf(control)}";
        }

        var name = Press(control);
        if (!random.OneIn(10))
            return $"press {name}";

        // The point dates from before the first press, so this click hits whatever that press has
        // put there. It is not counted in presses.
        visit.Click(point);
        return $"press twice {name}";
    }

    /// <summary>
    /// Four deeds in one turn, without the checks that Play makes between turns.
    /// </summary>
    private string PressInHaste() =>
        string.Join(", ", Enumerable.Range(0, 4).Select(_ => random.OneIn(4) ? TapSite() : PressControl()));

    private string PressTwoControls()
    {
        // The two picks are independent and may give the same control, which then gets both
        // fingers.
        if (PickControl() is not { } first || PickControl() is not { } second)
            return Idle();

        visit.Stage.Input.FingerPressed(0, Aim(first));
        visit.Stage.Input.FingerPressed(1, Aim(second));
        visit.Step(2);
        visit.Stage.Input.FingerLifted(0);
        // With 0 no frame runs between the two lifts; with 20 the second finger stays down well
        // after the first.
        visit.Step(random.Pick(0, 1, 20));
        visit.Stage.Input.FingerLifted(1);
        visit.Step(2);
        return $"press both {NameOf(first)} and {NameOf(second)}";
    }

    /// <summary>Taps a tower or an apartment that is in sight, once or twice.</summary>
    private string TapSite()
    {
        SceneObject[] targets = visit.Mode switch
        {
            VIEW_MODE.BuildingOverview => [.. MapManager.instance.buildings.buildings.Select(it => it.lowPolyBuilding)],
            VIEW_MODE.BuildingNav or VIEW_MODE.Floor => [.. visit.Building.GetList().Select(it => it.Owner)],
            _ => [],
        };
        // The loop below stops at the first target with a visible point, so the shuffle is what
        // makes the choice random.
        random.Shuffle(targets);
        foreach (var target in targets.Where(it => it.IsLive && it.Get<HitShape>() is not null))
        {
            if (visit.PointOn(target) is not { } point)
                continue;

            var taps = random.Pick(1, 1, 2);
            for (var tap = 0; tap < taps; tap++)
                visit.Click(point);
            return $"tap {target.Name} {taps} times";
        }

        return PressControl();
    }

    /// <summary>Chance alone would never get a form accepted.</summary>
    private string FillForm()
    {
        // The names are copied first because each press and each typed text may change which
        // controls are reachable.
        var fields = Controls.OfType<TextField>().Select(field => field.Owner.Name).ToList();
        if (fields.Count == 0)
            return PressControl();

        // Where is lazy, so each field is pressed just before its own text is typed. Pressing them
        // all first would send every text to the last one. A field out of reach by then is
        // skipped.
        foreach (var name in fields.Where(TryPress))
        {
            // Selects what the field already holds, so that the typed text replaces it.
            visit.Strike(Key.A, KeyModifiers.Control);
            visit.Type(name.Contains("email") ? Visit.Email : name.Contains("password") ? Visit.Password : "Dana");
        }

        string[] senders = ["Sign up", "Log in", "Send", "Send reset link"];
        // FirstOrDefault stops at the first button it manages to press, so at most one is sent. If
        // there is none, the name in the diary is blank.
        return $"fill the form, press {senders.FirstOrDefault(TryPress)}";
    }

    private string ClickAnywhere()
    {
        var point = Anywhere();
        visit.Click(point);
        return $"click {point}";
    }

    private string DragAnywhere() => Drag(Anywhere(), PointerButton.Left);

    private string DragControl() => Drag(PickControl() is { } control ? Aim(control) : Anywhere(), PointerButton.Left);

    private string Twist() => Drag(Somewhere(), PointerButton.Right);

    /// <summary>
    /// The offset is measured from the middle of the screen, so it goes either way: at 1280 wide it
    /// spans -640 to 640, and factor 2 stretches that to 1280.
    /// </summary>
    private string Drag(Vector2 from, PointerButton button)
    {
        // It may end outside the window.
        var to = from + (Anywhere() - Screen.Size / 2) * random.Pick(0.1f, 0.5f, 2);
        visit.Drag(from, to, random.Between(0, 0.3f), button, fling: random.OneIn(2));
        return $"drag {button} {from} to {to}";
    }

    private string Wheel()
    {
        var (point, notches) = (Somewhere(), random.Pick(-30, -3, -1, 0.1f, 1, 3, 30));
        visit.TurnWheel(point, notches);
        return $"wheel {notches} at {point}";
    }

    /// <summary>Several fingers, which may start on one spot, wander and lift one by one.</summary>
    private string Paw()
    {
        var (input, spot) = (visit.Stage.Input, Somewhere());
        // Next excludes its upper bound, so there are two to four fingers, each with its index as
        // id.
        var fingers = Enumerable.Range(0, random.Next(2, 5)).Select(_ => random.OneIn(3) ? spot : Somewhere()).ToArray();
        for (var id = 0; id < fingers.Length; id++)
        {
            input.FingerPressed(id, fingers[id]);
            visit.Step(random.Next(3));
        }

        for (var lifted = 0; lifted < fingers.Length; lifted++)
        {
            for (var frames = random.Next(6); frames > 0; frames--)
            {
                // Starts at the finger due to lift next, as those before it are already up. Each
                // frame moves a finger a tenth of the way to a fresh random point, and the array
                // keeps where it got to.
                for (var id = lifted; id < fingers.Length; id++)
                    input.FingerMoved(id, fingers[id] = Vector2.Lerp(fingers[id], Anywhere(), 0.1f));
                visit.Step();
            }

            input.FingerLifted(lifted);
        }

        visit.Step(2);
        return $"{fingers.Length} fingers";
    }

    private string UseKeyboard()
    {
        var text = random.Pick(Texts);
        var key = random.Pick(Enum.GetValues<Key>(), it => it is < Key.B or Key.V or Key.X ? 1 : 0.1);
        var modifiers = random.Pick(KeyModifiers.None, KeyModifiers.None, KeyModifiers.Shift, KeyModifiers.Control);
        visit.Type(text);
        visit.Strike(key, modifiers);
        // Gives the text's index, as some of the texts would garble the diary.
        return $"type text {Array.IndexOf(Texts, text)}, strike {modifiers} {key}";
    }

    private string Reshape()
    {
        var (width, height) = random.Pick(Windows);
        visit.Resize(width, height);
        return $"resize to {width}x{height}";
    }

    private string SwitchLanguage()
    {
        // The pause lets the app react to the menu press before the language button is looked up
        // among the controls then reachable.
        if (TryPress("Menu"))
            visit.Pass(0.4f);
        return TryPress("Language") ? "switch language" : PressControl();
    }

    private string LoseFocus()
    {
        // The button is never released here: the interruption comes while it is down, at times
        // after a resize as well.
        visit.Stage.Input.MouseMoved(Somewhere());
        visit.Stage.Input.MousePressed(PointerButton.Left);
        visit.Step(2);
        var deed = random.OneIn(2) ? Reshape() : "wait";
        visit.Stage.Input.Interrupted();
        visit.Step(2);
        return $"mouse down, {deed}, lose the focus";
    }

    private string FollowLink()
    {
        visit.Browser.Page?.Follow(random.Pick("https://example.com/", "file:///etc/passwd", "tel:1", ""));
        return "follow a link, if a page is open";
    }

    private string Idle()
    {
        visit.Pass(random.Between(0.5f, 2));
        return "wait";
    }
}
