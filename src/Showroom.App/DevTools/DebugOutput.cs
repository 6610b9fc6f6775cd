namespace Showroom.App.DevTools;

/// <summary>A label that lines can be appended to.</summary>
public sealed class DebugOutput : Component
{
    public required Label textOutput { get; init; }

    public void AddToLog(string s) => textOutput.Text += s + "\n";

    protected override void OnEnabled() => Log.Error("Enable");
}
