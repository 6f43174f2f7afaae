namespace Quorbeck.Game.Core;

/// <summary>Loaded assets of one type, kept for the run in numbered groups that can be released together.</summary>
public static class ResourceLoader<T>
    where T : class
{
    private static readonly RunLocal<Dictionary<int, BundleResouceData<T>>> _bundle = new(() => []);

    /// <summary>Null when there is no such asset, which is looked for again the next time.</summary>
    public static T? Load(int bundleId, string path)
    {
        if (!_bundle.Value.TryGetValue(bundleId, out var bundle))
        {
            _bundle.Value[bundleId] = bundle = new BundleResouceData<T>();
        }

        if (bundle.resourceCache.TryGetValue(path, out var cached) && cached is not Texture { IsDisposed: true })
        {
            return cached;
        }

        return ResourceFolder.Load<T>(path) is { } loaded ? bundle.resourceCache[path] = loaded : null;
    }

    public static void UnloadBundle(int bundleId)
    {
        if (_bundle.Value.Remove(bundleId, out var bundle))
        {
            bundle.resourceCache.Values.OfType<IDisposable>().ToList().ForEach(asset => asset.Dispose());
        }
    }

    public static void UnLoadAll() => _bundle.Value.Keys.ToList().ForEach(UnloadBundle);
}

/// <summary>One group of loaded assets.</summary>
internal sealed class BundleResouceData<T>
{
    public readonly Dictionary<string, T> resourceCache = [];
}
