using System.Text.Json.Serialization;

namespace Quorbeck.Game.PvP;

/// <summary>The bot's wardrobe. How hard a battle is depends on this alone.</summary>
public sealed class PvPOpponentDressConfig
{
    private Dictionary<EClothingCategory, List<ItemConfigSO>>? m_cachedDictionary;

    public int MinCategory { get; init; } = 5;

    public int MaxCategory { get; init; } = 10;

    /// <summary>The rows as written. Of two rows of one category, the later counts.</summary>
    public List<CategoryItemList> SerializedCategories { get; init; } = [];

    [JsonIgnore]
    public IReadOnlyDictionary<EClothingCategory, List<ItemConfigSO>> DressItemsByCategory => m_cachedDictionary ?? BuildDictionaryCache();

    /// <summary>
    /// One item from each of some categories, in the order drawn. The categories can all be worn at once: a full outfit
    /// and the shirt, pants and jacket that it replaces are never drawn together, so the bot shows every item it is
    /// scored for.
    /// </summary>
    public Dictionary<EClothingCategory, ItemConfigSO> GetRandomOutfit()
    {
        var categories = GetAllCategories();
        var count = Rng.Range(Math.Min(MinCategory, categories.Count), Math.Min(MaxCategory, categories.Count) + 1);
        categories.Shuffle();

        Dictionary<EClothingCategory, ItemConfigSO> outfit = [];
        var taken = 0;
        for (var i = 0; i < categories.Count && taken < count; i++)
        {
            if (ClashesWith(outfit, categories[i]))
            {
                continue;
            }

            taken++;
            if (GetRandomItem(categories[i]) is { } item)
            {
                outfit[categories[i]] = item;
            }
        }

        return outfit;
    }

    public ItemConfigSO? GetRandomItem(EClothingCategory category) => DressItemsByCategory.GetValueOrDefault(category)?.Rand();

    public List<ItemConfigSO> GetItemsByCategory(EClothingCategory category) => [.. DressItemsByCategory.GetValueOrDefault(category) ?? []];

    public bool HasCategory(EClothingCategory category) => DressItemsByCategory.ContainsKey(category);

    public int GetCategoryCount(EClothingCategory category) => DressItemsByCategory.GetValueOrDefault(category)?.Count ?? 0;

    public List<EClothingCategory> GetAllCategories() => [.. DressItemsByCategory.Keys];

    public IReadOnlyDictionary<EClothingCategory, List<ItemConfigSO>> BuildDictionaryCache()
    {
        m_cachedDictionary = [];
        foreach (var row in SerializedCategories)
        {
            m_cachedDictionary[row.Category] = row.Items;
        }

        return m_cachedDictionary;
    }

    public void AddItem(EClothingCategory category, ItemConfigSO? item)
    {
        if (item is null)
        {
            return;
        }

        if (SerializedCategories.Find(row => row.Category == category) is not { } found)
        {
            SerializedCategories.Add(found = new(category));
        }

        if (!found.Items.Contains(item))
        {
            found.Items.Add(item);
            BuildDictionaryCache();
        }
    }

    public void AddItems(EClothingCategory category, IEnumerable<ItemConfigSO?> items)
    {
        foreach (var item in items)
        {
            AddItem(category, item);
        }
    }

    public void AddItemAutoCategory(ItemConfigSO item) => AddItem(item.Category, item);

    private static bool ClashesWith(Dictionary<EClothingCategory, ItemConfigSO> outfit, EClothingCategory category)
    {
        if (category == EClothingCategory.FullOutfit)
        {
            foreach (var part in ClothingCategories.OutfitParts)
            {
                if (outfit.ContainsKey(part))
                {
                    return true;
                }
            }

            return false;
        }

        return category.IsOutfitPart() && outfit.ContainsKey(EClothingCategory.FullOutfit);
    }

    /// <summary>Rewrites the rows as one for each category.</summary>
    public void SyncDictionaryToList()
    {
        var rows = DressItemsByCategory.Select(entry => new CategoryItemList(entry.Key) { Items = entry.Value }).ToList();
        SerializedCategories.Clear();
        SerializedCategories.AddRange(rows);
    }
}
