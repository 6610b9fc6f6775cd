namespace Showroom.Scenes.Developer;

/// <summary>Passes the log's entries, from whichever thread, to a developer scene on the main thread.</summary>
internal sealed class LogTap(Action<LogEntry> show) : Component
{
    protected override void OnEnabled() => Log.Written += Pass;

    protected override void OnDisabled() => Log.Written -= Pass;

    private void Pass(LogEntry entry) => Stage.Current.Post(() => show(entry));
}
