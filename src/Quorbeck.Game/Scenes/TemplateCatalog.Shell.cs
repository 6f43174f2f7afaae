/*
 * Registers two distinct settings pop-ups, each under its own path, and UIGMTool, for
 * TemplateCatalog.Register.
 */
namespace Quorbeck.Game.Scenes;

public static partial class TemplateCatalog
{
    private static void RegisterShell()
    {
        Templates.Register(GameDataFilePath.UI_POPUP_SETTING, () => new UIPopUpSettingHome());
        Templates.Register(UIPopUpSetting.TemplatePath, () => new UIPopUpSetting());
        Templates.Register(UIGMTool.TemplatePath, () => new UIGMTool());
    }
}
