namespace Quorbeck.Engine.Scenes;

/// <summary>
/// A scene object: a named rectangle in a tree, carrying components. A new node is dormant; its components wake when
/// it joins a scene and is active.
/// </summary>
public sealed partial class Node(string name = "Node") : IElement
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>The children, back to front.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch. Its components run only while every ancestor is active too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInScene { get; private set; }

    /// <summary>Opacity of the node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls on and below the node ignore the pointer but still shield what is behind them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the node and all below it.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>The names from the top of the scene down to this node.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    Node ITweenSubject.Node => this;

    /// <summary>Whether this node and every ancestor are interactable.</summary>
    public bool IsInteractableInScene => Interactable && (Parent?.IsInteractableInScene ?? true);

    /// <summary>The frame in which the node last became active in the scene; it was first on screen at that frame's end.</summary>
    internal long ShownSince { get; private set; }

    internal bool KeptAcrossScenes { get; set; }

    internal bool IsCanvas { get; set; }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Makes this node the last child of <paramref name="parent"/>.</summary>
    public void SetParent(IElement parent, bool keepWorldPosition = false)
    {
        var world = keepWorldPosition ? WorldPosition : default;
        Parent?._children.Remove(this);
        Parent = parent.Node;
        Parent._children.Add(this);
        if (keepWorldPosition)
        {
            WorldPosition = world;
        }

        RefreshActivity();
    }

    /// <summary>Attaches a component, which wakes at once when the node is active in a scene.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.RefreshActivity();
        return component;
    }

    /// <summary>Disables and destroys the node, its components and all below it, at once.</summary>
    public void Destroy()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        RefreshActivity();
        Parent?._children.Remove(this);
        foreach (var component in _components.ToArray())
        {
            component.Destroy();
        }

        DestroyChildren();
    }

    /// <summary>Destroys the node after some game time.</summary>
    public void DestroyAfter(float seconds) => Tween.After(seconds, Destroy, this);

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("Root") { ActiveInScene = true };

    internal void Detach(Component component) => _components.Remove(component);

    private void RefreshActivity()
    {
        var active = Active && IsAlive && Parent is { ActiveInScene: true };
        if (active == ActiveInScene)
        {
            return;
        }

        if (active)
        {
            ShownSince = Runtime.CurrentOrNull?.Time.Frame ?? 0;
        }

        // The whole branch changes state before any hook runs, so that a hook finds its relatives as they will be.
        var affected = new List<Component>();
        Spread(active, affected);
        foreach (var component in affected)
        {
            component.RefreshActivity();
        }
    }

    private void Spread(bool active, List<Component> affected)
    {
        ActiveInScene = active;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            if (child.Active && child.IsAlive)
            {
                child.Spread(active, affected);
            }
        }
    }
}
