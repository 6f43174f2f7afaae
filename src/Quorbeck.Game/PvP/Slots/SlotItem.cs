namespace Quorbeck.Game.PvP;

/// <summary>The record of one cell of an <see cref="InfiniteSlotScroll"/>.</summary>
public sealed class SlotItem(InfiniteScrollItem cell)
{
    public InfiniteScrollItem Cell { get; } = cell;

    public Image? image { get; } = cell.Node.Find<Image>();

    public Text? text { get; } = cell.Node.Find<Text>();

    /// <summary>The entry of the data list that the cell shows.</summary>
    public int dataIndex { get; set; }

    public object? customData { get; set; }

    /// <summary>Takes the place of the default filling.</summary>
    public Action<SlotItem>? customUpdateAction { get; set; }

    public void Refresh() => customUpdateAction?.Invoke(this);
}
