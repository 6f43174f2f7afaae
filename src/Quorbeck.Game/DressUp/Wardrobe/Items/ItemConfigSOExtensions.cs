/*
 * Copies an item's definition into a new ClothingItemData: name, pay type and default flag for
 * every item, then the fields that its concrete type adds. A null item gives null.
 */
namespace Quorbeck.Game.DressUp;

public static class ItemConfigSOExtensions
{
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(itemConfig))]
    public static ClothingItemData? ToClothingItemData(this ItemConfigSO? itemConfig)
    {
        if (itemConfig is null)
        {
            return null;
        }

        var data = new ClothingItemData { ItemName = itemConfig.ItemName, PayType = itemConfig.PayType, IsDefault = itemConfig.IsDefault };
        // A tone sets no price, stars or theme, so those keep the new record's defaults. Reading
        // IconSkin runs the tone's lazy icon factory, so its first conversion makes the icon.
        if (itemConfig is SkinToneSO tone)
        {
            (data.Icon, data.Color) = (tone.IconSkin, tone.Color);
        }
        else if (itemConfig is ClothingItemSO item)
        {
            (data.Price, data.Star, data.SkinName, data.Theme) = (item.Price, item.Star, item.SkinItem, item.Theme);
            (data.Icon, data.LocalPosition) = (item.ItemSprite, item.LocalPosition);
            (data.BackLayerIcon, data.BackLayerLocalPosition) = (item.ItemBackSprite, item.BackLocalPosition);
        }

        return data;
    }
}
