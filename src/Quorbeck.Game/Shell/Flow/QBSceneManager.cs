namespace Quorbeck.Game.Shell;

/// <summary>Knows the active scene, and changes scenes directly or by way of the loading scene.</summary>
public sealed class QBSceneManager : SingletonMono<QBSceneManager>
{
    public int CurrentScene => SceneLoader.ActiveIndex;

    /// <summary>The build index of the scene that became active last.</summary>
    public int CurrentSceneSave { get; set; }

    /// <summary>The build index that the loading scene is to load.</summary>
    public int NewTargetScene { get; set; }

    /// <summary>What the loading scene runs first. It reports back with <c>LoadSongSuccess</c> or <c>LoadSongFailed</c>.</summary>
    public Action? LoadingAction { get; private set; }

    public static string? GetSceneName(int buildIndex) => SceneLoader.All.FirstOrDefault(scene => scene.BuildIndex == buildIndex)?.Name;

    /// <summary>Replaces the active scene; with <paramref name="loadAsync"/>, by way of the loading scene.</summary>
    public void LoadScene(int sceneIndex, Action? loadingAction = null, bool loadAsync = true)
    {
        LoadingAction = loadingAction;
        if (loadAsync)
        {
            NewTargetScene = sceneIndex;
        }

        SceneLoader.Load(loadAsync ? (int)MySceneID.LoadingScene : sceneIndex);
    }

    /// <summary>Loads a scene in the background, and holds it back for at least <paramref name="minTimeLoading"/> seconds.</summary>
    public void LoadSceneAsync(string targetScene, float minTimeLoading)
    {
        var scene = SceneLoader.All.FirstOrDefault(scene => scene.Name == targetScene)
            ?? throw new ArgumentException($"The build has no scene named \"{targetScene}\".", nameof(targetScene));
        StartRoutine(ActivateAfter(SceneLoader.LoadInBackground(scene.BuildIndex, allowActivation: false), minTimeLoading));
    }

    protected override void InitSingleton() => SceneLoader.ActiveSceneChanged += OnActiveSceneChanged;

    protected override void OnDestroy() => SceneLoader.ActiveSceneChanged -= OnActiveSceneChanged;

    private static IEnumerable<Wait> ActivateAfter(SceneLoad load, float seconds)
    {
        yield return Wait.Seconds(seconds);
        load.AllowActivation = true;
    }

    private void OnActiveSceneChanged(Scene? previous, Scene current) => CurrentSceneSave = current.BuildIndex;
}
