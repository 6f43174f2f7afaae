/*
 * Checks that profile dates and day counters survive restarts, clock changes and unreadable texts.
 * Most tests start a game at a fixed time, record something, move the clock by a restart or an
 * advance, and compare what the profile and the daily markers then say. Some of the queries also
 * write, IsNewDay and TimeAtMost among them, so the order and number of calls in an assertion
 * matter.
 */
using Quorbeck.Tests.Core;

namespace Quorbeck.Tests.Profile;

public sealed class ProfileDateTests
{
    private static ProfileManager Profile => ProfileManager.Instance;

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void The_game_starts_and_keeps_its_dates(string cultureName)
    {
        using var culture = new CultureScope(cultureName);
        using var game = GameHarness.Launch(new() { StartTime = new(2026, 3, 11, 15, 0, 0, TimeSpan.Zero) });
        var afternoon = Clock.Now;
        Profile.LivesData.NextTimeRegenLives.SetNow();
        QBPlayerPrefsDefine.TakeTodayReward();
        game.Run(10);
        // Initializing a second time in the same session must neither count another day nor move a
        // saved date; the checks after the restart would show it.
        Profile.Initialize();

        game.Restart(TimeSpan.FromHours(1));
        Assert.Equal(afternoon, Profile.LivesData.NextTimeRegenLives.Time);
        Assert.Equal(DateTime.MinValue, Profile.LivesData.UnlimitedLivesEndTime.Time);
        // At 16:00 on the same day, 0 days have passed since the first start but 1 day has been
        // played, and the reward still counts as taken.
        Assert.Equal((0, 1, true), (Profile.CountDayPlayGame(), Profile.CountRealDayPlayedGame(), QBPlayerPrefsDefine.IsTodayTakeReward()));

        // 29 hours after 16:00 is 21:00 on 12 March, one calendar day later, so each counter rises
        // by one and the reward marker lapses.
        game.Restart(TimeSpan.FromHours(29));
        Assert.Equal((1, 2, false), (Profile.CountDayPlayGame(), Profile.CountRealDayPlayedGame(), QBPlayerPrefsDefine.IsTodayTakeReward()));
        // The first call records the new day and the second finds it recorded.
        Assert.Equal((true, false), (QBPlayerPrefsDefine.IsNewDay(), QBPlayerPrefsDefine.IsNewDay()));
        // The stored day has the same form in each culture; th-TH, for one, would otherwise write
        // the year as 2569.
        Assert.Equal("2026-03-12", Preferences.GetString(QBPlayerPrefsDefine.LAST_LOGIN_DAY));
    }

    /// <summary>
    /// The clock goes from 11 March back to 1 March and on to 12 March. On the slow clock the count
    /// is 0 and not negative; afterwards it is 1, where a first start moved to 1 March would give
    /// 11.
    /// </summary>
    [Fact]
    public void A_launch_on_a_slow_clock_leaves_the_first_start_where_it_was()
    {
        using var game = GameHarness.Launch(new() { StartTime = new(2026, 3, 11, 15, 0, 0, TimeSpan.Zero) });
        game.Run(1);
        var firstStart = Profile.UserData.FirstTimePlayGame;

        game.Restart(TimeSpan.FromDays(-10));
        game.Run(1);
        Assert.Equal(0, Profile.CountDayPlayGame());

        game.Restart(TimeSpan.FromDays(11));
        game.Run(1);
        Assert.Equal((1, firstStart), (Profile.CountDayPlayGame(), Profile.UserData.FirstTimePlayGame));
    }

    /// <summary>
    /// From 31 December, 31 days lead to 31 January, the same day of the month, and 365 days to the
    /// same day and month a year later. Comparing only part of the date would take either for
    /// today.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(31, false)]
    [InlineData(365, false)]
    public void Today_means_the_whole_date(int daysLater, bool isToday)
    {
        using var game = GameHarness.Bare(new() { StartTime = new(2026, 12, 31, 9, 0, 0, TimeSpan.Zero) });
        Profile.UpdateRateUsCheck();
        QBPlayerPrefsDefine.SetTimeTodayJoinTournament();
        game.Clock.Advance(TimeSpan.FromDays(daysLater));

        Assert.Equal((isToday, isToday), (Profile.IsTodayShowRateBox(), QBPlayerPrefsDefine.IsTodayJoinedRacing()));
    }

    [Fact]
    public void Ads_for_coins_run_out_after_five_and_come_back_the_next_day_even_with_an_unreadable_marker()
    {
        using var game = GameHarness.Bare(new() { StartTime = new(2026, 3, 11, 1, 2, 3, TimeSpan.Zero) });
        // An unreadable marker must count as another day, so the player still gets the full number
        // of ads.
        Preferences.SetString(QBPlayerPrefsDefine.DAILY_COIN_FREE, "garbled");
        for (var i = 0; i < QBPlayerPrefsDefine.DAILY_MAX_ADS_FREE_COIN; i++)
        {
            Assert.False(QBPlayerPrefsDefine.IsTodayGetEnoghFreeCoinByAds());
            QBPlayerPrefsDefine.TakeCoinByRewardAds();
        }

        game.Run(2);
        // One ad beyond the limit, two seconds later, must change nothing, not even the saved
        // time.
        QBPlayerPrefsDefine.TakeCoinByRewardAds();
        Assert.True(QBPlayerPrefsDefine.IsTodayGetEnoghFreeCoinByAds());
        // Seconds since midnight at 01:02:03: 3600 + 120 + 3 = 3723. Had the extra ad been
        // recorded, the number would be higher.
        Assert.Equal("3723", Preferences.GetString(QBPlayerPrefsDefine.DAILY_LAST_TIME_GET_COIN_ADS));

        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.False(QBPlayerPrefsDefine.IsTodayGetEnoghFreeCoinByAds());
    }

    [Fact]
    public void An_unreadable_moment_becomes_the_latest_it_may_be_and_stays_put()
    {
        using var game = GameHarness.Bare();
        var moment = new DateTimeSerializable { _timeStr = "garbled" };
        // Kept in a variable because the limit is worked out from the current time and will have
        // moved on by the second reading.
        var latest = Clock.Now.AddHours(2);

        Assert.Equal(latest, moment.TimeAtMost(latest));
        game.Run(5);
        // The limit offered is now later, yet the first one comes back: the first reading stored
        // it in place of the garbled text, as parsing _timeStr confirms. Otherwise the moment
        // would recede with each reading and never arrive.
        Assert.Equal((latest, latest), (moment.TimeAtMost(Clock.Now.AddHours(2)), DateText.Read(moment._timeStr, latest)));
    }
}
