namespace Showroom.Platform.Widgets;

/// <summary>Fills a vertical scroll view with only the rows that can be seen, and reuses those that scroll away.</summary>
public sealed class RecyclingList : Component
{
    private readonly List<ListCell> shown = [], spare = [];
    private readonly List<(float Top, float Height)> rows = [];

    public required ScrollView View { get; init; }

    public IListSource? Source
    {
        get;
        set
        {
            field = value;
            Reload();
        }
    }

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>A row that is not in use, or else a new copy of the template.</summary>
    public T Take<T>(T template)
        where T : ListCell
    {
        var cell = spare.Find(cell => cell.Template == template);
        if (cell is null)
            (cell = template.Owner.Clone(View.Content.Owner).Get<T>()!).Template = template;
        spare.Remove(cell);
        cell.Owner.Active = true;
        return (T)cell;
    }

    /// <summary>Asks the source for its rows again, and scrolls to the start.</summary>
    public void Reload()
    {
        Clear();
        var top = Padding.Top;
        for (var i = 0; i < (Source?.GetNumberOfCells(this) ?? 0); i++)
        {
            rows.Add((top, Source!.GetCellViewSize(this, i)));
            top += rows[i].Height + Spacing;
        }

        View.Content.Height = rows.Count == 0 ? 0 : top - Spacing + Padding.Bottom;
        View.Position = 0;
    }

    /// <summary>Shows nothing until the next reload.</summary>
    public void Clear()
    {
        while (shown.Count > 0)
            Recycle(shown.Count - 1);
        rows.Clear();
        View.Content.Height = 0;
    }

    protected override void OnLateFrame()
    {
        // Rows are made a little ahead, since the view may still move in this frame.
        var height = View.Box.Height;
        float from = View.Position - height / 4, to = View.Position + height * 1.25f;
        int first = 0, end;
        while (first < rows.Count && rows[first].Top + rows[first].Height < from)
            first++;
        for (end = first; end < rows.Count && rows[end].Top < to;)
            end++;

        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].DataIndex < first || shown[i].DataIndex >= end)
                Recycle(i);
        }

        for (var index = first; index < end; index++)
        {
            if (index - first == shown.Count || shown[index - first].DataIndex != index)
                shown.Insert(index - first, Show(index));
        }
    }

    private ListCell Show(int index)
    {
        var cell = Source!.GetCellView(this, index, index);
        cell.DataIndex = index;
        var box = cell.Owner.Get<Box>()!;
        (box.LowAnchor, box.HighAnchor, box.Pivot) = (new(0, 1), new(1, 1), new(0, 1));
        box.Size = new(-Padding.Total.X, rows[index].Height);
        box.Offset = new(Padding.Start, -rows[index].Top);
        return cell;
    }

    private void Recycle(int position)
    {
        shown[position].Owner.Active = false;
        spare.Add(shown[position]);
        shown.RemoveAt(position);
    }
}
