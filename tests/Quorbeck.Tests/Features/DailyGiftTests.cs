/*
 * Plays the login calendar and the daily reward ladder through their home screen buttons, moving
 * time on by absences and by running the game. Expected amounts come from the services' own
 * configuration and are compared with the payments logged over all launches, so a missing or
 * repeated payment shows up.
 */
namespace Quorbeck.Tests.Features;

public sealed class DailyGiftTests : GiftTest
{
    private static DailyLoginService Calendar => Service<DailyLoginService>();

    private static DailyRewardService Rewards => Service<DailyRewardService>();

    [Fact]
    public void Nine_days_pay_each_prize_once_and_the_calendar_wraps()
    {
        var (days, day7) = (Calendar.ConfigData.rewards.ConvertAll(prize => prize.Quantity), Calendar.GetDay7Rewards().Select(prize => prize.Quantity));
        int[] daily = [Rewards.GetFreeReward().Quantity, Rewards.GetAdsRewardByIndex(0).Quantity];
        for (var day = 1; day <= 9; day++)
        {
            TakeTodaysGifts(doubled: day is 2 or 7);
            // Day 4 returns one minute before midnight and runs 61 seconds, so the date changes
            // while the game is open. On the other days it changes while the game is closed.
            if (day == 4)
            {
                ComeBack(away: Clock.Today.AddDays(1) - Clock.Now - TimeSpan.FromMinutes(1));
                Assert.False(HasDot<UIButtonDailyLogin>());
                Game.Run(61);
            }
            else
            {
                ComeBack();
                Assert.Equal((false, false, 1), (HasDot<UIButtonDailyLogin>(), Rewards.IsFreeRewardAvailable(), Rewards.GetCurrentAdsRewardIndex()));
                // Four days away after day 5 still move the calendar on by one step, as the
                // unbroken list of prizes below requires.
                ComeBack(away: TimeSpan.FromDays(day == 5 ? 4 : 1));
            }
        }

        // Days 2 and 7 are doubled, day 7 logs each of its prizes separately, and days 8 and 9
        // repeat the prizes of days 1 and 2.
        Assert.Equal([days[0], 2 * days[1], .. days[2..], .. day7.Select(coins => 2 * coins), days[0], days[1]], Paid("daily_login"));
        Assert.Equal(Enumerable.Repeat(daily, 9).SelectMany(coins => coins), Paid("daily_reward"));
        Assert.Equal(Paid("daily_login").Sum() + Paid("daily_reward").Sum(), ProfileManager.Instance.Coin);
        Assert.Equal(9, Game.Analytics("popup_daily_login_close").Count);
    }

    [Fact]
    public void An_abandoned_ad_leaves_the_day_open_and_a_claim_quit_under_its_fly_is_paid_once()
    {
        var prize = Calendar.GetRewardToday().Quantity;
        Game.OpenFeature<UIButtonDailyLogin>();
        Game.Tap("Claim x2");
        // An ad closed early must not use up the day, so the plain claim still pays the single
        // prize.
        Game.CloseRewardedAdEarly();
        Game.TapWhenReady("Claim");
        Game.Run(0.5f);
        Assert.Equal(prize, ProfileManager.Instance.Coin);

        ComeBack();
        Game.OpenFeature<UIButtonDailyLogin>();
        Assert.Equal((prize, false, true), (ProfileManager.Instance.Coin, Game.CanTap("Claim"), Game.Shows("See you tomorrow")));
        Assert.Equal([prize], Paid("daily_login"));
    }

    [Fact]
    public void An_unclaimed_day_is_lost()
    {
        // Day 1 was seen at launch but not claimed; the next day offers index 1, not index 0
        // again.
        ComeBack(away: TimeSpan.FromDays(1));
        Game.OpenFeature<UIButtonDailyLogin>();
        Game.ClaimDailyLogin();
        Assert.Equal([Calendar.GetRewardByDayIndex(1).Quantity], Paid("daily_login"));
    }

    [Fact]
    public void A_saved_day_out_of_range_starts_the_calendar_again_at_day_1_that_very_day()
    {
        // Index 9 lies outside the calendar, so loading it must fall back to index 0 with today's
        // cell open.
        Calendar.SaveData._currentDayIndex = 9;
        ComeBack();
        Game.OpenFeature<UIButtonDailyLogin>();
        Assert.Equal(UIDailyLoginCell.ECellStatus.Claimable, Game.Find<UIDailyLoginCell>().m_currentStatus);
        Game.ClaimDailyLogin();
        Assert.Equal([Calendar.GetRewardByDayIndex(0).Quantity], Paid("daily_login"));
    }

    [Fact]
    public void The_ladder_offers_an_ad_for_its_current_step_alone_and_the_free_gift_returns_after_two_hours()
    {
        var ladder = Rewards.ConfigData.m_listAdsRewards.ConvertAll(prize => prize.Quantity);
        Game.OpenFeature<UIButtonDailyReward>();
        foreach (var step in Enumerable.Range(0, ladder.Count))
        {
            var offered = Assert.Single(SceneLoader.FindAll<UIDailyRewardCell>(), cell => Game.CanTap("Watch", cell));
            Assert.True(Game.Shows($"x{ladder[step]}", offered));
            Game.ClimbRewardLadder();
        }

        Assert.Equal(ladder, Paid("daily_reward"));
        // No ad is left after the last step, but the dot stays lit for the unclaimed free gift.
        Assert.Equal((false, true), (Game.CanTap("Watch"), HasDot<UIButtonDailyReward>()));

        Game.Tap("Claim");
        Game.Run(1.5f);
        // About 1.5 seconds into two hours leaves roughly 1h 59m 58s; the last digit is left open.
        Assert.Contains(Game.VisibleTexts(), text => text.StartsWith("1h 59m 5", StringComparison.Ordinal));
        Assert.Equal((false, false), (Game.CanTap("Claim"), HasDot<UIButtonDailyReward>()));

        // After 119 minutes less than one minute is left, which the 60 seconds below use up.
        ComeBack(away: TimeSpan.FromMinutes(119));
        Game.OpenFeature<UIButtonDailyReward>();
        Assert.False(Game.CanTap("Claim"));
        Game.Run(60);
        Assert.Equal((true, true), (Game.CanTap("Claim"), HasDot<UIButtonDailyReward>()));
    }

    /// <summary>
    /// Needs both dots lit, so both gifts must still be open. The reward button pays twice here:
    /// the free gift, then the first step of the ladder.
    /// </summary>
    private void TakeTodaysGifts(bool doubled)
    {
        Assert.True(HasDot<UIButtonDailyLogin>() && HasDot<UIButtonDailyReward>());
        Game.OpenFeature<UIButtonDailyLogin>();
        Game.ClaimDailyLogin(doubled);
        Game.OpenFeature<UIButtonDailyReward>();
        Game.Tap("Claim");
        Game.Run(2);
        Game.ClimbRewardLadder();
        ClosePopUp();
    }
}
