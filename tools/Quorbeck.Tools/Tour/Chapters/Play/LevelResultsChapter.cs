/*
 * Shows the pop-ups that belong to playing a level, one after another over the home screen,
 * without playing one. The profile values are set first, so that each pop-up is created with them
 * in place.
 */
namespace Quorbeck.Tools;

internal sealed class LevelResultsChapter : TourChapter
{
    protected override void Play()
    {
        Game.ReachHomeWithTutorialsDone();
        ProfileManager.Instance.Coin = 1250;
        ProfileManager.Instance.Level = 6;
        ProfileManager.Instance.IsRated = true;
        QBPlayerPrefsDefine.StarCollectedInLevel = 3;
        Show("level-win", GameDataFilePath.UI_POPUP_WIN, 1.1f);
        Show("level-continue", GameDataFilePath.UI_POPUP_CONTINUE);
        Show("level-failed", GameDataFilePath.UI_POPUP_FAILED);
        UIPopUpManager.Instance.CreatePopUp<UI_PopUpGiveUp>(UI_PopUpGiveUp.TemplatePath, hasBlackBG: false)
            .Setup("Do you really want to leave this level?", null);
        Picture("give-up", close: true);
        Show("hard-level", GameDataFilePath.UI_POPUP_HARD_LEVEL, 0.6f);
        Show("blocker-tutorial", UI_PopUpBlockerTut.TemplatePath);
        Show("booster-tutorial", GameDataFilePath.UI_POPUP_BOOSTER_TUT);
    }

    private void Show(string picture, string path, float seconds = 1.2f)
    {
        UIPopUpManager.Instance.CreatePopUp(path, hasBlackBG: false);
        Picture(picture, close: true, seconds);
    }

    /// <summary>
    /// Unlike the inherited Picture(name), this one waits first and can close the newest pop-up
    /// afterwards. Keep close without a default: C# prefers an applicable method of the derived
    /// class, so the one-argument call below would then call this method again without end.
    /// </summary>
    private void Picture(string picture, bool close, float seconds = 1.2f)
    {
        Game.Run(seconds);
        Picture(picture);
        if (close)
        {
            UIPopUpManager.Instance.CloseNewestPopUp();
            Game.Run(0.5f);
        }
    }
}
