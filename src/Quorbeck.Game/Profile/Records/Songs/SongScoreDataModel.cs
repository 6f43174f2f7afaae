/*
 * Keeps one score entry, whose Star counts towards UserDataModel.GetTotalStar.
 */
namespace Quorbeck.Game.Profile;

public sealed class SongScoreDataModel
{
    public int ID;
    public int Score;
    public int Star;
}
