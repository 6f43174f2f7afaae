namespace Quorbeck.Game.Scenes;

public static partial class TemplateCatalog
{
    private static void RegisterGifts()
    {
        Templates.Register(UIPopupDailyLogin.TemplatePath, () => new UIPopupDailyLogin());
        Templates.Register(UIPopupDailyReward.TemplatePath, () => new UIPopupDailyReward());
        Templates.Register(UIPopupLuckySpin.TemplatePath, () => new UIPopupLuckySpin());
        Templates.Register(UIPopUpStarChest.TemplatePath, () => new UIPopUpStarChest());
        Templates.Register(SliderRewardStarChest.RewardTemplatePath, () => new UIPopUpReward());
    }
}
