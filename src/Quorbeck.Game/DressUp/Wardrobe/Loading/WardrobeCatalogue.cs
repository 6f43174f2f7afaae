/*
 * Reads each category's item list, checks it line by line, and registers an item for every line
 * and a skin for every line with art, both under the line's name. The constructor fills the two
 * dictionaries first and then builds Items and Doll from them. Icons wait: each item gets a
 * callback to Icon, which needs Items and Doll and so must not run before the constructor is done.
 */
using System.Text.Json;

namespace Quorbeck.Game.DressUp;

/// <summary>Turns the lines of the wardrobe's item lists into items, and into the skins that show them.</summary>
public sealed class WardrobeCatalogue
{
    private readonly Dictionary<EClothingCategory, IconRecipe> _icons = Content.ReadJson<Dictionary<EClothingCategory, IconRecipe>>("wardrobe/icons.json");
    /// <summary>
    /// One dictionary serves all categories, so a name must be unique across the whole wardrobe.
    /// Its count also supplies the next ID.
    /// </summary>
    private readonly Dictionary<string, ItemConfigSO> _items = [];
    private readonly Dictionary<string, Skin> _skins = [];

    /// <exception cref="ContentException">A list is faulty.</exception>
    public WardrobeCatalogue(Func<EClothingCategory, IReadOnlyList<ItemEntry>> listOf)
    {
        foreach (var category in Enum.GetValues<EClothingCategory>())
        {
            AddCategory(category, listOf(category));
        }

        // ItemDatabaseSO groups the values as soon as it is made, so this must follow the loop; an
        // item added later would be missing from it.
        Items = new ItemDatabaseSO(_items.Values);
        Doll = SkeletonData.Load("wardrobe/rig") with { Skins = [.. _skins.Values] };
    }

    public ItemDatabaseSO Items { get; }

    public SkeletonData Doll { get; }

    public static WardrobeCatalogue Read() => new(ReadList);

    public static IReadOnlyList<ItemEntry> ReadList(EClothingCategory category) => Content.ReadJson<ItemEntry[]>(ListFile(category));

    /// <summary>
    /// The enum name in kebab case gives the folder, so SkinTone becomes "wardrobe/skin-tone".
    /// Renaming a category therefore means renaming its folder.
    /// </summary>
    public static string Folder(EClothingCategory category) => $"wardrobe/{JsonNamingPolicy.KebabCaseLower.ConvertName(category.ToString())}";

    public Skin? SkinOf(ItemConfigSO? item) => _skins.GetValueOrDefault(item?.SkinItem ?? "");

    private static string ListFile(EClothingCategory category) => $"{Folder(category)}/items.json";

    private void AddCategory(EClothingCategory category, IReadOnlyList<ItemEntry> entries)
    {
        // An empty list fails here too, with a count of 0. Icon relies on this rule when it takes
        // the default skin tone without a null check.
        if (entries.Count(entry => entry.Default) != 1)
        {
            throw new ContentException(ListFile(category), "exactly one item must be the default");
        }

        foreach (var entry in entries)
        {
            // The name is checked before Add, which would otherwise throw an exception that does
            // not say which list is at fault.
            if ((_items.ContainsKey(entry.Name) ? "has the name of another item" : entry.Problem(category)) is { } problem)
            {
                throw new ContentException(ListFile(category), $"\"{entry.Name}\" {problem}");
            }

            // The item is built before it is added, so its ID is the count so far. IDs start at 0
            // and run on through the categories: after a first category of 12 items, the next one
            // starts at 12. Inserting a line shifts the IDs of all items after it.
            _items.Add(entry.Name, category == EClothingCategory.SkinTone ? Tone(entry) : Clothing(category, entry));
            if (entry.Art is not null)
            {
                _skins.Add(entry.Name, Skin.FromDrawings(entry.Name, [$"{Folder(category)}/{entry.Art}"], entry.Colors));
            }
        }
    }

    private SkinToneSO Tone(ItemEntry entry) => new(() => Icon(EClothingCategory.SkinTone, entry))
    {
        ID = _items.Count,
        Category = EClothingCategory.SkinTone,
        ItemName = entry.Name,
        PayType = entry.Pay,
        IsDefault = entry.Default,
        Color = entry.Color.GetValueOrDefault(),
    };

    private ClothingItemSO Clothing(EClothingCategory category, ItemEntry entry) => new(() => entry.Art is null ? null : Icon(category, entry))
    {
        ID = _items.Count,
        Category = category,
        ItemName = entry.Name,
        PayType = entry.Pay,
        IsDefault = entry.Default,
        SkinItem = entry.Art is null ? "" : entry.Name,
        Star = entry.Stars,
        Price = entry.Price,
        Theme = entry.Theme,
        Fx = entry.Fx,
    };

    private Sprite Icon(EClothingCategory category, ItemEntry entry)
    {
        // A category without a recipe gets an empty one, which adds no other layers and no crop
        // limits of its own.
        var recipe = _icons.GetValueOrDefault(category) ?? new IconRecipe();
        var others = (recipe.With ?? []).Select(other => SkinOf(Items.GetDefaultItem(other))).OfType<Skin>();
        // The line's own color wins, which for a skin tone is the tone itself; other lines without
        // one are shown on the default tone.
        var tone = entry.Color ?? ((SkinToneSO)Items.GetDefaultItem(EClothingCategory.SkinTone)!).Color;
        // The skin is looked up by the line's name and not through SkinOf, because Tone sets no
        // SkinItem. It is null for a line without art.
        return recipe.Cut(entry.Name, Doll, _skins.GetValueOrDefault(entry.Name), others, tone);
    }
}
