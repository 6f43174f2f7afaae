/*
 * Fills the template registry at start-up: Register adds a few entries itself, then calls one
 * private method per group, each in its own part of this class. A new pop-up needs an entry in one
 * of them before its path can be opened.
 */
namespace Quorbeck.Game.Scenes;

/// <summary>The templates that are opened by resource path.</summary>
public static partial class TemplateCatalog
{
    public static void Register()
    {
        Templates.Register(AdsManager.PATH_MREC_FULLSCREEN, () => new MAXMRecFullScreen());
        Templates.Register(GameDataFilePath.UI_POPUP_ALBUM, () => new UIPopUpAlbum());
        Templates.Register(GameDataFilePath.UI_POPUP_PVP_RESULT, () => new UIPopUp_PvPResult());
        Templates.Register(GameDataFilePath.UI_POPUP_USER_PROFILE, () => new UIPopupUserProfile());
        Templates.Register(UIPopUpProfile.TemplatePath, () => new UIPopUpProfile());
        RegisterGifts();
        RegisterAnalytics();
        RegisterShell();
        RegisterShop();
        RegisterLevels();
    }
}
