/*
 * CollapseScreen starts Raise, which waits for the keyboard, measures it and lifts the panel;
 * RestoreScreen undoes this and closes the keyboard. The static isOpen turns true only at the end
 * of a completed lift, and is shared by all forms. RestoreScreen puts the boxes at zero, not at
 * the values Raise found, so zero is taken as their resting place.
 */
namespace Showroom.App.UI;

/// <summary>Lifts a form above the on-screen keyboard. Where the system shows none, it never lifts.</summary>
public sealed class KeyboardOffset : Component
{
    private const float UsualKeyboardShare = 0.4f;
    private const float KeyboardSlideSeconds = 0.5f;

    public static bool isOpen { get; private set; }

    public required Box _targetPanel { get; init; }

    public required Box _moveScrollRect { get; init; }

    public float currentKeyboardHeightRatio { get; private set; }

    public float offset { get; private set; }

    private static ISoftKeyboard? keyboard => Stage.Current.Services.Find<ISoftKeyboard>();

    public void CollapseScreen()
    {
        if (!isOpen && keyboard is { } keys)
            Run(Raise(keys));
    }

    public void RestoreScreen()
    {
        // Stopped first, or a Raise still waiting could lift the form again after the reset.
        StopRoutines();
        _targetPanel.LowCorner = Vector2.Zero;
        _moveScrollRect.Size = Vector2.Zero;
        _moveScrollRect.Offset = Vector2.Zero;
        currentKeyboardHeightRatio = 0;
        isOpen = false;
        keyboard?.Close();
    }

    /// <summary>
    /// The usual share stands in only for callers of this method; Raise gives up when the share is
    /// unknown.
    /// </summary>
    public float GetKeyboardHeightRatio() => keyboard?.ScreenShare ?? UsualKeyboardShare;

    protected override void OnStart() => keyboard?.ShowsInputLine = false;

    private IEnumerable<Wait> Raise(ISoftKeyboard keys)
    {
        var (panelOffsetMinOriginal, panelHeightOriginal) = (_targetPanel.LowCorner, _targetPanel.Height);
        while (!keys.IsVisible)
            yield return Wait.Frame;
        yield return Wait.Seconds(KeyboardSlideSeconds);

        // A keyboard that cannot say how much it covers leaves the form where it is, rather than lifting it by a guess.
        if (keys.ScreenShare is not { } share)
            yield break;

        currentKeyboardHeightRatio = share;
        // A panel 1000 high under a keyboard with a share of 0.4 gets its low corner at Y 400.
        _targetPanel.LowCorner = panelOffsetMinOriginal with { Y = panelHeightOriginal * currentKeyboardHeightRatio };
        // With the scroll box at 100 and its parent at 60, offset is 100 - 30 = 70, and the box
        // moves to 140. A missing parent box counts as 0.
        offset = _moveScrollRect.Offset.Y - 0.5f * (Owner.Parent?.Get<Box>()?.Offset.Y ?? 0);
        _moveScrollRect.Offset = new(0, 2 * offset);
        isOpen = true;
    }
}
