/*
 * Spreads a run of items from the flat list over a fixed set of cells, which are made once and
 * refilled whenever the list reuses the row.
 */
namespace Quorbeck.Game.DressUp;

/// <summary>One row of the item grid.</summary>
public sealed class UIRowClothingItem : ListCell
{
    private readonly UIClothingItem[] m_arrClothingItems =
        [.. Enumerable.Range(0, ClothingItemScroller.m_numberCellPerRow).Select(_ => new UIClothingItem())];

    public void SetData(IReadOnlyList<ClothingItemData> listData, EClothingCategory category, int startingIndex, ClothingItemSelectedDelegate selected)
    {
        foreach (var (i, cell) in m_arrClothingItems.Index())
        {
            // Past the end of the list this passes null, which empties the cell. With three cells
            // a row and seven items, the row from index 6 fills one cell and empties two.
            cell.SetData(listData.ElementAtOrDefault(startingIndex + i), category, startingIndex + i, selected);
        }
    }

    protected override Node Layout() =>
        new Node().Add([.. m_arrClothingItems.Select((cell, i) => cell.At(new Vector2((i + 0.5f) / m_arrClothingItems.Length, 0.5f)))]);
}
