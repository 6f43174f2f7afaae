namespace Quorbeck.Game.Core;

/// <summary>Sprites by group and resource path. They stay drawings, so that they are sharp at any size.</summary>
public static class SpriteLoader
{
    public static Sprite? GetSpriteCached(int bundleId, string path) => ResourceLoader<Sprite>.Load(bundleId, path);

    /// <summary>Forgets a group's sprites and releases its textures.</summary>
    public static void UnloadBundle(int bundleId)
    {
        ResourceLoader<Sprite>.UnloadBundle(bundleId);
        ResourceLoader<Texture>.UnloadBundle(bundleId);
    }

    public static void UnReloadAll()
    {
        ResourceLoader<Texture>.UnLoadAll();
        ResourceLoader<Sprite>.UnLoadAll();
    }

    /// <summary>Writes a sprite at its natural size as a PNG file.</summary>
    public static void SaveTextureToFile(Sprite sprite, string path)
    {
        using var texture = sprite.ToTexture();
        TextureUtility.SaveTexture(texture, path);
        Log.Info($"Texture saved to: {path}");
    }
}
