namespace Quorbeck.Game.DressUp;

/// <summary>The wardrobe that ships in content/wardrobe. Its lists are read once, and an item's drawing only when it is needed.</summary>
public static class Wardrobe
{
    private static readonly Lazy<WardrobeCatalogue> s_catalogue = new(WardrobeCatalogue.Read);
    private static readonly Lazy<ClothingTypeConfigSO> s_tabs = new(() => new(Content.ReadJson<ClothingTypeConfig[]>("wardrobe/tabs.json")));
    private static readonly Lazy<ThemeConfigSO> s_themes = new(() => new(Content.ReadJson<BackgroundTheme[]>("wardrobe/themes.json")));

    public static ItemDatabaseSO Items => s_catalogue.Value.Items;

    /// <summary>The doll's skeleton, with a skin for every item that shows something.</summary>
    public static SkeletonData Doll => s_catalogue.Value.Doll;

    public static ClothingTypeConfigSO Tabs => s_tabs.Value;

    public static ThemeConfigSO Themes => s_themes.Value;

    /// <summary>The sprites that the doll is drawn with while she wears some items, for loading ahead of need.</summary>
    public static IEnumerable<Sprite> ArtOf(IEnumerable<ItemConfigSO> items) =>
        items.SelectMany(item => s_catalogue.Value.SkinOf(item)?.Attachments.Values ?? []);
}
