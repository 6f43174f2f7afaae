namespace Quorbeck.Game.Core;

/// <summary>A loaded template. Its components are looked up on a copy that never wakes.</summary>
public sealed class Prefab(Template template)
{
    private Node? _sample;

    public string Name => template.Name;

    /// <summary>The template's first component of a type, on its top object or below; null when it has none.</summary>
    public T? GetComponent<T>()
        where T : class => (_sample ??= template.Build()).Find<T>(includeInactive: true);

    public Node Instantiate(IElement? parent) => template.Instantiate(parent);

    internal void Release()
    {
        _sample?.Destroy();
        _sample = null;
    }
}
