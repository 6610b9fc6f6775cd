namespace Showroom.Platform.Widgets;

// What a person looking at the screen could see and press.
public sealed partial class WidgetLayer
{
    /// <summary>
    /// The labels that are on the screen and not faded out, from back to front. Other widgets may lie over them.
    /// </summary>
    public IReadOnlyList<Label> VisibleLabels =>
        [.. Afresh().Where(it => !it.Bounds.IsEmpty).Select(it => it.Widget).OfType<Label>()];

    /// <summary>Their texts without tags, in the order the labels hold them.</summary>
    public IReadOnlyList<string> VisibleTexts => [.. VisibleLabels.Select(label => RichText.Strip(label.Text))];

    /// <summary>The controls that can be seen and pressed, from front to back.</summary>
    public IReadOnlyList<Control> ReachableControls =>
    [
        .. Afresh().Where(it => it.Ambience.Alpha > 0).Select(it => it.Widget).OfType<Control>()
            .Where(control => PointOn(control) is not null).Reverse(),
    ];

    /// <summary>The foremost reachable control whose object has this name, or else the one that shows this text.</summary>
    public Control? FindControl(string nameOrText)
    {
        var controls = ReachableControls;
        return controls.FirstOrDefault(control => control.Owner.Name == nameOrText)
            ?? VisibleLabels.Where(label => RichText.Strip(label.Text) == nameOrText)
                .Select(label => Above<Control>(label.Owner)).LastOrDefault(controls.Contains);
    }

    /// <summary>
    /// A screen position at which a press reaches a control: its middle if that is free. Nothing if it is covered.
    /// </summary>
    public Vector2? PointOn(Control control)
    {
        float[] fractions = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];
        var area = control.Box.ScreenArea;
        return fractions.SelectMany(y => fractions.Select(x => (Vector2?)(area.Min + area.Size * new Vector2(x, y))))
            .FirstOrDefault(point => ControlAt(point!.Value) == control);
    }

    /// <summary>The foremost reachable control that a plain key presses.</summary>
    private Control? ShortcutFor(KeyStroke stroke)
    {
        if (stroke is not { Key: not Key.None, Modifiers: KeyModifiers.None } || !HasShortcuts())
            return null;

        return ReachableControls.FirstOrDefault(control => control is { Interactable: true, Shortcut: { } key }
            && (control.Box.IsMirrored ? Mirror(key) : key) == stroke.Key);

        static Key Mirror(Key key) => key switch { Key.Left => Key.Right, Key.Right => Key.Left, _ => key };
    }

    private bool HasShortcuts()
    {
        foreach (ref readonly var placed in Widgets)
        {
            if (placed.Widget is Control { Shortcut: not null })
                return true;
        }

        return false;
    }

    private Placed[] Afresh()
    {
        LayOut();
        return [.. Widgets];
    }
}
