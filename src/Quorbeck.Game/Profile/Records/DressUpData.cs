namespace Quorbeck.Game.Profile;

/// <summary>One outfit: at most one entry a category, in the order first worn, with the skin tone last.</summary>
public sealed class DressUpData
{
    public List<ClothingSaveData> ListClothingItem = [];

    /// <summary>The photo of an outfit in the album; empty for the outfit being worn.</summary>
    [RecordKey]
    public string ScreenshotPath = "";

    public void SetSelectedItem(EClothingCategory category, string itemName)
    {
        if (Entry(category) is { } entry)
        {
            entry.ItemName = itemName;
            return;
        }

        ListClothingItem.Add(new ClothingSaveData(category, itemName));
        MoveSkintoneToEnd();
    }

    public void MoveSkintoneToEnd() =>
        MainGameUtils.MoveElementToEnd(ListClothingItem, ListClothingItem.FindIndex(entry => entry.Category == EClothingCategory.SkinTone));

    /// <summary>Replaces the outfit by the items that have a name.</summary>
    public void ApplyNewItems(IReadOnlyDictionary<EClothingCategory, ClothingItemData> currentItems)
    {
        ListClothingItem.Clear();
        foreach (var (category, item) in currentItems)
        {
            if (item is { ItemName: { Length: > 0 } name })
            {
                SetSelectedItem(category, name);
            }
        }
    }

    public string GetSelectedItem(EClothingCategory category) => Entry(category)?.ItemName ?? "";

    public bool HasSelectedItem(EClothingCategory category) => GetSelectedItem(category).Length > 0;

    public bool IsUsingFullOutfit() => HasSelectedItem(EClothingCategory.FullOutfit);

    public void ResetItem(EClothingCategory category) => Entry(category)?.ItemName = "";

    public void ResetAllItems() => ListClothingItem.ForEach(entry => entry.ItemName = "");

    public Dictionary<EClothingCategory, string> GetAllSelectedItems() =>
        ListClothingItem.GroupBy(entry => entry.Category).ToDictionary(entries => entries.Key, entries => entries.Last().ItemName);

    /// <summary>Fills every emptied entry with its category's default item, or else with the first one.</summary>
    public void LoadDefaultItems(ItemDatabaseSO? itemDatabase)
    {
        if (itemDatabase is null)
        {
            return;
        }

        foreach (var entry in ListClothingItem.Where(entry => entry.ItemName.Length == 0))
        {
            entry.ItemName = itemDatabase.GetItemConfigSO(entry.Category).FirstOrDefault()?.ItemName ?? "";
        }

        MoveSkintoneToEnd();
    }

    private ClothingSaveData? Entry(EClothingCategory category) => ListClothingItem.Find(entry => entry.Category == category);
}
