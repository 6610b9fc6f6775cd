/*
 * Translates the app's pointer, wheel and key input into DevTools protocol events for the page.
 * PressPointer records what is pressed and how many clicks in a row it makes; MovePointer,
 * ReleasePointer and Pointer read that state, so a press has to come before its moves and its
 * release.
 */
namespace Showroom.Desktop.Browsing;

internal sealed partial class ChromiumPage
{
    private const float PointsPerNotch = 100;
    private const float RepeatMilliseconds = 400, RepeatReach = 6;

    private (Vector2 Position, long Time, int Count) click;
    private Pressing pressing;

    private enum Pressing { Nothing, Button, Finger }

    public void MovePointer(Vector2 position)
    {
        if (pressing == Pressing.Finger)
            Post("Input.dispatchTouchEvent", Touch("touchMove", position));
        else
            Post("Input.dispatchMouseEvent", Pointer("mouseMoved", position));
    }

    public void PressPointer(Vector2 position, bool isFinger)
    {
        var now = Environment.TickCount64;
        // Each press is compared with the one before it, not with the first: presses at 0, 300 and
        // 600 ms in one spot count 1, 2 and 3, and another at 1100 ms starts again at 1.
        var isRepeat = now - click.Time < RepeatMilliseconds && Vector2.Distance(position, click.Position) < RepeatReach;
        click = (position, now, isRepeat ? click.Count + 1 : 1);
        pressing = isFinger ? Pressing.Finger : Pressing.Button;
        if (isFinger)
            Post("Input.dispatchTouchEvent", Touch("touchStart", position));
        else
            Send("Input.dispatchMouseEvent", Pointer("mousePressed", position));
    }

    public void ReleasePointer(Vector2 position)
    {
        var released = pressing;
        // Cleared before the event is built, so that Pointer reports no buttons still held; the
        // local copy remembers which kind of release to send.
        pressing = Pressing.Nothing;
        if (released == Pressing.Finger)
            Post("Input.dispatchTouchEvent", Touch("touchEnd", position));
        else
            Send("Input.dispatchMouseEvent", Pointer("mouseReleased", position));
    }

    /// <summary>
    /// The vertical sign flips because a page counts downwards: one notch up becomes a deltaY of
    /// -100.
    /// </summary>
    public void TurnWheel(Vector2 position, Vector2 notches) => Post("Input.dispatchMouseEvent", new
    {
        type = "mouseWheel",
        x = position.X,
        y = position.Y,
        deltaX = notches.X * PointsPerNotch,
        deltaY = -notches.Y * PointsPerNotch,
    });

    public void Type(KeyStroke stroke)
    {
        // A single UTF-16 unit is sent as a key press, which the page's key handlers can see.
        // Longer text, such as an emoji made of two units, is inserted whole, and a stroke with
        // neither text nor a known key sends nothing.
        if (stroke.Text is [_] character)
        {
            Post("Input.dispatchKeyEvent", new { type = "keyDown", key = character, text = character });
            Post("Input.dispatchKeyEvent", new { type = "keyUp", key = character });
        }
        else if (stroke.Text is { } text)
        {
            Post("Input.insertText", new { text });
        }
        else if (PageKey.Of(stroke) is { } key)
        {
            Post("Input.dispatchKeyEvent", key.Event("keyDown"));
            Post("Input.dispatchKeyEvent", key.Event("keyUp"));
        }
    }

    private static object Touch(string type, Vector2 position) =>
        new { type, touchPoints = new[] { new { x = position.X, y = position.Y } } };

    private object Pointer(string type, Vector2 position)
    {
        var isHover = type == "mouseMoved" && pressing == Pressing.Nothing;
        return new
        {
            type,
            x = position.X,
            y = position.Y,
            button = isHover ? "none" : "left",
            buttons = pressing == Pressing.Button ? 1 : 0,
            clickCount = isHover ? 0 : click.Count,
        };
    }
}
