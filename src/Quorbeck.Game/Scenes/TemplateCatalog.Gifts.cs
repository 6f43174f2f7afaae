/*
 * Registers the daily, lucky spin, piggy bank and star chest pop-ups when TemplateCatalog.Register
 * runs. Each path is paired with a factory, so no pop-up is constructed during registration.
 */
namespace Quorbeck.Game.Scenes;

public static partial class TemplateCatalog
{
    private static void RegisterGifts()
    {
        Templates.Register(UIPopupDailyLogin.TemplatePath, () => new UIPopupDailyLogin());
        Templates.Register(UIPopupDailyReward.TemplatePath, () => new UIPopupDailyReward());
        Templates.Register(UIPopupLuckySpin.TemplatePath, () => new UIPopupLuckySpin());
        Templates.Register(GameDataFilePath.UI_POPUP_PIGGY_BANK, () => new UIPopUpPiggyBank());
        Templates.Register(GameDataFilePath.UI_POPUP_PIGGY_BANK_TUT, () => new UIPopUpPiggyBankTut());
        Templates.Register(UIPopUpStarChest.TemplatePath, () => new UIPopUpStarChest());
        // This path belongs to the slider, not to the pop-up class it creates.
        Templates.Register(SliderRewardStarChest.RewardTemplatePath, () => new UIPopUpReward());
    }
}
