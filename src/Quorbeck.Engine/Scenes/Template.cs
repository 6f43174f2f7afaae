namespace Quorbeck.Engine.Scenes;

/// <summary>A recipe for a scene object. Every copy carries the template's name.</summary>
public class Template(string name, Func<IElement> build)
{
    public string Name { get; } = name;

    /// <summary>A template whose copies are the layout of a component.</summary>
    public static Template<T> Of<T>()
        where T : Component, new() => new(typeof(T).Name, () => new T());

    /// <summary>Makes a copy that is in no scene yet, so that it can be set up before it wakes.</summary>
    public Node Build()
    {
        var node = build().Node;
        node.Name = Name;
        return node;
    }

    /// <summary>Makes a copy under a parent, or at the top of the scene.</summary>
    public Node Instantiate(IElement? parent = null)
    {
        var node = Build();
        node.SetParent(parent ?? SceneLoader.Root);
        return node;
    }
}

/// <summary>A template whose copies carry a component of a known type.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, build)
    where T : Component
{
    public new T Instantiate(IElement? parent = null)
    {
        var component = Build().Require<T>();
        component.Node.SetParent(parent ?? SceneLoader.Root);
        return component;
    }
}
