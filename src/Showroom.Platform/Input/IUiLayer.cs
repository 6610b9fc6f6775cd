namespace Showroom.Platform.Input;

/// <summary>The widgets, as the frame loop sees them.</summary>
public interface IUiLayer
{
    /// <summary>Whether a widget that takes input lies at a screen position.</summary>
    bool Covers(Vector2 point);

    /// <summary>Hands the frame's fingers, wheel and keys to the widgets, before any component's frame callback.</summary>
    void TakeInput();

    /// <summary>Settles the layout, after the late callbacks and before drawing.</summary>
    void Arrange();
}
