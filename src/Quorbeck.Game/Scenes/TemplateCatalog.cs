namespace Quorbeck.Game.Scenes;

/// <summary>The templates that are opened by resource path.</summary>
public static partial class TemplateCatalog
{
    public static void Register()
    {
        Templates.Register(GameDataFilePath.UI_POPUP_RATEUS, () => new UIPopUpRateUs());
        Templates.Register(GameDataFilePath.UI_POPUP_UPDATE_GAME, () => new UIPopUpUpdateGame());
        Templates.Register(QBCoreForceUpdate.GAME_POPUP_PATH, () => new UIPopUpForceUpdate());
        Templates.Register(AdsManager.PATH_MREC_FULLSCREEN, () => new MAXMRecFullScreen());
        RegisterShell();
    }
}
