/*
 * Takes the player to QBSceneManager's NewTargetScene, first running its LoadingAction if one is
 * set. OnStart registers the listeners and starts the action; the success or failure event sets
 * the state that MayLoad reads, and the LoadSceneAsync routine waits on that before it loads.
 * After a failure the prompt's buttons lead on, either home or into a fresh loading scene.
 */
namespace Quorbeck.Game.Shell;

/// <summary>The loading scene: runs the loading action, if there is one, and then loads the target scene behind a bar.</summary>
public sealed partial class LoadingSceneController : Component
{
    private const float FirstVisitHold = 2;

    /// <summary>
    /// True once the first visit has begun, despite its name: that visit is held for two seconds,
    /// later ones not at all.
    /// </summary>
    private static readonly RunLocal<bool> m_isFirstTimeLoading = new();

    private bool m_isWaitLoadingAction;
    private bool m_isLoadingDone;

    protected override void OnStart()
    {
        var hold = m_isFirstTimeLoading.Value ? 0 : FirstVisitHold;
        m_isFirstTimeLoading.Value = true;
        SetupPercent(0);
        if (QBSceneManager.Instance.LoadingAction is { } action)
        {
            // Registered before the action runs, so that a result raised during the call itself is
            // not missed.
            this.RegisterListener(QBEventID.LoadSongFailed, LoadingFailed);
            this.RegisterListener(QBEventID.LoadSongSuccess, LoadingSuccess);
            m_isWaitLoadingAction = true;
            action();
        }

        StartRoutine(LoadSceneAsync(hold));
    }

    protected override void OnDisable()
    {
        this.RemoveListener(QBEventID.LoadSongFailed, LoadingFailed);
        this.RemoveListener(QBEventID.LoadSongSuccess, LoadingSuccess);
    }

    private static void OnButtonReload() => SceneLoader.Load((int)MySceneID.LoadingScene);

    private static void OnButtonBack() => QBSceneManager.Instance.LoadScene((int)MySceneID.MenuHome, null, true);

    private static void OnButtonCancelDownload() => StorageManager.Instance.CancelDownloadFile();

    /// <summary>
    /// Without an action this is true at once; with one, only after success, so a failure leaves
    /// the routine waiting.
    /// </summary>
    private bool MayLoad => !m_isWaitLoadingAction || m_isLoadingDone;

    private IEnumerable<Wait> LoadSceneAsync(float hold)
    {
        m_btnCancelDownload.Node.Active = !MayLoad;
        yield return Wait.Until(() => MayLoad);
        m_btnCancelDownload.Node.Active = false;

        var load = SceneLoader.LoadInBackground(QBSceneManager.Instance.NewTargetScene, allowActivation: false);
        var earliest = Time.Now + hold;
        while (!load.AllowActivation)
        {
            SetupPercent(load.Progress);
            // With a hold of 2 begun at 10, a load that is ready at 11 still waits until 12.
            // MayLoad is asked again here because a failure event sets it back to false.
            load.AllowActivation = load.Progress >= SceneLoad.ReadyProgress && Time.Now >= earliest && MayLoad;
            yield return Wait.NextFrame();
        }
    }

    private void SetupPercent(float percent) => m_loadingBar.Show(percent, $"Loading {LoadingBar.Percent(percent)}");

    private void LoadingSuccess(object? sender) => m_isLoadingDone = true;

    private void LoadingFailed(object? sender)
    {
        m_isLoadingDone = false;
        m_objLoading.Active = false;
        m_objLoadingFailed.Active = true;
    }
}
