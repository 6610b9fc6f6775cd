namespace Showroom.Platform.Widgets;

/// <summary>The component on a row of a <see cref="RecyclingList"/>.</summary>
public class ListCell : Component
{
    /// <summary>The row it shows just now.</summary>
    public int DataIndex { get; internal set; }

    internal ListCell? Template { get; set; }
}
