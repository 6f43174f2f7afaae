namespace Quorbeck.Game.Core;

/// <summary>Reusable copies of one template under one parent. The copy that came back last goes out first.</summary>
public sealed class SimplePool<T>
    where T : Component
{
    private readonly List<T> pool = [];
    private Template<T>? _template;
    private IElement? _parent;

    public void InitPool(Template<T> template, IElement parent, int initialSize)
    {
        (_template, _parent) = (template, parent);
        pool.Clear();
        for (var i = 0; i < initialSize; i++)
        {
            ReturnToPool(template.Instantiate(parent));
        }
    }

    /// <summary>An active copy; null only before <see cref="InitPool"/>.</summary>
    public T? GetNew()
    {
        pool.RemoveAll(static idle => !idle.IsAlive);
        var item = pool.Count > 0 ? pool.Pop(pool.Count - 1) : _template?.Instantiate(_parent);
        if (item is null)
        {
            Log.Error("Prefab is not assigned in the SimplePool.");
        }

        item?.Node.Active = true;
        return item;
    }

    public void ReturnToPool(T item)
    {
        if (pool.Contains(item))
        {
            Log.Warning("Item is already in the pool.");
            return;
        }

        item.Node.Active = false;
        pool.Add(item);
    }
}
