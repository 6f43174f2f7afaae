namespace Quorbeck.Game.Core;

/// <summary>The addresses that assets are loaded by, each with the content behind it. Every file named must exist.</summary>
public sealed record AddressableCatalogue(IReadOnlyDictionary<string, AddressableEntry> Entries) : ICheckedContent
{
    public const string ResourcePath = "Addressables/AddressableCatalogue";

    private static readonly RunLocal<AddressableCatalogue> s_shipped = new(() => Content.LoadAsset<AddressableCatalogue>(ResourcePath));

    public static AddressableCatalogue Shipped => s_shipped.Value;

    /// <summary>Whether an address stands for an asset of a type.</summary>
    public bool Knows<T>(string address) => Entries.TryGetValue(address, out var entry) && Serves(entry.Kind, typeof(T));

    /// <summary>The entry behind an address, for an asset of a type.</summary>
    /// <exception cref="AddressableException">The address is unknown, or stands for another kind of asset.</exception>
    public AddressableEntry Locate<T>(string address) =>
        !Entries.TryGetValue(address, out var entry) ? throw new AddressableException($"No asset has the address \"{address}\".")
        : !Serves(entry.Kind, typeof(T)) ? throw new AddressableException($"The address \"{address}\" holds a {entry.Kind}, which is no {typeof(T).Name}.")
        : entry;

    public IEnumerable<string> Problems() =>
        from pair in Entries
        where pair.Key.Length == 0 || !IsThere(pair.Value)
        select pair.Key.Length == 0 ? "an address is empty" : $"the {pair.Value.Kind} \"{pair.Value.Path}\" of \"{pair.Key}\" is missing";

    private static bool Serves(AddressableKind kind, Type type) => kind switch
    {
        AddressableKind.Drawing => type == typeof(Sprite) || type == typeof(Texture),
        AddressableKind.Atlas => type == typeof(SpriteAtlas),
        AddressableKind.Text => type == typeof(TextAsset),
        AddressableKind.Template => type == typeof(Prefab),
        _ => !type.IsAssignableTo(typeof(IDisposable)) && type != typeof(Sprite) && type != typeof(SpriteAtlas) && type != typeof(TextAsset) && type != typeof(Prefab),
    };

    // Templates are made in code, so only a load can tell whether one is registered.
    private static bool IsThere(AddressableEntry entry) => entry.Kind switch
    {
        AddressableKind.Drawing or AddressableKind.Atlas => Content.Exists(entry.Path + ".svg"),
        AddressableKind.Text => Content.Exists(entry.Path),
        AddressableKind.Config => Content.Exists(Content.AssetFile(entry.Path)),
        _ => entry.Path.Length > 0,
    };
}
