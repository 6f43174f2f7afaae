namespace Quorbeck.Game.Core;

/// <summary>Hands out sprites by index, and a default one for an index that has none.</summary>
public sealed class TextureStoreController(Sprite defaultSprite, IReadOnlyList<Sprite> listSprite) : Component
{
    public Sprite GetDefaultSprite() => defaultSprite;

    public Sprite LoadSprite(int index) => listSprite.ElementAtOrDefault(index) ?? defaultSprite;

    public void LoadSprite(int index, Action<Sprite, bool> loadSuccess) => loadSuccess(LoadSprite(index), true);
}
