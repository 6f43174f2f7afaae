/*
 * Opens the offers one by one over the home screen, then a reward claim and a screen of bundle
 * widgets. Coins and the offer's start time are set before the first pop-up, so the pictures begin
 * from known values. The Show overloads open, picture and close a pop-up; the claim is played by
 * hand because its flight is pictured too.
 */
namespace Quorbeck.Tools;

internal sealed class OffersChapter : TourChapter
{
    protected override void Play()
    {
        Game.ReachHomeWithTutorialsDone();
        ProfileManager.Instance.Coin = 1800;
        // Puts the start 600 seconds back, so the offer is pictured as already under way.
        AutoShow_PopUpSpecialOffer.StartTimeOfCurrentOffer = UIPopUpSpecialOffer.GetCurSecond - 600;
        var popUps = UIPopUpManager.Instance;

        Show("special-offer", UIPopUpSpecialOffer.Open().Node);
        Show("remove-ads", popUps.ShowPopUpRemoveAds("tour").Node);
        Show("remove-ads-plain", GameDataFilePath.UI_POPUP_REMOVE_ADS);
        Show("remove-ads-portrait", GameDataFilePath.UI_POPUP_REMOVE_ADS_PACK_2);
        Show("weekly-offer", GameDataFilePath.UI_POPUP_VIP);
        Show("not-enough-coins", GameDataFilePath.UI_POPUP_NOT_ENOUGH_COIN);

        popUps.ShowPopUpClaimReward(
            [new(IAPRewardType.Coin, 500), new(IAPRewardType.BoosterHint, 3), new(IAPRewardType.UnlimitedLives, 90)]);
        Game.Run(1.5f);
        Picture("claim-reward");
        Game.Tap("Claim");
        Game.Run(0.7f);
        Picture("claim-reward-fly");

        // Gives the claimed rewards time to land before the bundles cover the screen.
        Game.Run(3);
        ProfileManager.Instance.Level = 4;
        SceneLoader.Add(Kit.Screen("Bundles", SortOrder.PopUps).Add(
            Kit.Backdrop("boutique"),
            Kit.Column(90, Kit.Row(60, new UIBtnOfferVorel(), new UIButtonBannerRemove(), new UIButtonShop()), new UIShopBundleFlow())));
        Game.Run(1);
        Picture("bundles");
    }

    private void Show(string picture, string path) => Show(picture, UIPopUpManager.Instance.CreatePopUp(path, hasBlackBG: false));

    private void Show(string picture, Node popUp)
    {
        Game.Run(1.2f);
        Picture(picture);
        Game.Tap("close", popUp);
        // The next pop-up opens only once this one is inactive, so two never share a picture.
        Game.WaitUntil(() => !popUp.Active);
    }
}
