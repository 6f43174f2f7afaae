/*
 * Follows the lucky wheel from earning a free spin to its payment, and compares the prize under
 * the pointer with the one logged. The payment is made at the press, before the wheel stops, so
 * quitting during a spin must neither lose nor repeat it. Tests that need a certain result leave a
 * weight on one slot alone.
 */
namespace Quorbeck.Tests.Features;

public sealed class LuckySpinTests : GiftTest
{
    private static LuckySpinService Wheel => Service<LuckySpinService>();

    [Fact]
    public void Ten_won_battles_give_a_free_spin_and_the_wheel_stops_on_the_prize_paid()
    {
        WinBattles(9);
        // A lost battle after nine wins must not count as the tenth.
        Game.PlayBattle(win: false);
        Assert.False(HasDot<UIButtonLuckySpin>());
        WinBattles(1);
        Assert.True(HasDot<UIButtonLuckySpin>());

        Game.WaitFor<UIPopupLuckySpin>();
        ComeBack();

        // The same wins have filled the piggy bank, which opens after the wheel.
        Game.WaitFor<UIPopUpPiggyBank>();
        ClosePopUp();
        Game.Run(3);
        Assert.False(Game.Has<UIPopupLuckySpin>(), "The wheel opens by itself only once.");
        Game.OpenFeature<UIButtonLuckySpin>();
        Assert.True(Game.Shows("10/10"));
        Game.TapWhenReady("Free Spin");
        Assert.Equal([AwaitPrizeUnderPointer()], Paid("lucky_spin"));
        Assert.Equal((false, false, true), (HasDot<UIButtonLuckySpin>(), Game.CanTap("Free Spin"), Game.Shows("0/10")));
    }

    [Fact]
    public void Every_slot_stops_under_the_pointer_after_a_full_spin()
    {
        var slots = Wheel.ConfigData.spinRewards;
        Game.OpenFeature<UIButtonLuckySpin>();
        // Covers all eight slots, and 7 twice running, so the wheel must also turn fully when it
        // already stands on the wanted slot.
        foreach (var wanted in new[] { 3, 0, 7, 7, 1, 6, 2, 5, 4 })
        {
            Wheel.ConfigData.spinRewards = [.. slots.Select((slot, index) => slot with { weight = index == wanted ? 1 : 0 })];
            SpinForAnAd();
            var disc = Game.Find("Slot 0").Parent!;
            var before = disc.Rotation;
            Assert.Equal(slots[wanted].reward.Quantity, AwaitPrizeUnderPointer());
            Assert.Equal(slots[wanted].reward.Quantity, Paid("lucky_spin")[^1]);
            // Rotation falls as the wheel turns; the drop must exceed eight turns, or 2880
            // degrees.
            Assert.True(before - disc.Rotation > 8 * 360);
        }
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(5.8f)]
    public void A_running_spin_cannot_be_left_or_repeated_and_is_paid_once_at_the_press_whenever_the_game_quits(float seconds)
    {
        Game.OpenFeature<UIButtonLuckySpin>();
        SpinForAnAd();
        // Neither tap nor the back key may start another ad or close the pop-up while the wheel
        // turns.
        Game.TapAt(Game.Find("Spin"));
        Game.TapAt(Game.Find("close"));
        Game.Back();
        Game.Run(seconds);
        Assert.Equal((true, null), (Game.Has<UIPopupLuckySpin>(), Game.FullScreenAd));
        Assert.Equal(Assert.Single(Paid("lucky_spin")), ProfileManager.Instance.Coin);

        ComeBack();
        Assert.Equal(Assert.Single(Paid("lucky_spin")), ProfileManager.Instance.Coin);
    }

    [Fact]
    public void The_draw_follows_the_weights()
    {
        // The weights add up to 4, so slot 0 should come up in about 4000 / 4 = 1000 draws and
        // slot 1 in none. The range allows 100 either way for chance.
        int[] weights = [1, 0, 3];
        Wheel.ConfigData.spinRewards = [.. weights.Select(weight => new SpinReward(new CoinReward(), weight))];
        var draws = Enumerable.Range(0, 4000).Select(_ => Wheel.RandomRewardIndex()).ToList();
        Assert.DoesNotContain(1, draws);
        Assert.InRange(draws.Count(slot => slot == 0), 900, 1100);
    }

    private void WinBattles(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Game.PlayBattle(win: true);
        }
    }

    private void SpinForAnAd()
    {
        Game.TapWhenReady("Spin");
        Game.WatchRewardedAd();
    }

    /// <summary>Reads the prize off the screen: the label that ends up highest on the wheel.</summary>
    private int AwaitPrizeUnderPointer()
    {
        // Close can be tapped only once the spin is over, so this waits for the wheel to rest
        // before its labels are read.
        Game.WaitUntil(() => Game.CanTap("close"));
        var top = Game.Find<UIPopupLuckySpin>().Node.FindAll<PrizeSlot>().MaxBy(slot => slot.Node.WorldPosition.Y)!;
        return int.Parse(top.quantityTxt.Value.TrimStart('x'));
    }
}
