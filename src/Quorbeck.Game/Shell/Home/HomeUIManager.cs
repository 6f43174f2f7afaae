namespace Quorbeck.Game.Shell;

/// <summary>The home screen: the hub from which the player dresses up, battles and opens the features.</summary>
public sealed partial class HomeUIManager(CharacterDressUp character) : Component
{
    private const float CoinFlyDelay = 1;

    private static readonly RunLocal<HomeUIManager?> s_instance = new();
    private static readonly RunLocal<int> _countTimesBackHome = new();
    private static readonly RunLocal<int> s_coinReward = new();

    /// <summary>The home screen, while its scene is loaded.</summary>
    public static HomeUIManager? Instance => s_instance.Value is { IsAlive: true } home ? home : null;

    /// <summary>How often the home screen was entered since launch; 1 during the first visit.</summary>
    public static int CountTimesBackHome => _countTimesBackHome.Value;

    /// <summary>Coins won elsewhere, already in the profile, that are still to fly into the counter here.</summary>
    public static int CoinReward
    {
        get => s_coinReward.Value;
        set => s_coinReward.Value = value;
    }

    public Button BtnPlay => m_btnPlay;

    protected override void OnCreate()
    {
        s_instance.Value = this;
        _countTimesBackHome.Value++;
        UserProfileService.Running?.LoadSavedAva();
    }

    protected override void OnStart()
    {
        Node.FindAll<UIBannerAutoResize>().ForEach(board => board.ResizeBoard());
        AdsManager.Instance.ShowBanner();
        SoundManager.Instance.StopInGameBackgroundMusic();
        SoundManager.Instance.PlayMenuHomeMusic();
        m_btnUpdateAvailable.Node.Active = GameManager.Instance.IsGameUpdateAvailable();
        m_rectTransCharacter.Scale *= GameGlobalConfig.Instance.RelativeRatio;
        StartRoutine(Welcome());
    }

    /// <summary>Flies in the coins won elsewhere, and then lets pop-ups open by themselves, unless the player is new.</summary>
    private static IEnumerable<Wait> Welcome()
    {
        var isNewPlayer = !ProfileManager.Instance.IsTutHomeCompleted;
        if (CoinReward > 0)
        {
            yield return Wait.Seconds(CoinFlyDelay);
            RewardTweenManager.Instance.FlyCoins(ProfileManager.Instance.Coin - CoinReward, CoinReward, onFinished: () => CoinReward = 0);
            yield return Wait.Until(() => CoinReward == 0);
        }

        if (!isNewPlayer)
        {
            PopUpAutoShowManager.Instance?.CheckShowPopUp();
        }
    }

    private static void OnClickSetting()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.OnTriggerVibration();
        UIPopUpManager.Instance.CreatePopUp(GameDataFilePath.UI_POPUP_SETTING, hasBlackBG: false);
    }

    private static void OnClickUpdate()
    {
        SoundManager.Instance.PlayButtonSound();
        TrackingManager.Instance.LogEvent("home_update_game_click", App.Version);
        App.OpenLink(QBGameConfig.Instance.ForceUpdateUrl);
    }

    private void OnClickPlay() => StartMode(isPvP: false, "button_dress_up", GameManager.Instance.PlayGame);

    private void OnClickPvP() => StartMode(isPvP: true, "button_pvp", GameManager.Instance.PlayPvP);

    private void StartMode(bool isPvP, string placement, Action play)
    {
        QBPlayerPrefsDefine.IsPlayPvP = isPvP;
        m_homeCanvas.TakesInput = false;
        SoundManager.Instance.PlayButtonSound();
        AdsManager.Instance.DressUp_ShowInterstitialAds(placement, null);
        AdsManager.Instance.ResetShowInterIngame();
        play();
        TrackingManager.Instance.LogLevelStart(TrackingEventParameterValue.Level, TrackingEventParameterValue.GameMode);
    }
}
