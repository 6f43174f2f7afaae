namespace Quorbeck.Game.DressUp;

/// <summary>Every item there is to wear, by category.</summary>
public sealed class ItemDatabaseSO(IEnumerable<ItemConfigSO> items)
{
    private readonly ILookup<EClothingCategory, ItemConfigSO> m_items = items.ToLookup(item => item.Category);

    /// <summary>Category by category, each in its stored order.</summary>
    public IEnumerable<ItemConfigSO> AllItems => Enum.GetValues<EClothingCategory>().SelectMany(category => m_items[category]);

    public IReadOnlyList<ItemConfigSO> GetCategoryList(EClothingCategory category) => [.. m_items[category]];

    /// <summary>A category's items with the default ones first.</summary>
    public List<ItemConfigSO> GetItemConfigSO(EClothingCategory category) => [.. m_items[category].OrderByDescending(item => item.IsDefault)];

    public ItemConfigSO? GetDefaultItem(EClothingCategory category) => m_items[category].FirstOrDefault(item => item.IsDefault);

    public ItemConfigSO? GetItemByName(string? itemName) => AllItems.FirstOrDefault(item => item.ItemName == itemName);

    public ItemConfigSO? GetItemByIntId(int id) => AllItems.FirstOrDefault(item => item.ID == id);

    public int GetTotalItemCount() => AllItems.Count();
}
