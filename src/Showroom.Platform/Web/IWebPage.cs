namespace Showroom.Platform.Web;

/// <summary>One page of an <see cref="IBrowser"/>. No member blocks. Positions are points from its top-left corner.</summary>
public interface IWebPage : IDisposable
{
    /// <summary>Whether an earlier page was loaded in it; the empty one it began with does not count.</summary>
    bool CanGoBack { get; }

    /// <summary>The newest picture of the page, if there is one not yet taken. The caller disposes it.</summary>
    Texture? TakePicture();

    /// <param name="size">In points.</param>
    /// <param name="scale">Pixels to a point.</param>
    void Resize(Vector2 size, float scale);

    void Load(string url);

    void GoBack();

    void MovePointer(Vector2 position);

    /// <param name="position">Where it went down.</param>
    /// <param name="isFinger">A finger scrolls the page where a mouse would select its text.</param>
    void PressPointer(Vector2 position, bool isFinger);

    void ReleasePointer(Vector2 position);

    /// <param name="position">Where the pointer is.</param>
    /// <param name="notches">As <see cref="Mouse.Wheel"/>: positive away from the user.</param>
    void TurnWheel(Vector2 position, Vector2 notches);

    void Type(KeyStroke stroke);
}
