namespace Quorbeck.Tools;

/// <summary>The booster reward widgets over the home screen, at rest and while they fly into the bag.</summary>
internal sealed class BoosterRewardsChapter : TourChapter
{
    protected override void Play()
    {
        Game.ReachHomeWithTutorialsDone();
        SceneLoader.Add(Kit.Screen("Stage", SortOrder.PopUps).Add(
            new Shape(Palette.Dim).Stretched(),
            new BoosterRewardShowcase().With(new ScaleToFit())));
        Game.Run(1);
        Picture("booster-rewards");

        Game.Tap("Collect");
        Game.Run(0.9f);
        Picture("booster-rewards-flight");
    }
}
