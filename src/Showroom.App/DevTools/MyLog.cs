using System.Diagnostics.CodeAnalysis;

namespace Showroom.App.DevTools;

/// <summary>Mirrors the end of the log on a hidden panel, which a tester opens by tapping a hot spot several times.</summary>
public sealed class MyLog : Component
{
    private const float RefreshSeconds = 0.3f;

    private int mainThread;
    private int CounterClick;
    private double lastTime;

    public static Queue<string> myLogQueue { get; private set; } = [];

    /// <summary>The console's text.</summary>
    public static string myLog { get; private set; } = "";

    public required Label textft { get; init; }

    public required SceneObject CanvasLog { get; init; }

    public int maxLines { get; set; } = 30;

    public int maxCharsInline { get; set; } = 50;

    public int ShowClickCount { get; set; } = 5;

    /// <summary>A pause longer than this many seconds restarts the count of taps.</summary>
    public float CooldownClick { get; set; } = 2;

    public string output { get; private set; } = "";

    public string stack { get; private set; } = "";

    public bool isShow { get; private set; }

    [return: NotNullIfNotNull(nameof(input))]
    public static string? TruncateAtWord(string? input, int length) => TruncateAtWord(input, length, 0);

    /// <summary>Cuts at a blank after <paramref name="from"/>, so that a blank in an entry's level tag is never taken.</summary>
    [return: NotNullIfNotNull(nameof(input))]
    public static string? TruncateAtWord(string? input, int length, int from)
    {
        if (input is null || input.Length < length)
            return input;

        var blank = input.LastIndexOf(' ', Math.Min(length, input.Length - 1));
        return $"{input[..(blank > Math.Max(from, 0) ? blank : length)].Trim()}...";
    }

    // An entry's message starts after "] : "; a stack trace's entry has no tag.
    private static int MessageStart(string entry) => entry.IndexOf("] : ", StringComparison.Ordinal) is var tag and >= 0 ? tag + 4 : 0;

    public void HandleLog(string logString, string stackTrace, LogLevel type)
    {
        (output, stack) = (logString, stackTrace);
        myLogQueue.Enqueue($"\n [{NameOf(type)}] : {logString}");
        if (type == LogLevel.Warning)
            return;

        if (type == LogLevel.Fault)
            myLogQueue.Enqueue("\n" + stackTrace);

        while (myLogQueue.Count > maxLines)
            myLogQueue.Dequeue();

        var shown = myLogQueue.Where(entry => !entry.Contains("[Warning]"));
        myLog = string.Concat(shown.Select(entry => TruncateAtWord(entry, maxCharsInline, MessageStart(entry)) + "\n"));
    }

    public void Click()
    {
        if (isShow)
        {
            ShowCanvas(false);
            return;
        }

        CounterClick = Clock.RealNow - lastTime > CooldownClick ? 1 : CounterClick + 1;
        lastTime = Clock.RealNow;
        if (CounterClick >= ShowClickCount)
            ShowCanvas(true);
    }

    public void ShowCanvas(bool state) => (isShow, CanvasLog.Active, CounterClick) = (state, state, 0);

    protected override void OnWake() => Every(RefreshSeconds, Refresh, delay: RefreshSeconds);

    protected override void OnEnabled()
    {
        mainThread = Environment.CurrentManagedThreadId;
        isShow = CanvasLog.Active;
        Log.Written += OnLogged;
    }

    protected override void OnDisabled() => Log.Written -= OnLogged;

    private static string NameOf(LogLevel level) => level switch
    {
        LogLevel.Info => "Log",
        LogLevel.Fault => "Exception",
        _ => level.ToString(),
    };

    /// <summary>
    /// Only while shown: a new text has the whole interface laid out again, seen or not. Each entry begins and ends with a
    /// line break; shown as they stand, the blank lines between them would halve what the panel holds.
    /// </summary>
    private void Refresh()
    {
        if (isShow)
            textft.Text = myLog.Replace("\n\n", "\n");
    }

    private void OnLogged(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId == mainThread)
            HandleLog(entry.Message, entry.StackTrace, entry.Level);
    }
}
