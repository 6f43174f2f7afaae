/*
 * Holds the avatars, frames and defaults of the player card, and checks them in Problems, which
 * yields one message for each broken rule.
 */
namespace Quorbeck.Game.Features;

public sealed class UserProfileConfigData : FeatureConfigInfo, ICheckedContent
{
    public int defaultAvatarId;
    public int defaultFrameId;

    /// <summary>The player's picture until a photo of the doll has been taken.</summary>
    public required Sprite DefaultAva;

    public List<AvatarData> avatars = [];
    public List<FrameData> frames = [];

    public override string FeatureName => UserProfileService.Feature;

    public IEnumerable<string> Problems()
    {
        // Avatars are looked up by list position, so ids 0, 1, 3 fail here at place 2. Frames are
        // searched by id and may have gaps.
        if (avatars.Where((avatar, place) => avatar.id != place).Any())
        {
            yield return "the avatars must be numbered from 0 in their order";
        }

        if (frames.DistinctBy(frame => frame.id).Count() != frames.Count)
        {
            yield return "two frames have the same id";
        }

        // A new profile owns just the free ids, so any other default would be worn without being
        // owned.
        if (!FreeIds(avatars).Contains(defaultAvatarId) || !FreeIds(frames).Contains(defaultFrameId))
        {
            yield return "the default avatar and the default frame must be free";
        }
    }

    internal static IEnumerable<int> FreeIds(IEnumerable<CardPictureData> pictures) =>
        pictures.Where(picture => picture.unlockType == EUnlockType.Free).Select(picture => picture.id);
}
