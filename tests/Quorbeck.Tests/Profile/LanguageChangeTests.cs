/*
 * Checks that dates saved as text keep their meaning when the system's language changes between
 * launches, when an earlier form is still on disk, and when the text is damaged or far ahead. The
 * first tests format and parse texts directly under a CultureScope and collect the misreadings in
 * a list, so one run reports each failing pair. The later ones play a day through GameHarness:
 * ClaimTodaysGifts takes the gifts, RewriteDates alters the saved texts in place, then
 * ExpectTodayTaken and ExpectNextDayOpen restart the game and compare its state. Those two must
 * run in that order, because each moves the clock on from where the other left it.
 */
using System.Globalization;
using Quorbeck.Tests.Core;

namespace Quorbeck.Tests.Profile;

/// <summary>Saved dates across a change of the system's language between launches, and dates that are damaged.</summary>
public sealed class LanguageChangeTests
{
    // Different calendars (Buddhist, Hijri, Persian), native digits, and day, month and year in every order.
    private static readonly string[] s_cultures =
        ["en-US", "en-GB", "de-DE", "tr-TR", "th-TH", "ar-SA", "ar-EG", "fa-IR", "ja-JP", "ko-KR", "hi-IN", "he-IL"];

    // Players elsewhere, whose dates the cultures above must read too.
    private static readonly string[] s_moreWriters =
        ["fr-FR", "pt-BR", "ru-RU", "pl-PL", "es-MX", "it-IT", "nb-NO", "uk-UA", "vi-VN", "ro-RO", "fil-PH", "sw-KE", "ur-PK", "bn-IN", "kk-KZ", "ka-GE"];

    /// <summary>
    /// Preference keys whose values are dates kept as plain text. RewriteDates changes them
    /// together with the moments in the profile, so a rewritten save has no date left in the old
    /// form among those the gift checks compare.
    /// </summary>
    private static readonly string[] s_markers = [QBPlayerPrefsDefine.DAILY_COIN_FREE, QBPlayerPrefsDefine.DAILY_SHOW_RATE_US];

    /// <summary>
    /// Looked up on each access rather than kept in a field, so the same helpers work on either
    /// side of a restart.
    /// </summary>
    private static DailyLoginService Calendar => FeatureManager.Instance.GetFeatureService<DailyLoginService>()!;

    private static DailyRewardService Rewards => FeatureManager.Instance.GetFeatureService<DailyRewardService>()!;

    private static UserDataModel Saved => ProfileManager.Instance.UserData;

    /// <summary>
    /// Pairs each writer with each reader in s_cultures, over three moments and up to three
    /// spellings of each moment.
    /// </summary>
    [Fact]
    public void Every_culture_reads_what_any_other_wrote_before_and_writes_now()
    {
        using var game = GameHarness.Bare(new() { StartTime = new(2026, 3, 11, 15, 4, 5, TimeSpan.Zero) });
        // A moment earlier the same day, a reset at the coming midnight, and the minimum date that
        // a new record holds.
        DateTime[] moments = [Clock.Now.AddHours(-6), Clock.Today.AddDays(1), DateTime.MinValue];
        var misread = new List<string>();
        foreach (var writer in s_cultures.Concat(s_moreWriters).Select(CultureInfo.GetCultureInfo))
        {
            foreach (var moment in moments)
            {
                string written;
                using (new CultureScope(writer.Name))
                {
                    // The constructor produces the text, so it has to run inside the writer's
                    // scope; the reading further down happens under another culture.
                    written = new DateTimeSerializable(moment)._timeStr;
                }

                var before = WrittenBefore(moment, writer);
                // Three spellings: today's form, the earlier general form, and that form in native
                // digits. Distinct drops repeats, such as the third for en-US, whose native digits
                // are 0 to 9.
                foreach (var text in new[] { written, before, WithNativeDigits(before, writer) }.Distinct())
                {
                    // A text that the reader's culture writes too, for another moment, cannot be told apart: it is the reader's.
                    foreach (var reader in s_cultures.Where(reader => !WritesOtherwise(text, moment, CultureInfo.GetCultureInfo(reader))))
                    {
                        // The text is assigned directly to the field, as if loaded from a save,
                        // and Time then parses it while the reader's culture is current.
                        using var culture = new CultureScope(reader);
                        // The minimum date of a new record may read as another date centuries ago: both say that nothing waits.
                        var read = new DateTimeSerializable { _timeStr = text }.Time;
                        if (read != moment && !(moment == DateTime.MinValue && read.Year < 1000))
                        {
                            misread.Add($"{writer.Name} \"{text}\" in {reader}: {read:s}");
                        }
                    }
                }
            }
        }

        Assert.Empty(misread);
    }

    /// <summary>
    /// Covers the specific cultures installed on the machine, each reading only its own earlier
    /// texts, so the set can differ from one system to the next.
    /// </summary>
    [Fact]
    public void Every_culture_there_is_reads_back_the_dates_it_wrote_before()
    {
        using var game = GameHarness.Bare(new() { StartTime = new(2026, 3, 11, 15, 4, 5, TimeSpan.Zero) });
        // The last moment is the final second of a year: its day, 31, cannot pass for a month, and
        // a slip of one second or one day would change the year.
        DateTime[] moments = [Clock.Now.AddHours(-6), Clock.Today.AddDays(1), new(2025, 12, 31, 23, 59, 59)];
        var misread = new List<string>();
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures))
        {
            using var scope = new CultureScope(culture.Name);
            foreach (var moment in moments)
            {
                var before = WrittenBefore(moment, CultureInfo.CurrentCulture);
                // The var pattern always matches and only names the result for the message. The
                // second argument equals the second moment, so a date lying exactly on it must
                // come back unchanged.
                if (DateText.Read(before, Clock.Today.AddDays(1)) is var read && read != moment)
                {
                    misread.Add($"{culture.Name} \"{before}\": {read:s}");
                }
            }
        }

        Assert.Empty(misread);
    }

    // Read on 5 March: a date with a day of 12 or less reads in other cultures too, with day and month the other way round.
    [Theory]
    [InlineData("en-US")]
    [InlineData("en-GB")]
    [InlineData("en-IN")]
    [InlineData("bn-BD")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("ja-JP")]
    [InlineData("ko-KR")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    [InlineData("th-TH")]
    [InlineData("es-US")]
    public void A_date_of_the_version_before_reads_as_the_culture_that_wrote_it(string cultureName)
    {
        // Entered before the game is created, so the harness starts under the tested culture too.
        using var culture = new CultureScope(cultureName);
        using var game = GameHarness.Bare(new() { StartTime = new(2026, 3, 5, 12, 0, 0, TimeSpan.Zero) });
        // Each day is 12 or less, so swapping day and month gives another valid date: 3 February
        // becomes 2 March and 1 March becomes 3 January, both already past on 5 March, while 12
        // January becomes 1 December and 5 March becomes 3 May, both still ahead. Rejecting future
        // dates alone would therefore not find the right reading.
        DateTime[] moments = [new(2026, 2, 3, 10, 0, 0), new(2026, 3, 1, 21, 7, 9), new(2026, 1, 12, 0, 0, 1), new(2026, 3, 5, 11, 0, 0)];
        var misread = new List<string>();
        foreach (var moment in moments)
        {
            var before = WrittenBefore(moment, CultureInfo.CurrentCulture);
            var stored = new DateTimeSerializable { _timeStr = before };
            // The tuple is evaluated from left to right: Time is read first, and that reading must
            // also have replaced _timeStr with the form DateText.Format gives. Swapping the two
            // would compare the text before its conversion.
            if ((stored.Time, stored._timeStr) != (moment, DateText.Format(moment)))
            {
                misread.Add($"\"{before}\": {stored.Time:s}");
            }
        }

        Assert.Empty(misread);
    }

    /// <summary>
    /// Each pair of languages is tried in both directions, since a text that one culture misreads
    /// may be harmless the other way round.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-US", "de-DE")]
    [InlineData("th-TH", "de-DE")]
    [InlineData("de-DE", "th-TH")]
    [InlineData("ar-SA", "tr-TR")]
    [InlineData("tr-TR", "ar-SA")]
    [InlineData("fa-IR", "en-GB")]
    [InlineData("en-GB", "fa-IR")]
    public void A_new_language_neither_pays_the_day_again_nor_locks_the_next(string writer, string reader)
    {
        // The first round converts the save to the earlier form, the second leaves the texts as
        // the game wrote them. Each round has its own game, disposed at the end of the iteration.
        foreach (var isWrittenBefore in new[] { true, false })
        {
            using var game = ClaimTodaysGifts(writer);
            if (isWrittenBefore)
            {
                using var written = new CultureScope(writer);
                // Both halves of the conversion run under the writer's culture: ReadBack parses
                // the text with it and WrittenBefore formats the result with it. The scope closes
                // with this block, before the reader's begins.
                RewriteDates(text => WrittenBefore(ReadBack(text), CultureInfo.CurrentCulture));
            }

            // Opened before the restarts, so the relaunched game already loads its save in the new
            // language.
            using var culture = new CultureScope(reader);
            ExpectTodayTaken(game);
            ExpectNextDayOpen(game);
        }
    }

    /// <summary>
    /// The year 2569 is 2026 counted in the Buddhist calendar (2026 + 543), and the last text is
    /// DateTime.MaxValue, to which no time can be added without overflow.
    /// </summary>
    [Theory]
    [InlineData("garbled")]
    [InlineData("")]
    [InlineData("2569-03-11T00:00:00")]
    [InlineData("9999-12-31T23:59:59.9999999")]
    public void A_damaged_or_far_future_date_neither_pays_the_day_again_nor_locks_the_next(string damaged)
    {
        using var game = ClaimTodaysGifts("en-US");
        // The old text is ignored, so the three moments and both markers end up with the same
        // damaged value.
        RewriteDates(_ => damaged);

        using var culture = new CultureScope("en-US");
        ExpectTodayTaken(game);
        ExpectNextDayOpen(game);
    }

    /// <summary>
    /// Starts from a profile whose dates lie in the year 3000, as if the clock had once been set
    /// far ahead.
    /// </summary>
    [Fact]
    public void Days_played_and_the_login_day_go_on_after_a_date_far_ahead_and_the_first_start_stays()
    {
        using var game = GameHarness.Bare(new() { StartTime = new(2026, 3, 11, 15, 0, 0, TimeSpan.Zero) });
        var profile = ProfileManager.Instance;
        profile.UserData = new UserDataModel { FirstTimePlayGame = "3000-01-01T00:00:00", LastTimePlay = "3000-01-01T00:00:00", DaysPlayed = 4 };
        Preferences.SetString(QBPlayerPrefsDefine.LAST_LOGIN_DAY, "3000-01-01");
        // IsNewDay is called twice on purpose: the first call answers true and records the day, so
        // the second answers false. A last play date that lies ahead gives a real-day count of 0
        // here, without losing the 4 days saved.
        Assert.Equal((0, 0, true, false), (profile.CountDayPlayGame(), profile.CountRealDayPlayedGame(), QBPlayerPrefsDefine.IsNewDay(), QBPlayerPrefsDefine.IsNewDay()));

        game.Clock.Advance(TimeSpan.FromDays(1));
        // One day later the real-day count goes on from the saved number, 4 + 1 = 5, which shows
        // that the far date was replaced the day before.
        Assert.Equal((0, 5, true, false), (profile.CountDayPlayGame(), profile.CountRealDayPlayedGame(), QBPlayerPrefsDefine.IsNewDay(), QBPlayerPrefsDefine.IsNewDay()));
        // The first start is not corrected, unlike the other dates, so the count of days since it
        // stays at 0.
        Assert.StartsWith("3000-01-01", profile.UserData.FirstTimePlayGame, StringComparison.Ordinal);
    }

    /// <summary>A player on the home screen in a culture who has taken the day's login, free gift and free coins.</summary>
    private static GameHarness ClaimTodaysGifts(string cultureName)
    {
        // Ends when the method returns, so the caller picks the culture of the next launch. The
        // game itself is handed over still running, and the caller must dispose it.
        using var culture = new CultureScope(cultureName);
        var game = GameHarness.Launch(new() { StartTime = new(2026, 3, 11, 15, 4, 5, TimeSpan.Zero) });
        game.ReachHomeWithTutorialsDone();
        Calendar.ClaimRewardToDay();
        Rewards.ClaimFreeReward();
        Rewards.ClaimCurrentAdsReward();
        QBPlayerPrefsDefine.TakeTodayReward();
        ProfileManager.Instance.UpdateRateUsCheck();
        // Confirms the starting state, so a later failure points to the restart or the rewritten
        // dates and not to the claims.
        ExpectTaken();
        return game;
    }

    /// <summary>
    /// An hour's absence takes the clock from 15:04 to 16:04 on the same day, so nothing may have
    /// become claimable again.
    /// </summary>
    private static void ExpectTodayTaken(GameHarness game)
    {
        game.Restart(TimeSpan.FromHours(1));
        game.ReachHome();
        ExpectTaken();
    }

    /// <summary>
    /// Login day 0 is claimed, the free gift is gone, the ad rewards have moved on from index 0 to
    /// 1, and both day markers count as today.
    /// </summary>
    private static void ExpectTaken() =>
        Assert.Equal(
            (0, true, false, 1, true, true),
            (Calendar.GetCurrentDayIndex(), Calendar.IsClaimedRewardToday(), Rewards.IsFreeRewardAvailable(), Rewards.GetCurrentAdsRewardIndex(),
                QBPlayerPrefsDefine.IsTodayTakeReward(), ProfileManager.Instance.IsTodayShowRateBox()));

    /// <summary>
    /// Called after ExpectTodayTaken, it lands at about 16:04 on the next day: the login has moved
    /// to index 1 unclaimed, the ad rewards are back at 0 and both markers have lapsed.
    /// </summary>
    private static void ExpectNextDayOpen(GameHarness game)
    {
        game.Restart(TimeSpan.FromDays(1));
        game.ReachHome();
        game.Run(1);
        Assert.Equal(
            (1, false, true, 0, false, false),
            (Calendar.GetCurrentDayIndex(), Calendar.IsClaimedRewardToday(), Rewards.IsFreeRewardAvailable(), Rewards.GetCurrentAdsRewardIndex(),
                QBPlayerPrefsDefine.IsTodayTakeReward(), ProfileManager.Instance.IsTodayShowRateBox()));
    }

    /// <summary>Replaces every saved moment of the day's gifts, and the day markers, as the file would hold them.</summary>
    private static void RewriteDates(Func<string, string> rewrite)
    {
        foreach (var moment in new[] { Saved.dailyLoginSaveData._newDayResetTime, Saved.dailyRewardSaveData.m_freeRewardResetTime, Saved.dailyRewardSaveData.m_newDayResetTime })
        {
            // The loop variable refers to the saved object itself, so setting its text changes the
            // profile and not a copy.
            moment._timeStr = rewrite(moment._timeStr);
        }

        foreach (var key in s_markers)
        {
            Preferences.SetString(key, rewrite(Preferences.GetString(key)));
        }
    }

    /// <summary>
    /// Parses under whichever culture is current, so the caller must have the writer's scope open.
    /// </summary>
    private static DateTime ReadBack(string text) => new DateTimeSerializable { _timeStr = text }.Time;

    /// <summary>The form in which earlier versions stored a moment: the culture's general form where it reads back, else the sortable one.</summary>
    private static string WrittenBefore(DateTime time, CultureInfo culture)
    {
        var calendar = culture.DateTimeFormat.Calendar;
        // Some calendars cannot express each DateTime, the Hijri ones for instance not the minimum
        // date, and formatting outside their range throws. Such moments take the sortable form.
        if (time >= calendar.MinSupportedDateTime && time <= calendar.MaxSupportedDateTime)
        {
            var general = time.ToString("G", culture);
            // The general form drops fractions of a second, so a difference below one second still
            // counts as reading back. A larger one, from a lost century for example, falls through
            // to the sortable form.
            if (DateTime.TryParse(general, culture, DateTimeStyles.None, out var back) && (time - back).Duration() < TimeSpan.FromSeconds(1))
            {
                return general;
            }
        }

        return time.ToString("s", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// True only if the culture parses the text as another moment and would itself have written
    /// that same text for it. For example, en-GB's "11/03/2026 09:04:05" parses in en-US as 3
    /// November, but en-US writes "11/3/2026 9:04:05 AM", so the answer is false and en-US still
    /// has to read it correctly.
    /// </summary>
    private static bool WritesOtherwise(string text, DateTime moment, CultureInfo culture)
    {
        // Some cultures put a no-break or narrow space into their times; turning each kind into a
        // plain one keeps that from making equal texts look different.
        static string Spaced(string text) => string.Concat(text.Select(c => char.IsWhiteSpace(c) ? ' ' : c));
        return DateTime.TryParse(text, culture, DateTimeStyles.None, out var other) && other != moment
            && string.Equals(Spaced(WrittenBefore(other, culture)), Spaced(text), StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The culture's general form with the culture's own digits, as a system that writes them would store it.</summary>
    private static string WithNativeDigits(string text, CultureInfo culture)
    {
        // The T marks the sortable form, which is written with the invariant culture and so keeps
        // its plain digits.
        if (text.Contains('T', StringComparison.Ordinal))
        {
            return text;
        }

        // NativeDigits holds ten strings indexed by value: '7' - '0' is 7 and picks the eighth
        // entry. Separators and letters pass through unchanged.
        var digits = culture.NumberFormat.NativeDigits;
        return string.Concat(text.Select(c => c is >= '0' and <= '9' ? digits[c - '0'] : c.ToString()));
    }
}
