namespace Showroom.Platform.Widgets;

/// <summary>
/// A strip of panels that always comes to rest with one in the middle. Panel 0 is the lowest, or the one at the start.
/// The panels are the children of its object; pair it with a <see cref="Clip"/>.
/// </summary>
public sealed class Pager : Scroller
{
    private const float SnapRate = 14, FlingSeconds = 0.15f, Give = 0.4f;

    private float position, notchesLeft;
    private bool owesSettled;
    private int centred = -1;

    /// <summary>The user has chosen a panel and the strip has come to rest on it. <see cref="GoTo"/> does not raise it.</summary>
    public event Action? Settled;

    /// <summary>Another panel is now the nearest to the middle; it is given that panel's index.</summary>
    public event Action<int>? Centred;

    /// <summary>The distance from one panel to the next.</summary>
    public float Pitch { get; set; } = 44;

    public IReadOnlyList<SceneObject> Panels => Owner.Children;

    public int Count => Panels.Count;

    /// <summary>The panel it rests on or is heading for.</summary>
    public int Current { get; private set; }

    internal override bool CanScroll => Count > 1;

    /// <summary>Adds a copy of a template, and returns it.</summary>
    public SceneObject Insert(int index, SceneObject template)
    {
        var panel = template.Clone(Owner);
        panel.Order = index;
        panel.Active = true;
        centred = -1;
        return panel;
    }

    public void RemoveAt(int index)
    {
        Panels[index].DestroyNow();
        centred = -1;
        Current = Within(Current);
    }

    /// <summary>Glides to a panel, or jumps there while the strip is hidden.</summary>
    public void GoTo(int index)
    {
        (Current, owesSettled) = (Within(index), false);
        if (!Owner.IsLive)
            position = Current;
    }

    /// <summary>Stands on a panel at once, passing none of those between.</summary>
    public void JumpTo(int index)
    {
        GoTo(index);
        position = Current;
    }

    internal override void Wheel(float notches)
    {
        notchesLeft += Axis == LayoutAxis.Vertical ? notches : -notches;
        var steps = (int)notchesLeft;
        notchesLeft -= steps;
        if (Within(Current + steps) != Current)
            Choose(Current + steps);
    }

    protected internal override void OnClick(Vector2 point)
    {
        var along = Along(point) - Along(Box.ScreenArea.Centre);
        var index = (int)MathF.Round(position + along / Pitch);
        if (index == Within(index))
            Choose(index);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (position, owesSettled) = (Current, false);
    }

    protected override void OnLateFrame()
    {
        if (!IsDragging)
        {
            var left = (Current - position) * MathF.Exp(-SnapRate * Clock.RealDelta);
            position = MathF.Abs(left * Pitch) < 0.5f ? Current : Current - left;
        }

        for (var i = 0; i < Count; i++)
            Panels[i].Get<Box>()?.Offset = (Axis == LayoutAxis.Vertical ? Vector2.UnitY : Vector2.UnitX) * (i - position) * Pitch;

        if (Count > 0 && Within((int)MathF.Round(position)) is var nearest && nearest != centred)
        {
            centred = nearest;
            Centred?.Invoke(nearest);
        }

        if (owesSettled && !IsDragging && MathF.Abs(Current - position) < 0.1f)
        {
            owesSettled = false;
            Settled?.Invoke();
        }
    }

    private protected override void MoveBy(float distance) =>
        position = Math.Clamp(position - distance / Pitch, -Give, Math.Max(Count - 1, 0) + Give);

    private protected override void LetGo() => Choose((int)MathF.Round(position - DragSpeed * FlingSeconds / Pitch));

    private void Choose(int index) => (Current, owesSettled) = (Within(index), Count > 0);

    private int Within(int index) => Math.Clamp(index, 0, Math.Max(Count - 1, 0));
}
