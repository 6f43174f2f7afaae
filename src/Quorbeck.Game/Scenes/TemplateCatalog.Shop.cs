/*
 * Registers the shop, reward, remove-ads, VIP and special offer pop-ups. Most have a fixed path,
 * while special offers get one entry per offer in the catalogue.
 */
namespace Quorbeck.Game.Scenes;

public static partial class TemplateCatalog
{
    private static void RegisterShop()
    {
        Templates.Register(GameDataFilePath.UI_POPUP_CLAIM_REWARD, () => new UIPopUpClaimReward());
        Templates.Register(GameDataFilePath.UI_POPUP_NOT_ENOUGH_COIN, () => new UI_PopUpNotEnoughCoin());
        Templates.Register(GameDataFilePath.UI_POPUP_SHOP, () => new UIPopUpShop());
        // Opens the same pop-up class as the entry above, through the path that the coin holder
        // uses.
        Templates.Register(UICoinHolder.ShopPath, () => new UIPopUpShop());
        Templates.Register(GameDataFilePath.UI_POPUP_REMOVE_ADS, () => new UI_PopUpRemoveAds());
        Templates.Register(GameDataFilePath.UI_POPUP_REMOVE_ADS_PACK, () => new UI_PopUpRemoveAdsPack());
        Templates.Register(GameDataFilePath.UI_POPUP_REMOVE_ADS_PACK_2, () => new UI_PopUpRemoveAdsPack2());
        Templates.Register(GameDataFilePath.UI_POPUP_VIP, () => new UIPopUpVIP());
        foreach (var offer in SpecialOfferCatalogue.Load().Offers)
        {
            // The pack id is appended to the base path, so ids must differ between offers. Each
            // factory keeps its own offer.
            Templates.Register(GameDataFilePath.UI_POPUP_SPECIAL_OFFER + offer.PackID, () => new UIPopUpSpecialOffer(offer));
        }
    }
}
