namespace Showroom.Platform.Tests.Widgets;

/// <summary>A live surface of 1280 by 720 to put widgets on. An exception in any callback fails the test.</summary>
public abstract class WidgetBench : WindowlessHost
{
    private readonly List<LogEntry> faults = [];

    protected WidgetBench()
    {
        Log.Written += Note;
        Root = Stage.Load("Bench", _ => { }).Add("Surface").Add<Surface>();
    }

    protected static WidgetLayer Layer => WidgetLayer.Current;

    protected Surface Root { get; }

    public override void Dispose()
    {
        base.Dispose();
        Log.Written -= Note;
        Assert.Empty(faults);
    }

    /// <summary>Adds a widget in the middle of its parent.</summary>
    protected static T Put<T>(Widget parent, T widget, float width = 0, float height = 0)
        where T : Widget
    {
        parent.Owner.AddChild(typeof(T).Name).Add(widget).Box.Size = new(width, height);
        return widget;
    }

    protected static Vector2 Middle(Widget widget) => widget.Box.ScreenArea.Centre;

    protected static void AssertArea(Widget widget, float left, float bottom, float width, float height) =>
        Assert.Equal(new Area(new(left, bottom), new(width, height)), widget.Box.ScreenArea);

    /// <summary>A clipped vertical view of 200 by 200.</summary>
    protected ScrollView PutScrollView(float contentHeight)
    {
        var clip = Put(Root, new Clip(), 200, 200);
        var content = Put(clip, new Box { LowAnchor = new(0, 1), HighAnchor = new(1, 1), Pivot = new(0, 1) }, 0, contentHeight);
        return clip.Owner.Add(new ScrollView { Content = content });
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Fault)
            faults.Add(entry);
    }
}
