namespace Quorbeck.Tools;

internal sealed class LivesChapter : TourChapter
{
    protected override void Play()
    {
        Game.ReachHomeWithTutorialsDone();
        ProfileManager.Instance.Coin = 1250;
        for (var played = 0; played < 2; played++)
        {
            ProfileManager.Instance.ReduceLives();
        }

        Game.Clock.Advance(TimeSpan.FromMinutes(5.5));
        var lives = new UI_LivesController();
        SceneLoader.Add(Kit.Screen("Lives", SortOrder.Screen + 1).Add(lives.Docked(Anchor.Top, 0, -230)));
        Game.Run(1);
        Picture("lives");

        Game.Tap(lives);
        Game.WaitFor<UI_PopUpMoreLive>();
        Game.Run(1.2f);
        Picture("more-lives");
    }
}
