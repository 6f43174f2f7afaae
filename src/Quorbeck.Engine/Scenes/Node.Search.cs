namespace Quorbeck.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>The node's first component of a type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this node or below it.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of a type on this node and below it, parents before children.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Branch(includeInactive).SelectMany(node => node._components).OfType<T>()];

    /// <summary>The descendant at a path of names such as "Panel/Title", or null.</summary>
    public Node? Child(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, step) => node?._children.Find(child => child.Name == step));

    /// <summary>This node and all below it, parents before children.</summary>
    public List<Node> Branch(bool includeInactive = false)
    {
        var found = new List<Node>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    private void Collect(List<Node> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
