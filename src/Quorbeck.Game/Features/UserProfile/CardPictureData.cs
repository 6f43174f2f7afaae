namespace Quorbeck.Game.Features;

/// <summary>What avatars and frames have in common: a numbered picture and a way to obtain it.</summary>
public abstract class CardPictureData
{
    private const int SpriteBundle = 2;

    public int id;
    public EUnlockType unlockType;

    protected Sprite? PictureAt(string pathBeforeId) => SpriteLoader.GetSpriteCached(SpriteBundle, $"{pathBeforeId}{id}");
}
