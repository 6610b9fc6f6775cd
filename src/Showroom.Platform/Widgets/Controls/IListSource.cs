namespace Showroom.Platform.Widgets;

/// <summary>Gives a <see cref="RecyclingList"/> its rows.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList list);

    /// <summary>The height of a row.</summary>
    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>
    /// Fills a row got from <see cref="RecyclingList.Take"/>. The list never loops, so the two indexes are equal.
    /// </summary>
    ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex);
}
