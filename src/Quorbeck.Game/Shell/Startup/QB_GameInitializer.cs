namespace Quorbeck.Game.Shell;

/// <summary>
/// A plainer start-up controller, for a scene to hold instead of <see cref="GameInitializer"/>: the same start and the
/// same waits, with no bar, transition or music. It opens the home scene on every launch, the first one too.
/// </summary>
public sealed class QB_GameInitializer : Component
{
    private const float PauseBeforeRelease = 0.4f;

    // Set once the services have been started in this run, by this controller or by a scene that started them itself.
    private static readonly RunLocal<bool> m_isInit = new();

    private StartupWaits m_waits = null!;
    private float m_currentLoadingPercent;

    /// <summary>From 0 to 1; no bar shows it.</summary>
    public float LoadingPercent => m_currentLoadingPercent;

    /// <summary>Starts the game's services once a run: the flow with its ads and configuration, and the profile.</summary>
    public static void InitializeBasic()
    {
        if (!m_isInit.Value)
        {
            m_isInit.Value = true;
            GameManager.Instance.InitializeBasic();
            ProfileManager.Instance.Initialize();
        }
    }

    public void UpdateLoadingPercent(float percent) => m_currentLoadingPercent = percent;

    /// <summary>Waits until the player's consent to ads is settled.</summary>
    public IEnumerable<Wait> IEWaitConsentCheck() => StartupWaits.IEWaitConsentCheck();

    protected override void OnStart()
    {
        m_waits = new StartupWaits(Lifetime);
        if (!m_isInit.Value)
        {
            UpdateLoadingPercent(0.15f);
            InitializeBasic();
        }

        StartRoutine(IEWaitToStartGame());
    }

    private IEnumerable<Wait> IEWaitToStartGame()
    {
        UpdateLoadingPercent(0.6f);
        yield return Wait.EndOfFrame();
        StartGame();
    }

    private void StartGame()
    {
        TrackingManager.Instance.LogEventAccumulated("game_open");
        if (Preferences.GetInt(QBPlayerPrefsDefine.FIRST_TIME_JOIN_GAME) != 0)
        {
            LoadMenuHome().Forget();
        }
        else
        {
            StartFirstGame().Forget();
        }
    }

    private async Task StartFirstGame()
    {
        StartupWaits.MarkFirstLaunch();
        UpdateLoadingPercent(0.8f);
        await m_waits.Run(StartupWaits.IEWaitAdsSDKInitialize());
        await m_waits.Run(m_waits.IEWaitRemoteConfig());
        if (GameManager.Instance.RemoteConfigData.AppOpenEnableFirstTime)
        {
            await m_waits.Run(m_waits.IEShowAppOpenAds());
        }

        // The waits are over, so the first launch goes on home at once.
        await OpenHome(waitForServices: false);
    }

    private Task LoadMenuHome() => OpenHome(waitForServices: true);

    private async Task OpenHome(bool waitForServices)
    {
        UpdateLoadingPercent(0.5f);
        var home = SceneLoader.LoadInBackground((int)MySceneID.MenuHome, allowActivation: false);
        await m_waits.Run(StartupWaits.FollowProgress(home, UpdateLoadingPercent));
        UpdateLoadingPercent(0.9f);
        if (waitForServices)
        {
            await m_waits.Run(StartupWaits.IEWaitAdsSDKInitialize());
            await m_waits.Run(m_waits.IEWaitRemoteConfig());
            await m_waits.Run(m_waits.IEShowAppOpenAds());
        }

        UpdateLoadingPercent(1);
        await Wait.Seconds(PauseBeforeRelease, Lifetime);
        await m_waits.Run(StartupWaits.IEWaitSavedDates());
        home.AllowActivation = true;
    }
}
