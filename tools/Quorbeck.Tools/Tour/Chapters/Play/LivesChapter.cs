/*
 * Pictures the lives counter and the pop-up for more lives, with 3 lives left and the next due in
 * 24.5 minutes. That data is stored before the counter is created.
 */
namespace Quorbeck.Tools;

internal sealed class LivesChapter : TourChapter
{
    protected override void Play()
    {
        Game.ReachHomeWithTutorialsDone();
        ProfileManager.Instance.Coin = 1250;
        var data = new LivesData { Lives = 3 };
        data.NextTimeRegenLives.SetTime(Clock.Now.AddMinutes(24.5));
        ProfileManager.Instance.LivesData = data;

        var lives = new UI_LivesController();
        SceneLoader.Add(Kit.Screen("Lives", SortOrder.Screen + 1).Add(lives.Docked(Anchor.Top, 0, -230)));
        Game.Run(1);
        Picture("lives");

        UI_PopUpMoreLive.Open();
        Game.Run(1.2f);
        Picture("more-lives");
    }
}
