namespace Showroom.App.DevTools;

/// <summary>A panel of lines that a developer can add to from anywhere.</summary>
public sealed class DebugCanvasController : Component
{
    public static DebugCanvasController Instance { get; private set; } = null!;

    public required SceneObject LogPanel { get; init; }

    /// <summary>One line: an object with a label.</summary>
    public required SceneObject LogTextTemplate { get; init; }

    public required SceneObject ContentTransform { get; init; }

    public void onShowLogButton_Clicked()
    {
        Log.Info(LogPanel.Active.ToString());
        LogPanel.Active = !LogPanel.Active;
    }

    public void AddLoogLine(string LogLine) => LogTextTemplate.Clone(ContentTransform).Require<Label>().Text = LogLine;

    protected override void OnWake() => Instance = this;
}
