namespace Showroom.Platform.Device;

/// <summary>The system's on-screen keyboard. A host without one provides no such service.</summary>
public interface ISoftKeyboard
{
    bool IsVisible { get; }

    /// <summary>The share of the screen's height it covers; null where the system does not tell.</summary>
    float? ScreenShare { get; }

    /// <summary>Whether it repeats the text being edited in a line of its own above the keys.</summary>
    bool ShowsInputLine { get; set; }

    void Close();
}
