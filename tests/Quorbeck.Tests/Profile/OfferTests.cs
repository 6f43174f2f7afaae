/*
 * Checks which offers open by themselves on the home screen and in what order, and how long timed
 * offers run. Tests set the player and the remote configuration first, because these decide what a
 * visit to the home screen brings; CloseWhateverOpens then closes the pop-ups one by one and
 * returns their names. The timed-offer tests move the start time or the clock and do not wait for
 * hours.
 */
namespace Quorbeck.Tests.Profile;

public sealed class OfferTests : CoinCounterTest
{
    private static RemoteConfigDataModel Remote => GameManager.Instance.RemoteConfigData;

    /// <summary>
    /// The first visit brings five pop-ups in a fixed order, the next two bring none, and the third
    /// after it brings two.
    /// </summary>
    [Fact]
    public void PopUpsOpenInTurnAfterTheCoinFlyAndOffersReturnEveryThirdVisit()
    {
        (Player.Level, Remote.IAP_AutoShowOffer) = (6, true);
        // The spin and the piggy bank open only under their own conditions, so both are met here:
        // the spin is flagged and the bank holds just enough coins to be bought.
        FeatureManager.Instance.GetFeatureService<LuckySpinService>()!.SaveData.SetShouldAutoShow(true);
        Player.PiggyBankCoin = PiggyBankConfigSO.Instance.PiggyBankCur.coinStartCanBuy;
        LeaveAndComeHome(() => (Player.Coin, HomeUIManager.CoinReward) = (100, 20));
        Game.WaitUntil(UIPopUpManager.Instance.IsAnyPopupActive);
        // The 20 coins waiting to fly in have been collected by the time a pop-up is active, so
        // the fly comes before the offers.
        Assert.Equal(0, HomeUIManager.CoinReward);
        Assert.Equal(
            ["UI_PopUp_LuckySpin", "UI_PopUp_PiggyBank", "UI_PopUp_RateUs", "UI_PopUp_Special_0", "UIPopUpRemoveAds"], CloseWhateverOpens());

        foreach (var expected in new[] { 0, 0, 2 })
        {
            LeaveAndComeHome();
            Assert.Equal(expected, CloseWhateverOpens().Count);
        }
    }

    [Fact]
    public void NothingOpensOverTheTutorialOrAnotherPopUp()
    {
        Player.Level = 6;
        LeaveAndComeHome(() => Player.IsTutHomeCompleted = false);
        Assert.Empty(CloseWhateverOpens());

        LeaveAndComeHome(() => Player.IsTutHomeCompleted = true);
        UICoinHolder.OpenShop();
        // The shop was opened by hand; the rating pop-up waits until it has closed instead of
        // opening over it.
        Assert.Equal(["UI_PopUp_Shop", "UI_PopUp_RateUs"], CloseWhateverOpens());
    }

    /// <summary>
    /// For kind 1 the plain offer changes to the pack between levels 10 and 11; at level 11, kind 0
    /// gives the second pack.
    /// </summary>
    [Theory]
    [InlineData(1, 10, "UIPopUpRemoveAds")]
    [InlineData(1, 11, "UIPopUpRemoveAdsPack")]
    [InlineData(0, 11, "UIPopUpRemoveAdsPack2")]
    public void TheRemoveAdsOfferFollowsTheRemoteKindAndTheLevel(int kind, int level, string expected)
    {
        (Remote.IAP_TypeRemoveAds, Player.Level) = (kind, level);
        var popUp = AutoShow_PopUpRemoveAds.CreateInstancePopUPRemoveAds("banner_button");
        Assert.Equal((expected, "banner_button"), (popUp.Name, popUp.Require<ShopPackItem>().Placement));
    }

    [Fact]
    public void DurationsComeFromTheRemoteListUnlessItIsMalformed()
    {
        // The order is an index from zero, and spaces are ignored: order 1 in " 7200, 1800 " gives
        // 1800. Past the end, in a list with a gap or in an empty one, a built-in duration for
        // that order applies: 3600 for orders 0 and 2, 86400 for order 4.
        foreach (var (list, order, seconds) in new[] { (" 7200, 1800 ", 1, 1800), ("7200,1800", 2, 3600), ("1,,2", 4, 86400), ("", 0, 3600) })
        {
            Remote.IAP_DistanceLevelShowOfferVorel = list;
            Assert.Equal(seconds, SpecialOfferData.DurationOfferVorel(order));
        }
    }

    [Fact]
    public void TheOfferButtonAndItsPopUpCountDownToTheEnd()
    {
        Player.Level = 3;
        // The offer began 3595 seconds ago, so only seconds remain and the end comes within the
        // test.
        AutoShow_PopUpSpecialOffer.StartTimeOfCurrentOffer = UIPopUpSpecialOffer.GetCurSecond - 3595;
        var button = new UIBtnOfferVorel();
        SceneLoader.Add(Kit.Screen("Stage", SortOrder.Screen + 1).Add(button));
        Game.TapWhenReady(button);
        Game.Run(1.2f);
        // Under ten seconds remain, and two texts must say so: the button's and the pop-up's.
        Assert.Equal(2, Game.VisibleTexts().Count(text => text.StartsWith("00m 0", StringComparison.Ordinal)));

        Game.Run(6);
        Assert.True(Game.Shows("Offer ended") && Game.Shows("Ended", button));
    }

    [Fact]
    public void AnOfferStartedFarAheadRunsFromNow()
    {
        var duration = SpecialOfferData.DurationOfferVorel(AutoShow_PopUpSpecialOffer.IDPackCur);
        AutoShow_PopUpSpecialOffer.StartTimeOfCurrentOffer = UIPopUpSpecialOffer.GetCurSecond + TimeSpan.FromDays(3650).TotalSeconds;
        // A start ten years ahead must not add to the time left: what remains is one full
        // duration.
        Assert.Equal(duration, AutoShow_PopUpSpecialOffer.GetTimeRemain());

        Game.Clock.Advance(TimeSpan.FromSeconds(duration + 1));
        // The corrected start has to be stored. If each call merely capped the result, the time
        // left would stay at the full duration and never run out.
        Assert.True(AutoShow_PopUpSpecialOffer.GetTimeRemain() < 0);
    }

    /// <summary>
    /// The back key must leave the pop-up running, while a subscription closes it by itself, with
    /// one callback and one event carrying the placement given to Setup.
    /// </summary>
    [Fact]
    public void TheWeeklyOfferIgnoresTheBackKeyAndClosesOnSubscribing()
    {
        var closes = 0;
        var popUp = UIPopUpManager.Instance.CreatePopUp<UIPopUpVIP>(GameDataFilePath.UI_POPUP_VIP);
        popUp.Setup(() => closes++, "shop");
        UIPopUpManager.Instance.CloseNewestPopUp();
        Assert.True(popUp.IsRunning);

        Player.IsSubscription = true;
        Game.Run(0.5f);
        Assert.Equal((false, 1), (popUp.IsRunning, closes));
        Assert.Equal("shop", Assert.Single(Game.Analytics("subscription_close"))["id"]);
    }

    /// <summary>The names of the pop-ups that open, each of which must be alone on the screen.</summary>
    private List<string> CloseWhateverOpens()
    {
        List<string> names = [];
        // Two seconds pass before the first check and after each closing, so the next pop-up in
        // turn has time to appear. The loop ends once such a wait brings none.
        for (Game.Run(2); UIPopUpManager.Instance.IsAnyPopupActive(); Game.Run(2))
        {
            var popUp = Assert.Single(UIPopUpManager.Instance.Node.FindAll<UIPopUp>());
            names.Add(popUp.Node.Name);
            Game.Tap("close", popUp);
        }

        return names;
    }
}
