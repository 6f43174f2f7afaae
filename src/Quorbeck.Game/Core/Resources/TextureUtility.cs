namespace Quorbeck.Game.Core;

/// <summary>Reads and writes picture files.</summary>
public static class TextureUtility
{
    /// <summary>Null when the file is missing or is neither a PNG nor a JPEG.</summary>
    public static Texture? LoadTexture(string filePath) => File.Exists(filePath) ? Texture.Decode(File.ReadAllBytes(filePath)) : null;

    /// <inheritdoc cref="LoadTexture"/>
    public static Sprite? LoadNewSprite(string filePath)
    {
        using var texture = LoadTexture(filePath);
        return texture is null ? null : ConvertTextureToSprite(texture);
    }

    public static Sprite ConvertTextureToSprite(Texture texture) => Sprite.FromTexture(texture);

    /// <summary>Writes a PNG file, replacing any that is there.</summary>
    public static void SaveTexture(Texture tex, string filePath) => File.WriteAllBytes(filePath, tex.EncodePng());
}
