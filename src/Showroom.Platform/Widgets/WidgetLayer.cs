using System.Runtime.InteropServices;
using SkiaSharp;

namespace Showroom.Platform.Widgets;

/// <summary>
/// All the widgets of a stage: it lays them out, routes input to them, paints them, and tells a renderer what has changed.
/// Its rectangles are in points from the top-left corner of the screen, as on a canvas.
/// </summary>
public sealed partial class WidgetLayer : IUiLayer, IDisposable
{
    private readonly Survey survey = new();
    private readonly List<Placed> painted = [];
    private readonly Patches damage = new(), coverage = new();
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly PointerRouter pointers;

    public WidgetLayer()
    {
        pointers = new(this);
        Stage.Current.Ui = this;
    }

    public static WidgetLayer Current => Stage.Current.Ui as WidgetLayer ?? Stage.Current.Services.GetOrAdd<WidgetLayer>();

    /// <summary>Where the picture differs from the one before the last <see cref="Refresh"/>.</summary>
    public IReadOnlyList<SKRect> Damage => damage.Rects;

    /// <summary>Outside these rectangles the picture is clear.</summary>
    public IReadOnlyList<SKRect> Coverage => coverage.Rects;

    /// <summary>The field that takes the keyboard. A host turns text input on while there is one.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>The web page that typing goes to.</summary>
    public Web.PageView? PageWithKeys { get; internal set; }

    /// <summary>The control under the mouse, if it would respond.</summary>
    public Control? Hovered => pointers.Hovered;

    internal List<Surface> Surfaces { get; } = [];

    internal ReadOnlySpan<Placed> Widgets => CollectionsMarshal.AsSpan(survey.Widgets);

    /// <summary>Lays everything out at once, without waiting for the end of the frame.</summary>
    public void LayOut() => survey.Take(Surfaces);

    public bool Covers(Vector2 point) => IndexAt(point) >= 0;

    /// <summary>The control that a press at a screen position would reach.</summary>
    public Control? ControlAt(Vector2 point) =>
        IndexAt(point) is var index and >= 0 && Widgets[index].Ambience.Interactable
        && Above<Control>(Widgets[index].Widget.Owner) is { Interactable: true } control
            ? control
            : null;

    void IUiLayer.Arrange() => LayOut();

    void IUiLayer.TakeInput()
    {
        pointers.Route();
        foreach (var stroke in Keyboard.Strokes)
        {
            // A page on top closes what it has open over itself first, and hands back an Escape it has no use for.
            if (stroke.Key == Key.Escape && PageWithKeys is { TakesEscape: true } page)
            {
                page.TakeEscape(stroke);
                continue;
            }

            // A field keeps the keys it edits with; the way out of the screen it is on stays open.
            if ((Focus is null || stroke.Key == Key.Escape) && Press(stroke))
                continue;
            if (Focus is { } field)
                Guard.Call(field, stroke, static (it, key) => it.Take(key));
        }
    }

    /// <summary>Presses the foremost reachable control that a key is the shortcut of, and says whether there was one.</summary>
    internal bool Press(KeyStroke stroke)
    {
        if (ShortcutFor(stroke) is not { } control)
            return false;
        Guard.Call(this, control, static (layer, it) => it.OnClick(layer.PointOn(it) ?? default));
        return true;
    }

    /// <summary>Takes the last layout as the picture to <see cref="Draw"/>, and says whether that changed anything.</summary>
    public bool Refresh()
    {
        damage.Clear();
        ReadOnlySpan<Placed> before = CollectionsMarshal.AsSpan(painted), now = Widgets;
        var same = before.CommonPrefixLength(now);
        if (same == before.Length && same == now.Length && !HoldsDimming)
            return false;

        Compare(before[same..], now[same..]);
        painted.Clear();
        painted.AddRange(now);
        coverage.Clear();
        foreach (var placed in now)
            coverage.Add(placed.Bounds);
        SurveyBackdrops();
        return damage.Rects.Count > 0;
    }

    /// <summary>
    /// Paints onto a canvas that is scaled to points, skipping whatever lies outside its clip. It does not clear.
    /// </summary>
    public void Draw(SKCanvas canvas) => DrawWidgets(canvas);

    public void Dispose()
    {
        paint.Dispose();
        veil.Dispose();
    }

    /// <summary>The nearest live widget of a kind at or above an object.</summary>
    internal static T? Above<T>(SceneObject? node)
        where T : Widget
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<T>() is { IsLive: true } found)
                return found;
        }

        return null;
    }

    internal SceneObject? ObjectAt(Vector2 point) => IndexAt(point) is var index and >= 0 ? Widgets[index].Widget.Owner : null;

    private int IndexAt(Vector2 point)
    {
        var index = Widgets.Length - 1;
        while (index >= 0 && !Widgets[index].Catches(point with { Y = Screen.Height - point.Y }))
            index--;
        return index;
    }

    /// <summary>Pairs off the entries that stayed, in order, and marks the rest as damage.</summary>
    private void Compare(ReadOnlySpan<Placed> before, ReadOnlySpan<Placed> now)
    {
        foreach (ref readonly var placed in now)
        {
            var match = 0;
            while (match < before.Length && before[match].Widget != placed.Widget)
                match++;

            var stayed = match < before.Length && before[match] == placed;
            if (!stayed)
                damage.Add(placed.Bounds);
            if (match == before.Length)
                continue;

            foreach (ref readonly var gone in before[..(stayed ? match : match + 1)])
                damage.Add(gone.Bounds);
            before = before[(match + 1)..];
        }

        foreach (ref readonly var gone in before)
            damage.Add(gone.Bounds);
    }
}
