namespace Quorbeck.Game.Features;

/// <summary>
/// Runs the feature services that are bound to the active scene, and counts battle wins for them. A scene's services
/// start after its objects are created and before they start, so screens ask for them in <c>OnStart</c> or later.
/// </summary>
public sealed class FeatureManager : SingletonMono<FeatureManager>
{
    private readonly OrderedDictionary<Type, (FeatureServiceBase Service, FeatureLifetime Lifetime)> m_features = [];

    /// <summary>What to start where, in starting order. Of two bindings of one type, the first that applies wins.</summary>
    public IReadOnlyList<FeatureSceneBinding> Bindings { get; init; } = [];

    /// <summary>When false, the first services wait for the next scene change.</summary>
    public bool IsAutoInitialize { get; init; } = true;

    public float DelayInitTime { get; init; } = 1;

    /// <summary>When given, a scene's id is the place of its name in this list, in place of its build index.</summary>
    public IReadOnlyList<string>? SceneBuildNames { get; init; }

    // Looked up each time, because the profile can be replaced.
    private static FeatureData FeatureData => ProfileManager.Instance.UserData.FeatureData;

    /// <summary>The running service of exactly this type, or null.</summary>
    public T? GetFeatureService<T>()
        where T : FeatureServiceBase => m_features.TryGetValue(typeof(T), out var running) ? (T)running.Service : null;

    public bool IsFeatureUnlocked<T>()
        where T : FeatureServiceBase => m_features.ContainsKey(typeof(T));

    public int GetFeatureWinCount() => FeatureData.WinCount;

    protected override void InitSingleton() => StartRoutine(InitializeAfterDelay());

    protected override void OnDestroy()
    {
        SceneLoader.ActiveSceneChanged -= OnSceneChanged;
        this.RemoveListener(QBEventID.GameWin, OnGameWin);
        DisposeSceneFeatures();
    }

    private IEnumerable<Wait> InitializeAfterDelay()
    {
        yield return Wait.Seconds(DelayInitTime);

        if (IsAutoInitialize)
        {
            InitSceneFeatures(MapSceneToID(SceneLoader.Active));
        }

        this.RegisterListener(QBEventID.GameWin, OnGameWin);
        SceneLoader.ActiveSceneChanged += OnSceneChanged;
    }

    private void OnGameWin(object? payload) => FeatureData.IncreaseWinCount(1);

    private void OnSceneChanged(Scene? oldScene, Scene newScene)
    {
        DisposeSceneFeatures();
        InitSceneFeatures(MapSceneToID(newScene));
    }

    private MySceneID MapSceneToID(Scene? scene) => SceneBuildNames is null
        ? (MySceneID)(scene?.BuildIndex ?? 0)
        : (MySceneID)SceneBuildNames.Index().FirstOrDefault(entry => entry.Item == scene?.Name).Index;

    private void InitSceneFeatures(MySceneID sceneID)
    {
        foreach (var binding in Bindings.Where(binding => binding.RunsIn(sceneID) && !m_features.ContainsKey(binding.ServiceType)))
        {
            StartFeature(binding);
        }
    }

    private void StartFeature(FeatureSceneBinding binding)
    {
        var service = binding.Feature();
        Node.Add(service);
        try
        {
            service.StartService();
            m_features.Add(binding.ServiceType, (service, binding.Lifetime));
        }
        catch (Exception exception)
        {
            // One broken feature must not keep the others from starting.
            Log.Exception(exception);
            service.Node.Destroy();
        }
    }

    private void DisposeSceneFeatures()
    {
        foreach (var (type, (service, _)) in m_features.Where(running => running.Value.Lifetime == FeatureLifetime.Scene).ToArray())
        {
            Log.Guard(service.StopService);
            service.Node.Destroy();
            m_features.Remove(type);
        }
    }
}
