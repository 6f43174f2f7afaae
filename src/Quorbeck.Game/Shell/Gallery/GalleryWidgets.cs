/*
 * Supplies the hand-written gallery entries that UIGallery lays out as buttons. An entry holds a
 * delegate, so building the list makes no widget and opens nothing; a press does that. Some pieces
 * go on a GalleryStage, while others open as pop-ups or change the scene. The offer entries pass
 * through MakeOfferDue first, which writes to the player's profile and the offer's clock and does
 * not put them back.
 */
namespace Quorbeck.Game.Shell;

/// <summary>The widgets of the gallery: pieces that play does not reach, or reaches only by chance. A line adds one.</summary>
public static class GalleryWidgets
{
    public static IReadOnlyList<GalleryEntry> All() =>
    [
        new("Bundle Carousel", "gift", () => GalleryStage.Show("Bundles", new UIShopBundleFlow())),
        new("Offer Button", "tag", () => GalleryStage.Show("Special Offer", MakeOfferDue(new UIBtnOfferVorel()).Scaled(1.5f))),
        new("Special Offer", "tag", () => MakeOfferDue(UIPopUpSpecialOffer.Open)()),
        new("Weekly Offer", "crown", () => PopUps.CreatePopUp(GameDataFilePath.UI_POPUP_VIP)),
        new("Remove-Ads Buttons", "no-ads", () => GalleryStage.Show("Remove Ads", Kit.Row(80, new UIButtonBannerRemove().Scaled(1.6f), new UIBtnRemoveAdsPack()))),
        new("Confirm", "check", Confirm),
        new("Update", "update", () => PopUps.CreatePopUp(GameDataFilePath.UI_POPUP_UPDATE_GAME)),
        new("Player Card", "people", () => PopUps.CreatePopUp(UIPopUpProfile.TemplatePath)),
        new("MREC Overlay", "video", () => AdsManager.Instance.ShowMRecFullScreen(null)),
        new("Combo Meter", "star", () => GalleryStage.Show("Star Combo", new ComboMeterShowcase())),
        new("Lives", "heart", () => GalleryStage.Show("Lives", new LivesShowcase())),
        new("Warnings", "warning", () => GalleryStage.Show("Warnings", new WarningsShowcase())),
        new("Booster Rewards", "gift", () => GalleryStage.Show("Boosters", new BoosterRewardShowcase())),
        new("Tile Wipe", "reload", PlayTileWipe),
        new("Small Widgets", "sparkle", () => GalleryStage.Show("Small Widgets", new SmallWidgetsShowcase())),
        new("Loading Scene", "reload", () => QBSceneManager.Instance.LoadScene((int)MySceneID.SceneTest)),
        new("Loading Failed", "warning", () => QBSceneManager.Instance.LoadScene((int)MySceneID.SceneTest, ReportLoadingFailed)),
        new("Start-up", "play", () => GalleryStage.Show("Start-up", new StartupShowcase())),
    ];

    private static UIPopUpManager PopUps => UIPopUpManager.Instance;

    /// <summary>Makes the special offer due, with its count-down running, before the offer's piece is made.</summary>
    private static T MakeOfferDue<T>(T piece)
    {
        // The argument is evaluated before this body runs: a widget passed in is already
        // constructed by now, while the pop-up comes as a method group that the caller invokes
        // after the return.
        var profile = ProfileManager.Instance;
        // Never lowers the level: with an offer level of 10, a player on level 3 moves to 9, and
        // one on level 20 stays there.
        profile.Level = Math.Max(profile.Level, GameGlobalConfig.Instance.SpecialOfferData.LevelShowSpecialOffer - 1);
        if (AutoShow_PopUpSpecialOffer.GetTimeRemain() <= 0)
        {
            // Restarts only a count-down that has run out; one still running keeps its time.
            AutoShow_PopUpSpecialOffer.StartTimeOfCurrentOffer = UIPopUpSpecialOffer.GetCurSecond;
        }

        return piece;
    }

    /// <summary>
    /// The price is only text: either answer shows a notice, and no coins change hands.
    /// </summary>
    private static void Confirm() => PopUps.CreatePopUp<UIPopUpConfirm>(Template.Of<UIPopUpConfirm>()).SetUp(
        "Sell the Dress?",
        "It goes back to the shop for 150 coins.",
        () => UINotifyManager.Instance.ShowNotify("Sold!"),
        () => UINotifyManager.Instance.ShowNotify("Kept in your wardrobe"));

    // The wipe's manager stays once placed, and takes every later change of scene behind its tiles.
    private static void PlayTileWipe() => (TileWipeSceneManager.Instance ?? SceneLoader.Add(TileWipeSceneManager.Create())).ReloadCurrentScene();

    /// <summary>
    /// Serves as the loading action, which has to report back; this one loads nothing and answers
    /// with failure.
    /// </summary>
    private static void ReportLoadingFailed() => MainThread.Post(() => EventDispatcher.Instance.PostEvent(QBEventID.LoadSongFailed));
}
