namespace Quorbeck.Game.Shell;

/// <summary>
/// The waits of a start-up controller: the ad SDK, the consent, the remote configuration and the app-open offer. The
/// configuration and the offer share one budget, counted in polls and never reset.
/// </summary>
internal sealed class StartupWaits(CancellationToken lifetime)
{
    private const float TIME_WAITING = 6.8f;
    private const float TIME_STEP_WAITING = 0.2f;
    private const float LongestWaitForAdsSdk = 5;

    private float m_timeWaiting;

    /// <summary>Asks after every step of time, the first time after one step.</summary>
    public static IEnumerable<Wait> PollUntil(Func<bool> isOver)
    {
        do
        {
            yield return Wait.Seconds(TIME_STEP_WAITING);
        }
        while (!isOver());
    }

    public static IEnumerable<Wait> IEWaitAdsSDKInitialize()
    {
        var deadline = Time.Now + LongestWaitForAdsSdk;
        return PollUntil(() => AdsManager.Instance.IsInitSDKSuccess || Time.Now >= deadline);
    }

    /// <summary>Waits, five seconds at most, until the saved dates can be read without a pause.</summary>
    public static IEnumerable<Wait> IEWaitSavedDates()
    {
        var deadline = Time.Now + LongestWaitForAdsSdk;
        return DateText.Prepared.IsCompleted ? [] : PollUntil(() => DateText.Prepared.IsCompleted || Time.Now >= deadline);
    }

    /// <summary>Notes the first launch on this device, and says whether this is it.</summary>
    public static bool MarkFirstLaunch()
    {
        if (Preferences.GetInt(QBPlayerPrefsDefine.FIRST_TIME_JOIN_GAME) != 0)
        {
            return false;
        }

        Preferences.SetInt(QBPlayerPrefsDefine.FIRST_TIME_JOIN_GAME, 1);
        TrackingManager.Instance.LogEvent("first_game_open");
        return true;
    }

    /// <summary>Waits until the player's consent to ads is settled.</summary>
    public static IEnumerable<Wait> IEWaitConsentCheck() => PollUntil(() => AdsManager.Instance.IsConsentCompleted);

    public IEnumerable<Wait> IEWaitRemoteConfig() => !QBGameConfig.Instance.IsWaitRemoteConfigLoaded ? [Wait.NextFrame()] : PollUntil(() =>
    {
        m_timeWaiting += TIME_STEP_WAITING;
        return FirebaseManager.Instance.IsLoadRemoteCompleted || m_timeWaiting >= QBGameConfig.Instance.TimeWaitLoadRemoteConfig;
    });

    public IEnumerable<Wait> IEShowAppOpenAds() => !GameManager.Instance.RemoteConfigData.AppOpenEnableGameOpen ? [Wait.NextFrame()] : PollUntil(() =>
    {
        m_timeWaiting += TIME_STEP_WAITING;
        if (!AdsManager.Instance.IsAppOpenAdsLoaded)
        {
            return m_timeWaiting > TIME_WAITING;
        }

        AdsManager.Instance.ShowAppOpenAds();
        return true;
    });

    /// <summary>Follows a scene load until it is ready, reporting its progress in the part of the bar from 0.5 to 0.9.</summary>
    public static IEnumerable<Wait> FollowProgress(SceneLoad load, Action<float> report)
    {
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            report(0.5f + 0.4f * load.Progress);
            yield return Wait.Seconds(TIME_STEP_WAITING);
        }
    }

    /// <summary>Plays a wait routine to its end, or stops with the controller.</summary>
    public async Task Run(IEnumerable<Wait> steps)
    {
        foreach (var step in steps)
        {
            await step;
            lifetime.ThrowIfCancellationRequested();
        }
    }
}
