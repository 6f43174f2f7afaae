namespace Quorbeck.Game.Shell;

/// <summary>The game-flow service: the basic start-up, the remote configuration and the ways from scene to scene.</summary>
public sealed partial class GameManager : SingletonMono<GameManager>
{
    /// <summary>Runs once per launch, from the splash scene.</summary>
    public void InitializeBasic()
    {
        AdsManager.Instance.InitConsent(false);
        LoadLocalRemoteConfig();
        GetCurrentVibrationSetting();
        SceneLoader.ActiveSceneChanged += ResetActionChangeScene;
    }

    public void PlayGame() => Play(MySceneID.MainGame);

    public void PlayPvP() => Play(MySceneID.MainGame_PVP);

    /// <summary>Starts over at the home screen, as is needed after the profile was replaced.</summary>
    public void ReloadGame()
    {
        AchievementManager.Instance.Initialize();
        QBSceneManager.Instance.LoadScene((int)MySceneID.MenuHome, null, true);
    }

    /// <summary>The way on from a level's result. The game has no level scenes, so it stays where it is.</summary>
    public void LoadSceneNShowInter(int sceneID, bool isWin, bool isFailed, bool isShowInter)
    {
    }

    protected override void OnDestroy() => SceneLoader.ActiveSceneChanged -= ResetActionChangeScene;

    private static void Play(MySceneID scene) => ScreenTransition.Instance.TransitionAsync(async () =>
    {
        await SceneLoader.LoadInBackground((int)scene);
        SoundManager.Instance.StopMenuHomeMusic();
        SoundManager.Instance.PlayInGameBackgroundMusic();
    });
}
