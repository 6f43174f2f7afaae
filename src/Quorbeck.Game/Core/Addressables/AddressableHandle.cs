namespace Quorbeck.Game.Core;

/// <summary>One load started by address. What it loaded is its own until it is released.</summary>
public sealed class AddressableHandle
{
    private AddressableHandle(string address, Task<object?> task) => (Address, Task) = (address, task);

    public string Address { get; }

    /// <summary>Completes on the main loop with the asset, or null when its content has gone; fails for a bad address or bad content.</summary>
    public Task<object?> Task { get; }

    public bool IsReleased { get; private set; }

    /// <summary>Starts loading an asset of a type. The files are read and decoded off the main thread; templates are looked up on it.</summary>
    public static AddressableHandle Start<T>(AddressableCatalogue catalogue, string address)
        where T : class
    {
        Task<object?> task;
        try
        {
            var entry = catalogue.Locate<T>(address);
            task = entry.Kind == AddressableKind.Template
                ? System.Threading.Tasks.Task.FromResult<object?>(Templates.Find(entry.Path) is { } template ? new Prefab(template) : null)
                : MainThread.RunInBackground<object?>(() => Read<T>(entry));
        }
        catch (AddressableException exception)
        {
            task = System.Threading.Tasks.Task.FromException<object?>(exception);
        }

        return new(address, task);
    }

    /// <summary>Frees what the load made, now or, for a load under way, when it is done.</summary>
    public void Release()
    {
        IsReleased = true;
        FreeWhenLoaded().Forget();
    }

    private static object? Read<T>(AddressableEntry entry)
        where T : class => entry.Kind switch
        {
            AddressableKind.Drawing => Sprite.Find(entry.Path) is { } sprite ? typeof(T) == typeof(Texture) ? sprite.ToTexture() : Loaded(sprite) : null,
            AddressableKind.Atlas => Sprite.Find(entry.Path) is null ? null : new SpriteAtlas(entry.Path, Sprite.Groups(entry.Path)),
            AddressableKind.Text => Content.Exists(entry.Path) ? new TextAsset(Path.GetFileNameWithoutExtension(entry.Path), Content.ReadText(entry.Path)) : null,
            _ => Content.FindAsset<T>(entry.Path),
        };

    private static Sprite Loaded(Sprite sprite)
    {
        _ = sprite.Bounds;
        return sprite;
    }

    private async Task FreeWhenLoaded()
    {
        // A failed load has made nothing, and its caller has heard of the failure.
        await ((Task)Task).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (!Task.IsCompletedSuccessfully)
        {
            return;
        }

        switch (await Task)
        {
            case Texture texture:
                texture.Dispose();
                break;
            case Prefab prefab:
                prefab.Release();
                break;
        }
    }
}
