/*
 * Earns 8 stars once the star chest service runs, then restarts, so the pictures start from a home
 * screen that loads with those stars earned and go on through opening and collecting the chest.
 */
namespace Quorbeck.Tools;

internal sealed class StarChestChapter : TourChapter
{
    protected override void Play()
    {
        Game.ReachHomeWithTutorialsDone();
        Game.WaitUntil(() => StarChestService.Running is not null);
        StarChestService.Running!.EarnStars(8);
        Game.Restart();
        Game.ReachHome();
        Game.Run(1);
        Picture("home-star-chest");
        Game.OpenFeature<UIButtonStarChest>();
        Picture("star-chest");
        Game.OpenStarChest();
        Game.Run(1.2f);
        Picture("star-chest-open");
        Game.CollectStarChest();
        Picture("star-chest-next");
    }
}
