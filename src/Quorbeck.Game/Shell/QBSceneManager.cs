/*
 * Records the build index of each scene that becomes active, by listening to the scene loader from
 * singleton setup until destruction, while CurrentScene asks the loader at every read.
 */
namespace Quorbeck.Game.Shell;

public sealed class QBSceneManager : SingletonMono<QBSceneManager>
{
    public int CurrentScene => SceneLoader.ActiveIndex;

    /// <summary>The build index of the scene that became active last.</summary>
    public int CurrentSceneSave { get; set; }

    protected override void InitSingleton() => SceneLoader.ActiveSceneChanged += OnActiveSceneChanged;

    protected override void OnDestroy() => SceneLoader.ActiveSceneChanged -= OnActiveSceneChanged;

    private void OnActiveSceneChanged(Scene? previous, Scene current) => CurrentSceneSave = current.BuildIndex;
}
