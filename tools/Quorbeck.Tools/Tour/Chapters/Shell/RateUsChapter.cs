/*
 * Opens the rating pop-up directly and pictures it with five stars, then changes the rating to two
 * and types a comment into its text field.
 */
namespace Quorbeck.Tools;

internal sealed class RateUsChapter : TourChapter
{
    protected override void Play()
    {
        Game.ReachHomeWithTutorialsDone();
        UIPopUpManager.Instance.CreatePopUp(GameDataFilePath.UI_POPUP_RATEUS, PopUpAppearType.ScaleSmallToBig, isBoardFull: true);
        Game.TapWhenReady("Star 5");
        Game.Run(1);
        Picture("rate-us");

        Game.Tap("Star 2");
        Game.Tap<TextField>();
        Game.Type("More hats, please! And a pair of roller skates.");
        Game.Run(1);
        Picture("rate-us-feedback");
    }
}
