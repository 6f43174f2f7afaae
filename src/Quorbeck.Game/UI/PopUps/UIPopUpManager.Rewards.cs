namespace Quorbeck.Game.UI;

// The pop-ups of rewards and offers that any screen may open.
public sealed partial class UIPopUpManager
{
    /// <summary>The claim-reward pop-up, once it has been opened in this scene.</summary>
    public UIPopUpClaimReward? PopUpClaimReward { get; private set; }

    /// <summary>Shows rewards that have already been granted.</summary>
    public void ShowPopUpClaimReward(IReadOnlyList<IAPRewardData> rewards, Action? onClose = null)
    {
        PopUpClaimReward = CreatePopUp<UIPopUpClaimReward>(GameDataFilePath.UI_POPUP_CLAIM_REWARD, hasBlackBG: false, isBoardFull: true);
        PopUpClaimReward.SetUp(rewards, onClose);
    }

    public ShopPackItem ShowPopUpRemoveAds(string placement)
    {
        var pack = CreatePopUp<ShopPackItem>(
            GameDataFilePath.UI_POPUP_REMOVE_ADS_PACK, PopUpAppearType.ScaleSmallToBig, hasBlackBG: false, isBoardFull: true);
        pack.SetUp(placement);
        return pack;
    }
}
