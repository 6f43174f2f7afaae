/*
 * Earns coins by pointer from several sources and checks that the payment is in the save file
 * while the counters still show the old sum. Claim does the taps for one source and returns the
 * amount to expect. Stored reads the file and ShownCoins reads the screen, so saved, shown and
 * logged amounts are compared separately. ComeBack then restarts the game to check that nothing is
 * paid twice.
 */
namespace Quorbeck.Tests.Features;

/// <summary>Every claim is written together with what it pays, while its coins still fly to the counters.</summary>
public sealed class ClaimSaveTests : GiftTest
{
    private const string Battle = UIPopUp_PvPResult.CoinSource;

    [Theory]
    [InlineData(TrackingEventParameterValue.DAILY_LOGIN)]
    [InlineData(TrackingEventParameterValue.DAILY_REWARD)]
    [InlineData(TrackingEventParameterValue.LUCKY_SPIN)]
    [InlineData(Battle)]
    public void The_file_holds_the_pay_of_a_claim_before_its_coins_land_and_they_are_paid_once(string source)
    {
        var before = ProfileManager.Instance.Coin;
        var prize = Claim(source);
        // Half a second leaves the coins in the air: the file must hold the new sum and the
        // counters the old one.
        Game.Run(0.5f);
        var stored = Stored();
        Assert.Equal(before + prize, stored.Coin);
        Assert.All(ShownCoins(), shown => Assert.Equal($"{before}", shown));

        // The battle is already counted in the file while its bonus offer is open; the offer is
        // declined before the coins are awaited.
        if (source == Battle)
        {
            Assert.Equal(1, stored.profileDataStat.pvpPlayed);
            Game.DeclineBattleBonus();
        }

        Game.Run(8);
        Assert.All(ShownCoins(), shown => Assert.Equal($"{before + prize}", shown));
        ComeBack();
        Assert.Equal(before + prize, ProfileManager.Instance.Coin);
        Assert.Equal([prize], Paid(source));
    }

    [Fact]
    public void Coins_that_fly_on_into_another_scene_are_shown_there_once_they_land()
    {
        var prize = Claim(TrackingEventParameterValue.DAILY_REWARD);
        ScreenTransition.Instance.TransitionTo(MySceneID.MainGame);
        Game.ReachScene(MySceneID.MainGame);
        Game.Run(3);
        // A new player starts without coins, so the counters end at the prize itself.
        Assert.All(ShownCoins(), shown => Assert.Equal($"{prize}", shown));
        ComeBack();
        Assert.Equal([prize], Paid(TrackingEventParameterValue.DAILY_REWARD));
    }

    /// <summary>
    /// Fails on a missing or unreadable save instead of comparing with default values.
    /// </summary>
    private static UserDataModel Stored()
    {
        var text = Assert.IsType<string>(SaveStore.LoadText(GameDataFilePath.USER_DATA, QBGameConfig.SaveSetting).Value);
        Assert.True(RecordJson.TryFromJson(text, out UserDataModel? stored));
        return stored;
    }

    /// <summary>Taps the claim by pointer, and says what it pays.</summary>
    private int Claim(string source)
    {
        switch (source)
        {
            case TrackingEventParameterValue.DAILY_LOGIN:
                Game.OpenFeature<UIButtonDailyLogin>();
                Game.Tap("Claim");
                return Service<DailyLoginService>().GetRewardToday().Quantity;
            case TrackingEventParameterValue.DAILY_REWARD:
                Game.OpenFeature<UIButtonDailyReward>();
                Game.Tap("Claim");
                return Service<DailyRewardService>().GetFreeReward().Quantity;
            case TrackingEventParameterValue.LUCKY_SPIN:
                var wheel = Service<LuckySpinService>().ConfigData;
                // Only slot 2 keeps a weight, so the random draw must land there and the amount is
                // known.
                wheel.spinRewards = [.. wheel.spinRewards.Select((slot, index) => slot with { weight = index == 2 ? 1 : 0 })];
                Game.OpenFeature<UIButtonLuckySpin>();
                Game.TapWhenReady("Spin");
                Game.WatchRewardedAd();
                return wheel.spinRewards[2].reward.Quantity;
            default:
                Game.ReachBattleResult(win: true);
                return GameConstant.PVP_WIN_REWARD;
        }
    }

    private List<string> ShownCoins() =>
        [.. SceneLoader.FindAll<UICoinHolder>().FindAll(counter => counter.IsRunning).Select(counter => counter.Node.Find<Text>()!.Value)];
}
