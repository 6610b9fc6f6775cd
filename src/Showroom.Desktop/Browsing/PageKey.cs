namespace Showroom.Desktop.Browsing;

/// <summary>A key as web pages know it: by a name and by its number on Windows, whatever the system.</summary>
internal sealed record PageKey(string Name, int Number, KeyModifiers Modifiers)
{
    /// <summary>Nothing for a key that types, whose text follows as a stroke of its own.</summary>
    public static PageKey? Of(KeyStroke stroke)
    {
        var letter = (char)('A' + (stroke.Key - Key.A));
        (string Name, int Number)? known = stroke.Key switch
        {
            Key.Backspace => ("Backspace", 8),
            Key.Tab => ("Tab", 9),
            Key.Enter => ("Enter", 13),
            Key.Escape => ("Escape", 27),
            Key.PageUp => ("PageUp", 33),
            Key.PageDown => ("PageDown", 34),
            Key.End => ("End", 35),
            Key.Home => ("Home", 36),
            Key.Left => ("ArrowLeft", 37),
            Key.Up => ("ArrowUp", 38),
            Key.Right => ("ArrowRight", 39),
            Key.Down => ("ArrowDown", 40),
            Key.Delete => ("Delete", 46),

            // Editing shortcuts only: the browser's own would print the page, save it or open windows.
            Key.A or Key.C or Key.X or Key.Y or Key.Z when stroke.Modifiers.HasFlag(KeyModifiers.Control) =>
                ($"{char.ToLowerInvariant(letter)}", letter),
            _ => null,
        };
        return known is var (name, number) ? new(name, number, stroke.Modifiers) : null;
    }

    public object Event(string type) => new
    {
        type,
        key = Name,
        code = Name is [_] ? $"Key{(char)Number}" : Name,
        windowsVirtualKeyCode = Number,
        text = type == "keyDown" && Name == "Enter" ? "\r" : "",

        // Without Alt, with which the arrows would go back to the empty page that a tab begins with.
        modifiers = (Modifiers.HasFlag(KeyModifiers.Control) ? 2 : 0) | (Modifiers.HasFlag(KeyModifiers.Shift) ? 8 : 0),
    };
}
