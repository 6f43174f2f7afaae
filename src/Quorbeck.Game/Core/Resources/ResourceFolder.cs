namespace Quorbeck.Game.Core;

/// <summary>Finds the content behind a resource path: a drawing as a sprite or a texture, anything else as a JSON asset.</summary>
public static class ResourceFolder
{
    // From the start of a resource path, such as "Avatar/avatar_", to the start of the names of its drawings.
    private static readonly RunLocal<Dictionary<string, string>> s_pictureFolders =
        new(() => Content.LoadAsset<Dictionary<string, string>>("GameData/PicturePaths"));

    public static bool Exists<T>(string path) => IsPicture<T>() ? FindSprite(path) is not null : Content.Exists(Content.AssetFile(path));

    /// <summary>Null when there is no such asset. A texture is made anew, and belongs to the caller.</summary>
    public static T? Load<T>(string path)
        where T : class => IsPicture<T>() ? FindSprite(path) is { } sprite ? sprite as T ?? sprite.ToTexture() as T : null : Content.FindAsset<T>(path);

    /// <summary>Renders a sprite at its natural size.</summary>
    public static Texture ToTexture(this Sprite sprite)
    {
        // A picture file knows its size only once it has been loaded.
        _ = sprite.Bounds;
        return sprite.ToTexture(sprite.Size.X.Int(), sprite.Size.Y.Int());
    }

    private static bool IsPicture<T>() => typeof(T) == typeof(Sprite) || typeof(T) == typeof(Texture);

    private static Sprite? FindSprite(string path)
    {
        var (prefix, folder) = s_pictureFolders.Value.FirstOrDefault(family => path.StartsWith(family.Key, StringComparison.Ordinal));
        return Sprite.Find(prefix is null ? path : folder + path[prefix.Length..]);
    }
}
