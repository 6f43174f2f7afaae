/*
 * Adds a level requirement to the numbered picture; levelUnlock counts only for CompletedLevel
 * avatars.
 */
namespace Quorbeck.Game.Features;

public sealed class AvatarData : CardPictureData
{
    public int levelUnlock;

    public bool isNeedLevelUnlock => unlockType == EUnlockType.CompletedLevel;

    public Sprite? avatar => PictureAt("Avatar/avatar_");
}
