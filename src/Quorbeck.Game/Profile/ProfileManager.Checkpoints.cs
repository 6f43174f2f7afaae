namespace Quorbeck.Game.Profile;

// The milestones of a new player that analytics hears of: ad revenue, levels started and ads seen.
public sealed partial class ProfileManager
{
    private const int LastTrackedDay = 7;

    // Each checkpoint is the next one to reach, or null while there is none to watch for.
    private float? m_ltvCurrentCheckpoint;
    private int? m_levelCurrentCheckpoint;
    private int? m_adsCurrentCheckpoint;

    /// <summary>The day since the first start, when it is one on which revenue is reported.</summary>
    private int? m_dayCountLTV;

    private static AppSettings Checkpoints => QBGameConfig.Instance.Settings;

    private bool IsInFirstDays => CountDayPlayGame() <= LastTrackedDay;

    /// <summary>Starts watching the revenue checkpoints.</summary>
    public void TrackingUserData()
    {
        LTVCheckDay();
        LTVCheckCheckpoint();
    }

    public void LTVAddRevenue(double revenue)
    {
        if (m_ltvCurrentCheckpoint is not { } checkpoint)
        {
            return;
        }

        UserData.LTVCurrent += revenue;
        if (UserData.LTVCurrent >= checkpoint && m_dayCountLTV is { } day)
        {
            LTVCheckCheckpoint();
            TrackingManager.Instance.LogLTVCheckPoint(day, Checkpoints.ListLTVCheckpoint.Last(passed => passed <= UserData.LTVCurrent));
        }
    }

    public void TrackingLevelFirst7Day() =>
        m_levelCurrentCheckpoint = IsInFirstDays ? NextAbove(UserData.D7_LevelStartCount, Checkpoints.D7_LevelStartCheckPoint) : null;

    public void OnLevelStart() =>
        CountTowards(ref m_levelCurrentCheckpoint, ref UserData.D7_LevelStartCount, Checkpoints.D7_LevelStartCheckPoint, "d7_level_count_");

    public void TrackingAdsFirst7Day()
    {
        m_adsCurrentCheckpoint = IsInFirstDays ? NextAbove(UserData.D7_AdsCount, Checkpoints.D7_AdsCheckPoint) : null;

        // Removed first, so that a second call does not count every ad twice.
        QBAdsEvent.Interstitial.OnAdShowEvent -= OnAdsShow;
        QBAdsEvent.Interstitial.OnAdShowEvent += OnAdsShow;
        QBAdsEvent.Rewarded.OnAdShowEvent -= OnAdsShow;
        QBAdsEvent.Rewarded.OnAdShowEvent += OnAdsShow;
    }

    private static T? NextAbove<T>(double reached, IEnumerable<T> checkpoints)
        where T : struct, INumber<T> => checkpoints.Where(checkpoint => double.CreateChecked(checkpoint) > reached).Cast<T?>().FirstOrDefault();

    private static void CountTowards(ref int? checkpoint, ref int count, IEnumerable<int> checkpoints, string eventPrefix)
    {
        if (checkpoint is { } goal && (count = count.PlusSaturating(1)) >= goal)
        {
            TrackingManager.Instance.LogEvent(eventPrefix + Digits(goal));
            checkpoint = NextAbove(count, checkpoints);
        }
    }

    private void LTVCheckDay() => m_dayCountLTV = CountDayPlayGame() is var day && Checkpoints.ListLTVDay.Contains(day) ? day : null;

    private void LTVCheckCheckpoint() => m_ltvCurrentCheckpoint = NextAbove(UserData.LTVCurrent, Checkpoints.ListLTVCheckpoint);

    private void OnAdsShow(QBAdInfo adInfo)
    {
        if (m_adsCurrentCheckpoint is not null)
        {
            CountTowards(ref m_adsCurrentCheckpoint, ref UserData.D7_AdsCount, Checkpoints.D7_AdsCheckPoint, "d7_ads_count_");
            SaveLocalUserData(forceSave: true);
        }
    }
}
