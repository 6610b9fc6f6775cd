using System.Collections.Concurrent;

namespace Showroom.App.Tests.Fixtures;

/// <summary>An empty stage with a device and fresh static state, for a few components. An escaped exception fails the test.</summary>
public class BareStage : WindowlessHost
{
    private readonly TemporaryFolder? ownData;

    /// <param name="dataPath">A data folder that outlives this run; a temporary one by default.</param>
    /// <param name="httpHandler">Carries the requests, in place of the real network stack.</param>
    public BareStage(string? dataPath = null, HttpMessageHandler? httpHandler = null)
    {
        AppStatics.Reset();
        Log.Written += Logged.Enqueue;
        DataPath = dataPath ?? (ownData = new()).Path;
        DeviceServices.AddTo(Stage.Services, DataPath, OpenedLinks, httpHandler);
    }

    public string DataPath { get; }
    public RecordingLinkOpener OpenedLinks { get; } = new();
    public ConcurrentQueue<LogEntry> Logged { get; } = new();

    /// <summary>What the widgets show, with Hebrew in the order the labels hold it.</summary>
    public IReadOnlyList<string> Texts => WidgetLayer.Current.VisibleTexts;

    public Scene Load(Action<Scene> build) => Stage.Load("Test", build);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    public bool CanPress(string nameOrText) => WidgetLayer.Current.FindControl(nameOrText) is not null;

    /// <summary>Waits until a control, found by its object's name or its caption, is within reach and at rest.</summary>
    public Vector2 Locate(string nameOrText)
    {
        Vector2? last = null;
        Until(IsAtRest, limit: 8, what: $"'{nameOrText}' can be pressed");
        return last!.Value;

        bool IsAtRest()
        {
            var before = last;
            last = WidgetLayer.Current.FindControl(nameOrText) is { } control ? WidgetLayer.Current.PointOn(control) : null;
            return before is { } was && last is { } now && Vector2.Distance(was, now) < 0.1f;
        }
    }

    public void Press(string nameOrText) => Click(Locate(nameOrText));

    /// <summary>Replaces what a text field holds.</summary>
    public void Fill(string field, string text)
    {
        Press(field);
        Strike(Key.A, KeyModifiers.Control);
        Strike(Key.Backspace);
        Type(text);
    }

    public override void Dispose()
    {
        base.Dispose();
        Log.Written -= Logged.Enqueue;
        ownData?.Dispose();

        var faults = Logged.Where(entry => entry.Level == LogLevel.Fault).Distinct().Take(3).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Select(fault => $"{fault.Message}\n{fault.StackTrace}")));
    }
}
