namespace Quorbeck.Engine.Scenes;

/// <summary>
/// Behaviour on a node. It hears, in this order: create (once), enable, start (once, before its first update), update
/// and late update every frame, disable, destroy. An exception in a hook is reported and the frame goes on.
/// </summary>
public abstract class Component : IElement
{
    private Node? _node;
    private bool _isBuilding;
    private bool _isCreated;
    private bool _isStarted;
    private CancellationTokenSource? _lifetime;
    private List<Routine>? _routines;

    /// <summary>The node that carries the component. One that was never attached gets the tree of its <see cref="Layout"/>.</summary>
    public Node Node => _node ?? Build();

    public bool IsAlive { get; private set; } = true;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the component is enabled and its node is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Cancelled when the component is destroyed; pass it to the waits of the component's tasks.</summary>
    public CancellationToken Lifetime => IsAlive ? (_lifetime ??= new()).Token : new CancellationToken(canceled: true);

    /// <summary>The component's place in the tree's list of running components.</summary>
    internal int Slot { get; set; }

    /// <summary>Runs a routine up to its first wait. It ends early when the node is deactivated or the component destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsAlive || !Node.ActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        (_routines ??= []).RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines = null;
    }

    /// <summary>Destroys this component alone; <c>Node.Destroy()</c> destroys the whole object.</summary>
    public void Destroy()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        RefreshActivity();
        if (_isCreated)
        {
            Log.Guard(static component => component.OnDestroy(), this);
        }

        _node?.Detach(this);
        Log.Guard(static source => source?.Cancel(), _lifetime);
    }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"This {GetType().Name} already stands on {_node.Path}.");

    internal void RefreshActivity()
    {
        if (!_isCreated && IsInScene)
        {
            _isCreated = true;
            Log.Guard(static component => component.OnCreate(), this);
        }

        if (!IsInScene)
        {
            StopAllRoutines();
        }

        if (IsRunning == (Enabled && IsInScene))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Runtime.Current.Tree.Enlist(this, needsStart: !_isStarted);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            Runtime.Current.Tree.Release(this);
            Log.Guard(static component => component.OnDisable(), this);
        }
    }

    internal void RunStart()
    {
        if (IsRunning && !_isStarted)
        {
            _isStarted = true;
            OnStart();
        }
    }

    internal void RunUpdate()
    {
        if (_isStarted)
        {
            Update();
        }
    }

    internal void RunLateUpdate()
    {
        if (_isStarted)
        {
            LateUpdate();
        }
    }

    internal void RunPause(bool paused) => OnPause(paused);

    internal void RunFocus(bool focused) => OnFocus(focused);

    internal void RunQuit() => OnQuit();

    /// <summary>Builds the component's own tree and returns its top node, on which the component will stand.</summary>
    protected virtual Node Layout() => new(GetType().Name);

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    /// <summary>The application is about to quit; nothing has been destroyed yet.</summary>
    protected virtual void OnQuit()
    {
    }

    private bool IsInScene => IsAlive && _node is { ActiveInScene: true };

    private Node Build()
    {
        if (_isBuilding)
        {
            throw new InvalidOperationException($"The layout of {GetType().Name} uses its own Node, which it has yet to return.");
        }

        _isBuilding = true;
        var node = Layout();
        node.AddComponent(this);
        return node;
    }
}
