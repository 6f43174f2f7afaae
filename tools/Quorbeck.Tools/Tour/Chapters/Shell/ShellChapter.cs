/*
 * Pictures are taken at set moments, since the splash and the transition are caught in motion. The
 * two helpers each clear away what they showed, so that the next step starts from the home screen.
 */
namespace Quorbeck.Tools;

/// <summary>From the splash to the home screen, its pop-ups and overlays, and on into play.</summary>
internal sealed class ShellChapter : TourChapter
{
    protected override void Play()
    {
        Game.Run(0.55f);
        Picture("splash");
        Game.ReachHomeWithTutorialsDone();
        Game.Run(1);
        Picture("home");

        Game.Tap("gear");
        PictureOfPopUp("settings-home");
        // The gear opened the settings from home; here the pop-up is created straight from its
        // template, and its vibration switch is tapped before the picture.
        UIPopUpManager.Instance.CreatePopUp(UIPopUpSetting.TemplatePath);
        Game.TapWhenReady("Vibration switch");
        PictureOfPopUp("settings-game");
        UIPopUpManager.Instance.CreateNotificationPopUp("Notice", "No video is ready just now. Please try again in a moment.");
        PictureOfPopUp("notice");

        PictureOfOverlay("loading-overlay", LoadingScreenType.Default);
        PictureOfOverlay("ad-break", LoadingScreenType.BreakAds);

        Game.TapWhenReady("Dress Up");
        Game.Run(1.2f);
        Picture("transition-start");
        // The waits add up: this second picture comes 1.2 + 0.65 = 1.85 seconds after the tap.
        Game.Run(0.65f);
        Picture("transition");
    }

    private void PictureOfPopUp(string name)
    {
        Game.Run(0.8f);
        Picture(name);
        UIPopUpManager.Instance.CloseNewestPopUp();
        // Half a second lets the pop-up finish closing before the next one opens.
        Game.Run(0.5f);
    }

    private void PictureOfOverlay(string name, LoadingScreenType type)
    {
        LoadingScreenManager.Instance.Show(type, isDisplayCountdown: true);
        Game.Run(1);
        Picture(name);
        LoadingScreenManager.Instance.Close();
    }
}
