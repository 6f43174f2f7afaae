/*
 * Runs the start-up as one chain: OnStart puts up the transition, warms the art and starts the
 * services, then IEWaitToStartGame lets a frame end before StartGame and LoadSceneTarget. The home
 * scene loads with its activation held back while the configuration, ad and saved-date waits go
 * by. Setting allowChangeNextScene at the end releases the transition, which has been waiting on
 * it since OnStart, together with the scene.
 */
namespace Quorbeck.Game.Shell;

/// <summary>The splash scene's controller: starts the services, waits for ads and configuration, and opens the home screen.</summary>
public sealed partial class GameInitializer : Component
{
    private const float TIME_STEP_WAITING = 0.2f;
    private const float EarliestRelease = 1.15f;
    private const float PauseBeforeRelease = 0.4f;

    private StartupWaits m_waits = null!;
    private float m_currentLoadingPercent;
    private bool m_isFirstTime;
    private bool allowChangeNextScene;

    public void UpdateLoadingPercent(float percent)
    {
        m_currentLoadingPercent = percent;
        m_loadingBar.GlideTo(percent);
    }

    public void AddLoadingPercent(float percent) => UpdateLoadingPercent(m_currentLoadingPercent + percent);

    /// <summary>Waits until the player's consent to ads is settled.</summary>
    public IEnumerable<Wait> IEWaitConsentCheck() => StartupWaits.IEWaitConsentCheck();

    protected override void OnStart()
    {
        m_waits = new StartupWaits(Lifetime);
        ScreenTransition.Instance.TransitionFromSplashAsync(async () => await Wait.Until(() => allowChangeNextScene));
        LiftVeil().Forget();
        Art.Warm(InterfaceArt.All());
        Art.WarmRasters([Sprite.Load(Kit.PanelArt)]);
        UpdateLoadingPercent(0.15f);
        GameManager.Instance.InitializeBasic();
        ProfileManager.Instance.Initialize();
        IEWaitToStartGame().Forget();
    }

    /// <summary>
    /// The first launch of a new day starts the count at 1; later ones that day add to it.
    /// </summary>
    private static void SetOpenGameCount() => QBPlayerPrefsDefine.OpenGame = QBPlayerPrefsDefine.IsNewDay() ? 1 : QBPlayerPrefsDefine.OpenGame.PlusSaturating(1);

    private async Task IEWaitToStartGame()
    {
        UpdateLoadingPercent(0.6f);
        await Wait.EndOfFrame(Lifetime);
        StartGame();
        await LoadSceneTarget();
    }

    private void StartGame()
    {
        // The music switch reads as off until this loads it, so it must precede PlayMenuHomeMusic,
        // which takes its volume from it.
        SoundManager.Instance.InitMusicSetting();
        TrackingManager.Instance.LogEventAccumulated("game_open");
        m_isFirstTime = StartupWaits.MarkFirstLaunch();
    }

    private async Task LoadSceneTarget()
    {
        UpdateLoadingPercent(0.5f);
        await m_waits.Run(StartupWaits.IEWaitAdsSDKInitialize());
        SetOpenGameCount();

        var home = SceneLoader.LoadInBackground((int)MySceneID.MenuHome, allowActivation: false);
        // The load fills the bar from 0.5 to 0.9: a load at 0.5 shows as 0.5 + 0.4 * 0.5 = 0.7.
        await m_waits.Run(StartupWaits.FollowProgress(home, UpdateLoadingPercent));
        UpdateLoadingPercent(1);
        await m_waits.Run(m_waits.IEWaitRemoteConfig());
        // The flag is part of the remote configuration, hence its place after that wait. Both
        // waits draw on one budget: 3 seconds spent there leave the offer about 3.8 of its 6.8.
        if (!m_isFirstTime || GameManager.Instance.RemoteConfigData.AppOpenEnableFirstTime)
        {
            await m_waits.Run(m_waits.IEShowAppOpenAds());
        }

        AdsManager.Instance.SetupBannerCollapsibleEvent();
        // Arriving at 1.0 costs one step, to about 1.2, and the pause then follows.
        while (Time.Now < EarliestRelease)
        {
            await Wait.Seconds(TIME_STEP_WAITING, Lifetime);
        }

        await Wait.Seconds(PauseBeforeRelease, Lifetime);
        await m_waits.Run(StartupWaits.IEWaitSavedDates());
        home.AllowActivation = allowChangeNextScene = true;
        SoundManager.Instance.PlayMenuHomeMusic();
    }
}
