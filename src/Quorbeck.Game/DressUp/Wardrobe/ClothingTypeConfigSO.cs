/*
 * Keeps each tab's category and icon in display order and looks them up by category.
 */
namespace Quorbeck.Game.DressUp;

/// <summary>The tabs of the dress-up screen, from left to right.</summary>
public sealed record ClothingTypeConfigSO(IReadOnlyList<ClothingTypeConfig> ListClothingTypeConfig)
{
    /// <summary>
    /// The first match wins; a category without a tab gives null, which GetIcon passes on.
    /// </summary>
    public ClothingTypeConfig? GetConfig(EClothingCategory clothingCategory) =>
        ListClothingTypeConfig.FirstOrDefault(config => config.Category == clothingCategory);

    public Sprite? GetIcon(EClothingCategory category) => GetConfig(category)?.Icon;
}

public sealed record ClothingTypeConfig(EClothingCategory Category, Sprite Icon);
