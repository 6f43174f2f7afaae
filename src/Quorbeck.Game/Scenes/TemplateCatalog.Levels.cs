/*
 * Registers the pop-ups around playing a level, such as win, continue and failed, for
 * TemplateCatalog.Register. Some paths come from GameDataFilePath and others from the pop-up's own
 * TemplatePath; a template is found only under the path registered here, so keep using the shared
 * constants.
 */
namespace Quorbeck.Game.Scenes;

public static partial class TemplateCatalog
{
    private static void RegisterLevels()
    {
        Templates.Register(UI_PopUpMoreLive.TemplatePath, () => new UI_PopUpMoreLive());
        Templates.Register(GameDataFilePath.UI_POPUP_WIN, () => new UI_PopUpWin());
        Templates.Register(GameDataFilePath.UI_POPUP_CONTINUE, () => new UI_PopUpContinue());
        Templates.Register(GameDataFilePath.UI_POPUP_FAILED, () => new UI_PopUpFailed());
        Templates.Register(UI_PopUpGiveUp.TemplatePath, () => new UI_PopUpGiveUp());
        Templates.Register(GameDataFilePath.UI_POPUP_HARD_LEVEL, () => new UI_PopUpHardLevel());
        Templates.Register(UI_PopUpBlockerTut.TemplatePath, () => new UI_PopUpBlockerTut());
        Templates.Register(GameDataFilePath.UI_POPUP_BOOSTER_TUT, () => new UI_PopUpBoosterTut());
    }
}
