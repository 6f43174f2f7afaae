namespace Quorbeck.Game.PvP;

/// <summary>
/// A slot-machine reel of themes or texts, whose centre cell stands on its node. It never runs out: the cell that leaves on
/// the left comes back on the right with the next entry.
/// </summary>
public sealed partial class InfiniteSlotScroll(Template<InfiniteScrollItem> m_itemPrefab) : Component
{
    private const int CountWithoutData = 10;

    /// <summary>Always in the cells' order from left to right.</summary>
    private readonly List<SlotItem> m_items = [];

    private Row m_contentPanel = null!;
    private int m_currentCenterIndex;

    /// <summary>Raised with the record and its data index after each filling of a cell.</summary>
    public event Action<SlotItem, int>? ItemDataUpdated;

    public int VisibleItems { get; init; } = 5;

    public float ItemWidth { get; init; } = 100;

    /// <summary>The room between two cells.</summary>
    public float Gap { get; init; }

    public IReadOnlyList<ThemeData> ItemThemes { get; init; } = [];

    public IReadOnlyList<string> ItemTexts { get; init; } = [];

    /// <summary>Takes the place of every other way to fill a cell.</summary>
    public Action<SlotItem, int>? OnUpdateItem { get; set; }

    /// <summary>The theme that the current or last spin heads for.</summary>
    public ThemeData ThemeData => ItemThemes[TargetIndex];

    private int DataCount => ItemThemes.Count > 0 ? ItemThemes.Count : ItemTexts.Count > 0 ? ItemTexts.Count : CountWithoutData;

    private float ItemSpacing => ItemWidth + Gap;

    private int CenterItemIndex => VisibleItems / 2;

    /// <summary>How far the cells have moved to the left.</summary>
    private float Offset
    {
        get => -m_contentPanel.Node.X;
        set => m_contentPanel.Node.X = -value;
    }

    // Of two cells equally near the centre, the left one counts.
    private int CenterDataIndex =>
        m_items[Math.Clamp(CenterItemIndex + (int)MathF.Ceiling(Offset / ItemSpacing - 0.5f), 0, m_items.Count - 1)].dataIndex;

    public IReadOnlyList<SlotItem> GetAllItems() => m_items;

    public void RefreshAllItems() => m_items.ForEach(Fill);

    public void RefreshItemByDataIndex(int dataIndex)
    {
        if (m_items.Find(item => item.dataIndex == dataIndex) is { } shown)
        {
            Fill(shown);
        }
    }

    protected override Node Layout() => new Node("Strip").Add(
        new Node("Origin").At(-ItemSpacing * CenterItemIndex - ItemWidth / 2, 0).Add(
            m_contentPanel = new Row(Gap).Named("Cells").Pivoted(Anchor.Left)));

    protected override void OnCreate()
    {
        for (var position = 0; position < VisibleItems + 2; position++)
        {
            var cell = m_itemPrefab.Instantiate(m_contentPanel);
            cell.Node.Width = ItemWidth;
            m_items.Add(new SlotItem(cell) { dataIndex = Wrap(position + m_currentCenterIndex - CenterItemIndex) });
            Fill(m_items[^1]);
        }

        LayoutGroup.ArrangeBranch(m_contentPanel.Node);
        Offset = ItemSpacing * CenterItemIndex;
    }

    private int Wrap(int index) => (index % DataCount + DataCount) % DataCount;

    private void Fill(SlotItem item)
    {
        if (OnUpdateItem is not null)
        {
            OnUpdateItem(item, item.dataIndex);
        }
        else if (item.customUpdateAction is not null)
        {
            item.Refresh();
        }
        else
        {
            FillFromData(item);
        }

        ItemDataUpdated?.Invoke(item, item.dataIndex);
        item.Cell.SetData(item.customData);
    }

    private void FillFromData(SlotItem item)
    {
        if (ItemThemes.Count > 0)
        {
            item.image?.Sprite = ItemThemes[item.dataIndex].ThemeSprite;
        }

        if (ItemTexts.Count > 0)
        {
            item.text?.Value = ItemTexts[item.dataIndex % ItemTexts.Count];
        }
    }

    /// <summary>Moves the cells to the left, and recycles every one that has left: on a slow frame, several have.</summary>
    private void MoveBy(float distance)
    {
        for (Offset += distance; Offset > ItemSpacing; Offset -= ItemSpacing)
        {
            var item = m_items.Pop();
            item.dataIndex = Wrap(m_items[^1].dataIndex + 1);
            item.Cell.Node.MoveToFront();
            m_items.Add(item);
            Fill(item);
        }

        LayoutGroup.ArrangeBranch(m_contentPanel.Node);
    }
}
