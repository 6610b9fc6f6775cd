namespace Showroom.Platform.Widgets;

/// <summary>A widget that answers the pointer, on its own box and on whatever below it catches the pointer.</summary>
public abstract class Control : Widget
{
    private const float HoverShade = 0.055f, PressShade = 0.13f;

    protected Control() => CatchesPointer = true;

    /// <summary>Off, it is shown pale and does not respond, but still blocks the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>
    /// A key that presses it while it can be seen and reached, the foremost such control first. Left and Right name sides of
    /// the screen, so in a mirrored layout each presses the control that its mirror image stands for.
    /// </summary>
    public Key? Shortcut { get; set; }

    public bool IsHovered
    {
        get;
        internal set
        {
            field = value;
            ShowState();
        }
    }

    public bool IsPressed
    {
        get;
        internal set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>Whether a drag that starts on it stays with it, instead of scrolling what it is in.</summary>
    protected internal virtual bool KeepsDrag => false;

    /// <summary>The picture that shows hovering and pressing.</summary>
    private protected virtual Picture? Highlighted => null;

    protected internal virtual void OnPress(Vector2 position)
    {
    }

    protected internal virtual void OnDrag(Vector2 position)
    {
    }

    /// <summary>The press is over, for whatever reason.</summary>
    protected internal virtual void OnRelease()
    {
    }

    /// <summary>Follows the release when the pointer was lifted over the control.</summary>
    protected internal virtual void OnClick(Vector2 position)
    {
    }

    private void ShowState()
    {
        if (Owner is not null && Highlighted is { } picture)
            picture.Shade = !Interactable ? 0 : IsPressed ? PressShade : IsHovered ? HoverShade : 0;
    }
}
