/*
 * Holds the lives count and two moments whose texts UserDataModel.DateTexts lists.
 */
namespace Quorbeck.Game.Profile;

public sealed class LivesData
{
    public int Lives;
    public DateTimeSerializable NextTimeRegenLives = new();
    public DateTimeSerializable UnlimitedLivesEndTime = new();
}
