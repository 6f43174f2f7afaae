namespace Quorbeck.Engine.UI;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList scroller);

    /// <summary>A cell's extent along the list; across it, the cell fills the list.</summary>
    float GetCellViewSize(RecyclingList scroller, int dataIndex);

    /// <summary>Takes a cell from <see cref="RecyclingList.GetCellView{T}"/> and fills it with an entry.</summary>
    ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex);
}
