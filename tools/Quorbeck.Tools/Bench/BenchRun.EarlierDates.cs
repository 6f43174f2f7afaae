using System.Diagnostics;
using System.Globalization;

namespace Quorbeck.Tools;

// A launch on saves whose dates are in the form of the version before, the general form of a culture other than the
// launch's, which needs culture data that is slow to load: the longest frame before home takes input, and when it does.
internal static partial class BenchRun
{
    public const string EarlierDatesKind = "earlier-dates";

    private static readonly CultureInfo s_dateWriter = CultureInfo.GetCultureInfo("en-US");
    private static readonly CultureInfo s_dateReader = CultureInfo.GetCultureInfo("de-DE");

    private static List<(string, double)> EarlierDates(string folder, Action<string> mark)
    {
        var firstStart = "";
        Trial.OfGame(folder, _ => { }, async trial =>
        {
            await new BenchTour(trial).ReachHome();
            QBPlayerPrefsDefine.TakeTodayReward();
            ProfileManager.Instance.UpdateRateUsCheck();
            var profile = ProfileManager.Instance.UserData;
            (profile.FirstTimePlayGame, profile.LastTimePlay) = (Earlier(profile.FirstTimePlayGame), Earlier(profile.LastTimePlay));
            firstStart = DateText.Format(DateTime.Parse(profile.FirstTimePlayGame, s_dateWriter));
            foreach (var moment in new[] { profile.LivesData.NextTimeRegenLives, profile.dailyLoginSaveData._newDayResetTime, profile.dailyRewardSaveData.m_newDayResetTime })
            {
                moment._timeStr = Earlier(moment._timeStr);
            }

            foreach (var key in new[] { QBPlayerPrefsDefine.DAILY_COIN_FREE, QBPlayerPrefsDefine.DAILY_SHOW_RATE_US })
            {
                Preferences.SetString(key, Earlier(Preferences.GetString(key)));
            }
        });

        var outer = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = s_dateReader;
        try
        {
            var launched = Stopwatch.StartNew();
            var home = TimeSpan.Zero;
            var read = Trial.OfGame(folder, mark, async trial =>
            {
                await new BenchTour(trial).ReachHome();
                home = launched.Elapsed;
                if (ProfileManager.Instance.UserData.FirstTimePlayGame != firstStart)
                {
                    throw new InvalidOperationException($"The first start {firstStart} was read as {ProfileManager.Instance.UserData.FirstTimePlayGame}.");
                }
            });

            // Every frame of the launch counts, those before the script's first turn too, which start the profile.
            return [("startup_longest_frame_ms_earlier_dates", read.Frames.Milliseconds("").Max()), ("startup_home_ms_earlier_dates", home.TotalMilliseconds)];
        }
        finally
        {
            CultureInfo.CurrentCulture = outer;
        }
    }

    private static string Earlier(string text) => DateText.Read(text, DateTime.MaxValue)!.Value.ToString("G", s_dateWriter);
}
