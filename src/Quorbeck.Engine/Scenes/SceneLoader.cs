namespace Quorbeck.Engine.Scenes;

/// <summary>The scenes of the build, the active one, and the objects that live in it.</summary>
public static class SceneLoader
{
    private static readonly RunLocal<State> s_state = new(() => new State());

    /// <summary>Raised with the old and the new scene, after the new one's objects are created and before they start.</summary>
    public static event Action<Scene?, Scene> ActiveSceneChanged
    {
        add => s_state.Value.Changed += value;
        remove => s_state.Value.Changed -= value;
    }

    public static Scene? Active => s_state.Value.Active;

    /// <summary>The active scene's build index; 0 before the first scene.</summary>
    public static int ActiveIndex => Active?.BuildIndex ?? 0;

    public static IReadOnlyList<Scene> All => s_state.Value.Scenes;

    /// <summary>The parent of every object in the scene and of those kept across scenes.</summary>
    public static Node Root => Runtime.Current.Tree.Root;

    public static void Register(params IEnumerable<Scene> scenes) => s_state.Value.Scenes.AddRange(scenes);

    /// <summary>Replaces the active scene at the start of the next frame.</summary>
    public static void Load(int buildIndex) => Begin(new SceneLoad(At(buildIndex), []));

    /// <summary>Loads a scene's art off the main thread, then replaces the active scene once activation is allowed.</summary>
    public static SceneLoad LoadInBackground(int buildIndex, bool allowActivation = true)
    {
        var scene = At(buildIndex);
        var load = new SceneLoad(scene, Art.IsPreloading ? [.. scene.Art().Select(sprite => sprite.Preload())] : []) { AllowActivation = allowActivation };
        Begin(load);
        return load;
    }

    /// <summary>Puts an object at the top of the active scene, which wakes it.</summary>
    public static T Add<T>(T element)
        where T : IElement
    {
        element.Node.SetParent(Root);
        return element;
    }

    /// <summary>Moves an object to the top of the tree and spares it at every scene change.</summary>
    public static void KeepAcrossScenes(IElement element)
    {
        element.Node.KeptAcrossScenes = true;
        if (element.Node.Parent != Root)
        {
            element.Node.SetParent(Root);
        }
    }

    /// <summary>The components of a type on all active objects.</summary>
    public static List<T> FindAll<T>()
        where T : class => Root.FindAll<T>();

    public static T? Find<T>()
        where T : class => Root.Find<T>();

    internal static void ActivateReadyScene()
    {
        var state = s_state.Value;
        if (state.Pending is { AllowActivation: true, IsReady: true } load)
        {
            state.Pending = null;
            Log.Guard(Activate, load.Scene);
            load.IsDone = true;
        }
    }

    private static Scene At(int buildIndex) =>
        All.FirstOrDefault(scene => scene.BuildIndex == buildIndex)
        ?? throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "The build has no such scene.");

    private static void Begin(SceneLoad load)
    {
        s_state.Value.Pending?.IsDone = true;
        s_state.Value.Pending = load;
    }

    private static void Activate(Scene scene)
    {
        var state = s_state.Value;
        var previous = state.Active;
        Runtime.Current.Tree.DestroyScene();
        Screen.TakeShapeFromWindow();
        foreach (var canvas in Runtime.Current.Tree.Canvases)
        {
            canvas.FitScreen();
        }

        state.Active = scene;

        // Everything is in the tree before anything wakes, so that a waking object can find the ones listed after it.
        var contents = new Node(scene.Name) { Active = false }.Add([.. scene.Build()]);
        Add(contents).Active = true;
        foreach (var handler in Delegate.EnumerateInvocationList(state.Changed))
        {
            Log.Guard(() => handler(previous, scene));
        }
    }

    private sealed class State
    {
        public List<Scene> Scenes { get; } = [];

        public Scene? Active { get; set; }

        public SceneLoad? Pending { get; set; }

        public Action<Scene?, Scene>? Changed { get; set; }
    }
}
