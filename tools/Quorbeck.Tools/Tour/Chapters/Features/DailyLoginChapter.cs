/*
 * Claims the daily login seven times, restarting with a day away after each claim so that the next
 * day's is due. Days 3 and 7 are pictured before claiming, day 4 after.
 */
namespace Quorbeck.Tools;

internal sealed class DailyLoginChapter : TourChapter
{
    protected override void Play()
    {
        Game.ReachHomeWithTutorialsDone();
        for (var day = 1; day <= 7; day++)
        {
            Game.OpenFeature<UIButtonDailyLogin>();
            if (day is 3 or 7)
            {
                Picture(day == 3 ? "daily-login" : "daily-login-day-7");
            }

            Game.Tap("Claim");
            Game.Run(1);
            if (day == 4)
            {
                Picture("daily-login-claimed");
            }

            Game.Restart(away: TimeSpan.FromDays(1));
            Game.ReachHome();
        }
    }
}
