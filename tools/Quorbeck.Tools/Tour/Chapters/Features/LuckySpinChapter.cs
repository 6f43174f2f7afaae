/*
 * Sets the spin's progress to 14 after a first step, then pictures the home screen, the open lucky
 * spin and its prize.
 */
namespace Quorbeck.Tools;

internal sealed class LuckySpinChapter : TourChapter
{
    protected override void Play()
    {
        Game.Step();
        ProfileManager.Instance.LuckySpinSaveData.CurrentProgress = 14;
        Game.ReachHomeWithTutorialsDone();
        Game.Run(1);
        Picture("home-gifts");
        Game.OpenFeature<UIButtonLuckySpin>();
        Picture("lucky-spin");
        Game.Tap("Free Spin");
        Game.Run(6.4f);
        Picture("lucky-spin-prize");
    }
}
