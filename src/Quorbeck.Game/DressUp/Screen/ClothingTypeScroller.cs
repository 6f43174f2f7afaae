/*
 * Feeds a horizontal recycling list with one tab for each configured category and passes a tab
 * choice on to the rest of the screen. OnStart fills the data, makes this object the list's
 * source, reloads it and then chooses a first tab by the same method that a tap reaches. That
 * method, CellViewSelected, marks the chosen ClothingTypeData, whose SelectedChanged event redraws
 * the tab on show, and then has the grid change its items and the character her zoom.
 */
namespace Quorbeck.Game.DressUp;

/// <summary>The bar of category tabs.</summary>
public sealed class ClothingTypeScroller(CharacterDressUp m_charDressUp, ClothingItemScroller m_itemScroller) : Component, IListSource
{
    // Not a whole number of tabs to any screen's width, so that a cut one shows that the bar goes on.
    private const float m_cellViewSize = 143;

    private static readonly Template<UIClothingType> m_cellViewPrefab = Template.Of<UIClothingType>();

    private static readonly EClothingCategory[] m_zoomOutCategories =
    [
        EClothingCategory.FullOutfit, EClothingCategory.Pants, EClothingCategory.Socks, EClothingCategory.Shoes,
        EClothingCategory.Bag, EClothingCategory.Wings, EClothingCategory.Tail,
    ];

    private readonly ClothingTypeConfigSO m_clothingTypeConfig = Wardrobe.Tabs;
    private readonly List<ClothingTypeData> m_listClothingTypes = [];

    public RecyclingList Scroller { get; } = new() { Horizontal = true, Padding = new(10, 0) };

    public int GetNumberOfCells(RecyclingList scroller) => m_listClothingTypes.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => m_cellViewSize;

    public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(m_cellViewPrefab);
        var data = m_listClothingTypes[dataIndex];
        // GetConfig finds a match here, because OnStart made each data entry from a config in this
        // same list.
        cell.SetData(m_clothingTypeConfig.GetConfig(data.Category)!, data, CellViewSelected);
        return cell;
    }

    public void CellViewSelected(UIClothingType? cellView)
    {
        // OnStart passes null when the list has no live cell at the wanted index; the grid is then
        // given no category.
        if (cellView is null)
        {
            return;
        }

        // Runs over all the tabs, not just the new one, so that the tab chosen before loses its
        // mark.
        foreach (var (index, data) in m_listClothingTypes.Index())
        {
            data.Selected = index == cellView.DataIndex;
        }

        var category = m_listClothingTypes[cellView.DataIndex].Category;
        AdsManager.Instance.OnIngameCategoryChanged(category, cellView.DataIndex);
        m_itemScroller.UpdateView(category);
        m_charDressUp.ZoomCharacter(isZoomIn: !m_zoomOutCategories.Contains(category));
        Scroller.GlideToCell(cellView.DataIndex);
        AdsManager.Instance.CheckShowIntersAdsIngame(AdsManager.INGAME_CHANGE_TAB);
    }

    protected override Node Layout() => new Node("Tabs").Add(Scroller.Stretched());

    protected override void OnStart()
    {
        m_listClothingTypes.AddRange(m_clothingTypeConfig.ListClothingTypeConfig.Select(config => new ClothingTypeData(config.Category)));
        Scroller.Source = this;
        Scroller.Reload();
        // Must follow Reload, which asks this source for the cells that are looked up here.
        CellViewSelected(Scroller.GetCellViewAtDataIndex(TutorialController.IsTeachingDressUp ? 1 : 0) as UIClothingType);
    }
}
