namespace Quorbeck.Game.Shell;

/// <summary>
/// A scene loader that lives across scenes and puts every scene change behind a <see cref="DiagonalTileWipe"/>: it
/// reveals the scene it starts in, and covers, loads and reveals on each change. Changes are not guarded against each
/// other; a newer one's wipe replaces the older one's.
/// </summary>
public sealed partial class TileWipeSceneManager : Component
{
    private const float CoverSeconds = 1;

    private static readonly RunLocal<TileWipeSceneManager?> s_instance = new();

    /// <summary>The manager in charge, or else the first one in the scene; null when there is none.</summary>
    public static TileWipeSceneManager? Instance =>
        s_instance.Value is { IsAlive: true } instance ? instance : s_instance.Value = SceneLoader.Find<TileWipeSceneManager>();

    public DiagonalTileWipe? TileWipe { get; init; }

    /// <summary>The object that holds the wipe, shown when the manager takes charge.</summary>
    public Node? TransitionCanvas { get; init; }

    /// <summary>The pause between the scene's activation, or the manager's start, and the reveal.</summary>
    public float DelayBeforeReveal { get; set; } = 0.3f;

    /// <summary>Covers in the flipped direction and clears in the wipe's own, so that every change starts alike.</summary>
    public bool AutoReverseDirection { get; set; }

    public void LoadScene(string sceneName)
    {
        var scene = SceneLoader.All.FirstOrDefault(scene => scene.Name == sceneName)
            ?? throw new ArgumentException($"The build has no scene named \"{sceneName}\".", nameof(sceneName));
        LoadScene(scene.BuildIndex);
    }

    public void LoadScene(int sceneIndex) => StartRoutine(ChangeScene(sceneIndex));

    public void ReloadCurrentScene() => LoadScene(SceneLoader.ActiveIndex);

    public void LoadSceneWithDirection(string sceneName, DiagonalTileWipe.WipeDirection direction)
    {
        TileWipe?.SetDirection(direction);
        LoadScene(sceneName);
    }

    protected override void OnCreate()
    {
        if (s_instance.Value is { IsAlive: true } holder && holder != this)
        {
            Node.Destroy();
            return;
        }

        s_instance.Value = this;
        SceneLoader.KeepAcrossScenes(this);
        TransitionCanvas?.Active = true;
    }

    protected override void OnStart()
    {
        if (TileWipe is not null)
        {
            TileWipe.SetProgress(1);
            StartRoutine(Reveal());
        }
    }

    protected override void OnDestroy()
    {
        if (s_instance.Value == this)
        {
            s_instance.Value = null;
        }
    }

    private IEnumerable<Wait> Reveal()
    {
        yield return Wait.Seconds(DelayBeforeReveal);
        TileWipe!.WipeOut();
    }

    private IEnumerable<Wait> ChangeScene(int sceneIndex)
    {
        FlipWhenReversing();
        TileWipe?.WipeIn();

        // A fixed second, however long the wipe takes.
        yield return Wait.Seconds(CoverSeconds);
        var load = SceneLoader.LoadInBackground(sceneIndex, allowActivation: false);
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            yield return Wait.NextFrame();
        }

        load.AllowActivation = true;
        yield return Wait.Seconds(DelayBeforeReveal);
        FlipWhenReversing();
        TileWipe?.WipeOut();
    }

    private void FlipWhenReversing()
    {
        if (AutoReverseDirection)
        {
            TileWipe?.ToggleDirection();
        }
    }
}
