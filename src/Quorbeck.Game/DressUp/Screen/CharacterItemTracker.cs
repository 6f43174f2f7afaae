/*
 * Keeps at most one item name for each category, where a missing key means that nothing is chosen.
 * Single choices and whole sets both go in through SetSelectedItem, which turns a null or empty
 * name into a removal, so no such name is stored.
 */
namespace Quorbeck.Game.DressUp;

/// <summary>The item last chosen in each category during this visit.</summary>
public sealed class CharacterItemTracker
{
    private readonly Dictionary<EClothingCategory, string> m_selectedItems = [];

    public void SetSelectedItem(EClothingCategory category, string? itemName)
    {
        if (string.IsNullOrEmpty(itemName))
        {
            ClearCategory(category);
        }
        else
        {
            m_selectedItems[category] = itemName;
        }
    }

    public bool IsItemSelected(EClothingCategory category, string? itemName) => itemName is not null && GetSelectedItem(category) == itemName;

    public string? GetSelectedItem(EClothingCategory category) => m_selectedItems.GetValueOrDefault(category);

    public IReadOnlyDictionary<EClothingCategory, string> GetAllSelections() => m_selectedItems;

    public void ClearCategory(EClothingCategory category) => m_selectedItems.Remove(category);

    public void ClearAll() => m_selectedItems.Clear();

    public void LoadSelections(IReadOnlyDictionary<EClothingCategory, string> selections)
    {
        // GetAllSelections hands out the live dictionary; if that is passed back in here, ClearAll
        // would empty it before it was read, hence the copy.
        var copy = selections.ToList();
        ClearAll();
        copy.ForEach(selection => SetSelectedItem(selection.Key, selection.Value));
    }
}
