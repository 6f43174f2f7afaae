namespace Quorbeck.Game.Scenes;

public static partial class TemplateCatalog
{
    private static void RegisterShop()
    {
        Templates.Register(GameDataFilePath.UI_POPUP_CLAIM_REWARD, () => new UIPopUpClaimReward());
        Templates.Register(GameDataFilePath.UI_POPUP_NOT_ENOUGH_COIN, () => new UI_PopUpNotEnoughCoin());
    }
}
