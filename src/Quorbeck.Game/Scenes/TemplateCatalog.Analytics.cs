/*
 * Registers the rating and update pop-ups by path as part of TemplateCatalog.Register; the forced
 * update takes its path from QBCoreForceUpdate.
 */
namespace Quorbeck.Game.Scenes;

public static partial class TemplateCatalog
{
    private static void RegisterAnalytics()
    {
        Templates.Register(GameDataFilePath.UI_POPUP_RATEUS, () => new UIPopUpRateUs());
        Templates.Register(GameDataFilePath.UI_POPUP_UPDATE_GAME, () => new UIPopUpUpdateGame());
        Templates.Register(QBCoreForceUpdate.GAME_POPUP_PATH, () => new UIPopUpForceUpdate());
    }
}
