namespace Quorbeck.Game.Core;

/// <summary>
/// Loads assets by the addresses of the catalogue and keeps each, per type and address, until the active scene changes;
/// then it releases every load, and what it handed out must not be used any more. The tasks complete on the main loop.
/// </summary>
public sealed class AssetLoader : MonoSingletonPersistent<AssetLoader>, IAssetLoader
{
    private readonly Dictionary<Type, Dictionary<string, object?>> _assetsCached = [];
    private readonly List<AddressableHandle> _activeRequests = [];
    private AddressableCatalogue? _catalogue;

    /// <summary>The shipped catalogue unless given.</summary>
    public AddressableCatalogue Catalogue { get => _catalogue ??= AddressableCatalogue.Shipped; init => _catalogue = value; }

    /// <summary>
    /// The asset of a type at an address, loaded once a scene: a load that found nothing is remembered as null. Fails,
    /// and remembers nothing, for an address that the catalogue does not know for the type and for content that cannot be read.
    /// </summary>
    public async Task<T?> Load<T>(string address)
        where T : class
    {
        if (!_assetsCached.TryGetValue(typeof(T), out var cache))
        {
            _assetsCached.Add(typeof(T), cache = []);
        }

        if (cache.TryGetValue(address, out var cached))
        {
            return (T?)cached;
        }

        var handle = AddressableHandle.Start<T>(Catalogue, address);
        _activeRequests.Add(handle);
        var asset = (T?)await handle.Task;
        if (handle.IsReleased)
        {
            // The scene changed meanwhile, and the asset went with it.
            return null;
        }

        cache[address] = asset;
        return asset;
    }

    /// <summary>The sprite of an atlas by its name; null when the atlas or the sprite is missing.</summary>
    public async Task<Sprite?> LoadSprite(string atlasAddress, string spriteName) => (await Load<SpriteAtlas>(atlasAddress))?.GetSprite(spriteName);

    /// <summary>A new sprite over the whole of a texture, named like it; null when the texture is missing.</summary>
    public async Task<Sprite?> LoadSprite(string textureAddress) =>
        await Load<Texture>(textureAddress) is { } texture ? Sprite.FromTexture(texture, textureAddress[(textureAddress.LastIndexOf('/') + 1)..]) : null;

    public Task<TextAsset?> LoadTextAsset(string address) => Load<TextAsset>(address);

    public Task<T?> LoadScriptableObject<T>(string address)
        where T : class => Load<T>(address);

    public Task<Prefab?> LoadPrefab(string path) => Load<Prefab>(path);

    /// <summary>The template's component of a type; null when it has none.</summary>
    public async Task<T?> LoadPrefab<T>(string path)
        where T : class => (await LoadPrefab(path))?.GetComponent<T>();

    public async Task<Node?> Instantiate(string path, IElement? parent) => (await LoadPrefab(path))?.Instantiate(parent);

    /// <summary>A copy under a parent of a template with a component of a type, and the copy's component; null without one.</summary>
    public async Task<T?> Instantiate<T>(string path, IElement? parent)
        where T : class => await LoadPrefab<T>(path) is null ? null : (await LoadPrefab(path))!.Instantiate(parent).Find<T>(includeInactive: true);

    public void ReleaseAll()
    {
        _activeRequests.ForEach(static handle => handle.Release());
        _activeRequests.Clear();
        _assetsCached.Clear();
    }

    protected override void OnAwake() => SceneLoader.ActiveSceneChanged += OnActiveSceneChanged;

    protected override void OnDestroy()
    {
        SceneLoader.ActiveSceneChanged -= OnActiveSceneChanged;
        base.OnDestroy();
    }

    private void OnActiveSceneChanged(Scene? oldScene, Scene newScene) => ReleaseAll();
}
