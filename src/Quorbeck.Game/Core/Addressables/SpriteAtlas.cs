namespace Quorbeck.Game.Core;

/// <summary>The sprites of one drawing, one for each of its top-level groups.</summary>
public sealed class SpriteAtlas(string drawing, IReadOnlyList<string> spriteNames)
{
    public string Name { get; } = drawing[(drawing.LastIndexOf('/') + 1)..];

    public IReadOnlyList<string> SpriteNames { get; } = spriteNames;

    /// <summary>Null for a name that is not one of the groups.</summary>
    public Sprite? GetSprite(string spriteName) => SpriteNames.Contains(spriteName) ? Sprite.Load(drawing, spriteName) : null;
}
