namespace Quorbeck.Engine;

/// <summary>One run of the engine, from launch to quit. A host makes it, feeds it input and steps it frame by frame.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? s_current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private bool _isMinimised;
    private int _suspensions;

    public Runtime(RuntimeOptions options)
    {
        if (s_current is not null)
        {
            throw new InvalidOperationException("A process runs one runtime at a time; dispose of the other one first.");
        }

        Options = options;
        s_current = this;
        Audio = new AudioMixer();
        Queue.Install();
        Screen.Resize(options.WindowWidth, options.WindowHeight);
        Screen.TakeShapeFromWindow();
    }

    public RuntimeOptions Options { get; }

    /// <summary>Where the host reports the pointer and the keyboard.</summary>
    public InputRouter Input { get; } = new();

    /// <summary>Where the host takes the sound from.</summary>
    public AudioMixer Audio { get; }

    /// <summary>Whether work started with <see cref="MainThread.RunInBackground{T}"/> is still under way.</summary>
    public bool HasBackgroundWork => Queue.HasBackgroundWork;

    /// <summary>Whether the game has called <see cref="App.Quit"/>.</summary>
    public bool IsQuitRequested { get; internal set; }

    /// <summary>How many things are alive, for finding leaks.</summary>
    public (int Nodes, int Tweens, int Waits) Census => (Tree.CountNodes(), Tweens.Count, Scheduler.Count);

    internal static Runtime Current => s_current ?? throw new InvalidOperationException("No runtime is running.");

    internal static Runtime? CurrentOrNull => s_current;

    internal SceneTree Tree { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal MainLoopQueue Queue { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal FrameClock Time { get; } = new();

    internal bool IsSuspended => _suspensions > 0;

    internal bool IsPaused => _isMinimised || IsSuspended;

    internal bool IsQuitting { get; private set; }

    /// <summary>
    /// Plays one frame: scene change, queued calls, input, start, update, waits and routines, tweens, late update,
    /// layout, end of frame.
    /// </summary>
    public void Step(float seconds)
    {
        Queue.Install();
        Time.Advance(seconds, frozen: IsPaused);
        SceneLoader.ActivateReadyScene();
        Queue.Drain();
        Input.Dispatch();
        Tree.StartNewComponents();
        Tree.Update();
        Scheduler.Resume(endOfFrame: false);
        Tweens.Advance();
        Tree.StartNewComponents();
        Tree.LateUpdate();
        Tree.Arrange();
        Scheduler.Resume(endOfFrame: true);
    }

    /// <summary>Tells the runtime the window's size in pixels. The picture is letterboxed until the next scene starts.</summary>
    public void Resize(int width, int height) => Screen.Resize(width, height);

    public void SetMinimised(bool minimised) => ChangePause(minimised, _suspensions);

    public void SetFocus(bool focused) => Tree.NotifyFocus(focused);

    /// <summary>Quits in good order: the quit notification, every object's destruction, then <see cref="App.Exiting"/>.</summary>
    public void Dispose()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        Queue.Install();
        Tree.NotifyQuit();
        Tree.DestroyAll();
        App.RaiseExiting();
        Tree.DestroyAll();
        RunLocal.ResetAll();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        s_current = null;
    }

    internal void AddSuspension(int change) => ChangePause(_isMinimised, Math.Max(0, _suspensions + change));

    private void ChangePause(bool minimised, int suspensions)
    {
        var wasPaused = IsPaused;
        (_isMinimised, _suspensions) = (minimised, suspensions);
        if (IsPaused != wasPaused)
        {
            var paused = IsPaused;
            Input.CancelPress();
            Tree.NotifyPause(paused);
            App.RaisePauseChanged(paused);
        }
    }
}
