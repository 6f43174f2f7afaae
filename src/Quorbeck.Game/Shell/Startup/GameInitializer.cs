namespace Quorbeck.Game.Shell;

/// <summary>The splash scene's controller: starts the services, waits for ads and configuration, and opens the home screen.</summary>
public sealed partial class GameInitializer : Component
{
    private const float TIME_WAITING = 6.8f;
    private const float TIME_STEP_WAITING = 0.2f;
    private const float LongestWaitForAdsSdk = 5;
    private const float EarliestRelease = 1.15f;
    private const float PauseBeforeRelease = 0.4f;

    // One budget for the remote configuration and the app-open ad together.
    private float m_timeWaiting;
    private float m_currentLoadingPercent;
    private bool m_isFirstTime;
    private bool allowChangeNextScene;

    public void UpdateLoadingPercent(float percent)
    {
        m_currentLoadingPercent = percent;
        m_loadingBar.GlideTo(percent, LoadingBar.Percent(percent));
    }

    public void AddLoadingPercent(float percent) => UpdateLoadingPercent(m_currentLoadingPercent + percent);

    /// <summary>Waits until the player's consent to ads is settled.</summary>
    public IEnumerable<Wait> IEWaitConsentCheck() => PollUntil(() => AdsManager.Instance.IsConsentCompleted);

    protected override void OnStart()
    {
        ScreenTransition.Instance.TransitionFromSplashAsync(async () => await Wait.Until(() => allowChangeNextScene));
        LiftVeil().Forget();
        Art.Warm(InterfaceArt.All());
        UpdateLoadingPercent(0.15f);
        GameManager.Instance.InitializeBasic();
        ProfileManager.Instance.Initialize();
        IEWaitToStartGame().Forget();
    }

    /// <summary>Asks after every step of time, the first time after one step.</summary>
    private static IEnumerable<Wait> PollUntil(Func<bool> isOver)
    {
        do
        {
            yield return Wait.Seconds(TIME_STEP_WAITING);
        }
        while (!isOver());
    }

    private static IEnumerable<Wait> IEWaitAdsSDKInitialize()
    {
        var deadline = Time.Now + LongestWaitForAdsSdk;
        return PollUntil(() => AdsManager.Instance.IsInitSDKSuccess || Time.Now >= deadline);
    }

    private static void SetOpenGameCount() => QBPlayerPrefsDefine.OpenGame = QBPlayerPrefsDefine.IsNewDay() ? 1 : QBPlayerPrefsDefine.OpenGame + 1;

    private async Task IEWaitToStartGame()
    {
        UpdateLoadingPercent(0.6f);
        await Wait.EndOfFrame(Lifetime);
        StartGame();
        await LoadSceneTarget();
    }

    private void StartGame()
    {
        SoundManager.Instance.InitMusicSetting();
        TrackingManager.Instance.LogEventAccumulated("game_open");
        if (Preferences.GetInt(QBPlayerPrefsDefine.FIRST_TIME_JOIN_GAME) == 0)
        {
            m_isFirstTime = true;
            Preferences.SetInt(QBPlayerPrefsDefine.FIRST_TIME_JOIN_GAME, 1);
            TrackingManager.Instance.LogEvent("first_game_open");
        }
    }

    private async Task LoadSceneTarget()
    {
        UpdateLoadingPercent(0.5f);
        await Run(IEWaitAdsSDKInitialize());
        SetOpenGameCount();

        var home = SceneLoader.LoadInBackground((int)MySceneID.MenuHome, allowActivation: false);
        await Run(FollowProgress(home));
        await Run(IEWaitRemoteConfig());
        if (!m_isFirstTime || GameManager.Instance.RemoteConfigData.AppOpenEnableFirstTime)
        {
            await Run(IEShowAppOpenAds());
        }

        AdsManager.Instance.SetupBannerCollapsibleEvent();
        while (Time.Now < EarliestRelease)
        {
            await Wait.Seconds(TIME_STEP_WAITING, Lifetime);
        }

        await Wait.Seconds(PauseBeforeRelease, Lifetime);
        home.AllowActivation = allowChangeNextScene = true;
        SoundManager.Instance.PlayMenuHomeMusic();
    }

    private async Task Run(IEnumerable<Wait> steps)
    {
        foreach (var step in steps)
        {
            await step;
            Lifetime.ThrowIfCancellationRequested();
        }
    }

    private IEnumerable<Wait> FollowProgress(SceneLoad load)
    {
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            UpdateLoadingPercent(0.5f + 0.4f * load.Progress);
            yield return Wait.Seconds(TIME_STEP_WAITING);
        }

        UpdateLoadingPercent(1);
    }

    private IEnumerable<Wait> IEWaitRemoteConfig() => !QBGameConfig.Instance.IsWaitRemoteConfigLoaded ? [Wait.NextFrame()] : PollUntil(() =>
    {
        m_timeWaiting += TIME_STEP_WAITING;
        return FirebaseManager.Instance.IsLoadRemoteCompleted || m_timeWaiting >= QBGameConfig.Instance.TimeWaitLoadRemoteConfig;
    });

    private IEnumerable<Wait> IEShowAppOpenAds() => !GameManager.Instance.RemoteConfigData.AppOpenEnableGameOpen ? [Wait.NextFrame()] : PollUntil(() =>
    {
        m_timeWaiting += TIME_STEP_WAITING;
        if (!AdsManager.Instance.IsAppOpenAdsLoaded)
        {
            return m_timeWaiting > TIME_WAITING;
        }

        AdsManager.Instance.ShowAppOpenAds();
        return true;
    });
}
