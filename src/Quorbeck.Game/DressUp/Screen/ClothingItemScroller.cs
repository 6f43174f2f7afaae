namespace Quorbeck.Game.DressUp;

/// <summary>The grid of one category's items.</summary>
public sealed class ClothingItemScroller(CharacterDressUp m_charDressUp) : Component, IListSource
{
    public const int m_numberCellPerRow = 5;

    private const float m_cellViewSize = 192;

    private static readonly Template<UIRowClothingItem> m_cellViewPrefab = Template.Of<UIRowClothingItem>();

    private readonly Dictionary<EClothingCategory, List<ItemConfigSO>> m_dictItemConfig =
        Enum.GetValues<EClothingCategory>().ToDictionary(category => category, Wardrobe.Items.GetItemConfigSO);

    private readonly List<ClothingItemData> m_listItemData = [];

    /// <summary>A screen wider than a phone's keeps the grid at a phone's width in its middle, rather than spreading the rows apart.</summary>
    private static float SideMargin => 20 + MathF.Max(0, Screen.Size.X - Screen.ReferenceWidth) / 2;

    public RecyclingList Scroller { get; } = new() { Vertical = true, Spacing = 20, Padding = new(SideMargin, 26, SideMargin, 40) };

    public CharacterItemTracker ItemTracker { get; } = new();

    public EClothingCategory CurrentCategory { get; private set; }

    public int GetNumberOfCells(RecyclingList scroller) => (m_listItemData.Count + m_numberCellPerRow - 1) / m_numberCellPerRow;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => m_cellViewSize;

    public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var row = scroller.GetCellView(m_cellViewPrefab);
        row.SetData(m_listItemData, CurrentCategory, dataIndex * m_numberCellPerRow, CellViewSelected);
        return row;
    }

    public void UpdateView(EClothingCategory category)
    {
        CurrentCategory = category;
        var isBattle = FeatureManager.Instance.GetFeatureService<PvPService>() is { IsPlayingPvP: true };
        m_listItemData.Clear();
        foreach (var item in m_dictItemConfig[category].Where(item => item is SkinToneSO == (category == EClothingCategory.SkinTone)))
        {
            var data = item.ToClothingItemData();
            data.Theme = isBattle ? data.Theme : default;
            m_listItemData.Add(data);
        }

        Art.Warm(Wardrobe.ArtOf(m_dictItemConfig[category]));
        Scroller.Reload();
    }

    public void CellViewSelected(UIClothingItem? cellView)
    {
        if (cellView?.Data is { } data)
        {
            Select(CurrentCategory, data);
        }
    }

    /// <summary>Puts an item on, whether or not its category is still on show.</summary>
    public void Select(EClothingCategory category, ClothingItemData item)
    {
        ItemTracker.SetSelectedItem(category, item.ItemName);
        m_listItemData.ForEach(data => data.Selected = ItemTracker.IsItemSelected(CurrentCategory, data.ItemName));
        m_charDressUp.OnSelectItem(category, item);
    }

    protected override Node Layout() => new Node("Items").Add(Scroller.Stretched());

    protected override void OnStart()
    {
        Scroller.Source = this;
        UpdateView(EClothingCategory.SkinTone);
        if (Art.IsPreloading)
        {
            WarmEveryCategory(Lifetime).Forget();
        }
    }

    /// <summary>
    /// Loads the other tabs' drawings while the player looks at the first, an item at a time so that nothing on show waits.
    /// Finding an item's drawings reads its file, so that too is done off the main thread, and the frames are left alone.
    /// </summary>
    private static Task WarmEveryCategory(CancellationToken lifetime) => Task.Run(
        async () =>
        {
            foreach (var item in Wardrobe.Items.AllItems)
            {
                lifetime.ThrowIfCancellationRequested();
                await Task.WhenAll(Wardrobe.ArtOf([item]).Select(sprite => sprite.Preload()));
            }
        },
        lifetime);
}
