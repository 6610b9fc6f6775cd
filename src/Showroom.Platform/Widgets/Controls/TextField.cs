using System.Diagnostics.CodeAnalysis;

namespace Showroom.Platform.Widgets;

/// <summary>Editable text. It is handed out as typed, whatever order it is shown in.</summary>
public sealed partial class TextField : Control
{
    private const double BlinkSeconds = 0.53, DoubleClickSeconds = 0.35;

    private string text = "";
    private int anchor, caret;
    private double touchedAt, pressedAt = double.NegativeInfinity;

    /// <summary>Every real change, by the user or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a single-line field that nothing covers.</summary>
    public event Action? Submitted;

    public event Action? Focused;

    public event Action? Blurred;

    public required FieldText Display { get; init; }

    /// <summary>Active while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    [AllowNull]
    public string Text
    {
        get => text;
        set => Commit(value ?? "", value?.Length ?? 0);
    }

    /// <summary>Shows dots, and does not let the text be copied.</summary>
    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Enter starts a new line instead of submitting.</summary>
    public bool IsMultiline { get; set; }

    public int MaxLength { get; set; } = 4000;

    /// <summary>Given the text, the caret and a typed character, returns the character to insert, or '\0' for none.</summary>
    public Func<string, int, char, char>? Validator { get; set; }

    public bool HasFocus => WidgetLayer.Current.Focus == this;

    protected internal override bool KeepsDrag => Mouse.IsHovering;

    public void Focus()
    {
        if (HasFocus || !Owner.IsLive)
            return;
        WidgetLayer.Current.Focus?.Blur();
        WidgetLayer.Current.Focus = this;
        Select(text.Length, text.Length);
        Focused?.Invoke();
    }

    public void Blur()
    {
        if (!HasFocus)
            return;
        WidgetLayer.Current.Focus = null;
        Show();
        Blurred?.Invoke();
    }

    protected internal override void OnPress(Vector2 position)
    {
        var at = Display.PositionAt(position);
        var twice = HasFocus && Clock.RealNow - pressedAt < DoubleClickSeconds && at == caret;
        pressedAt = Clock.RealNow;
        Focus();
        if (twice)
            Select(WordEdge(Math.Min(at + 1, text.Length), -1), WordEdge(at, 1));
        else
            Select(Keyboard.IsHeld(Key.Shift) ? anchor : at, at);
    }

    protected internal override void OnDrag(Vector2 position) => Select(anchor, Display.PositionAt(position));

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Blur();
    }

    protected override void OnFrame() =>
        Display.CaretLit = HasFocus && (int)((Clock.RealNow - touchedAt) / BlinkSeconds) % 2 == 0;

    private void Select(int from, int to)
    {
        (anchor, caret) = (Math.Clamp(from, 0, text.Length), Math.Clamp(to, 0, text.Length));
        touchedAt = Clock.RealNow;
        Show();
    }

    private void Commit(string changed, int position)
    {
        var before = text;
        text = changed;
        Select(position, position);
        if (changed != before)
            Changed?.Invoke(changed);
    }

    private void Show()
    {
        // An object initialiser may set other properties before the display.
        if (Display is null)
            return;
        Display.Text = IsPassword ? new('•', text.Length) : text;
        Display.Selection = IsLive && HasFocus ? (anchor, caret) : null;
        Placeholder?.Active = text.Length == 0;
    }
}
