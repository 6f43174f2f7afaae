/*
 * Climbs the reward ladder twice, then pictures the daily reward before its claim and again three
 * seconds after it.
 */
namespace Quorbeck.Tools;

internal sealed class DailyRewardChapter : TourChapter
{
    protected override void Play()
    {
        Game.ReachHomeWithTutorialsDone();
        Game.OpenFeature<UIButtonDailyReward>();
        Game.ClimbRewardLadder();
        Game.ClimbRewardLadder();
        Picture("daily-reward");
        Game.Tap("Claim");
        Game.Run(3);
        Picture("daily-reward-countdown");
    }
}
