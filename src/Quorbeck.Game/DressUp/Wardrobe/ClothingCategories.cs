/*
 * Tests a category against one fixed list, so Shirt counts as an outfit part and Shoes does not.
 */
namespace Quorbeck.Game.DressUp;

public static class ClothingCategories
{
    /// <summary>The categories that a full outfit replaces.</summary>
    public static IReadOnlyList<EClothingCategory> OutfitParts { get; } = [EClothingCategory.Shirt, EClothingCategory.Pants, EClothingCategory.Jacket];

    public static bool IsOutfitPart(this EClothingCategory category) => OutfitParts.Contains(category);
}
