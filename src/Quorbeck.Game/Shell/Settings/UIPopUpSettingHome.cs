/*
 * Shows the stored settings, the unpaid social rewards and the player's id, and handles the clicks
 * that change them. UpdateView redraws everything at a show, while a click on a tile or social
 * page redraws through SetView alone. A visited flag for each social page decides both whether its
 * badge shows and whether a visit pays.
 */
namespace Quorbeck.Game.Shell;

/// <summary>The home settings: the switches, the links, of which the social ones pay once, and the player's id.</summary>
public sealed partial class UIPopUpSettingHome : UIPopUpSettingBase
{
    private const string SOURCE_CURRENCY_FACEBOOK = "setting_facebook";
    private const string SOURCE_CURRENCY_YOUTUBE = "setting_youtube";
    private const string SOURCE_CURRENCY_TIKTOC = "setting_tiktoc";

    private string m_userID = "";

    private static GameGlobalConfig Config => GameGlobalConfig.Instance;

    /// <summary>Runs at every show, as the id may arrive after the first one.</summary>
    public override void UpdateView()
    {
        SetView();
        SetupUserID();
    }

    /// <summary>Opens a social page and, unless it was visited before, pays for the visit.</summary>
    private static void Visit(string link, string source, bool wasVisited)
    {
        OpenLink(link);
        if (!wasVisited)
        {
            ProfileManager.Instance.CurrencyCoinEarn(Config.SocialConnectReward, source, 0);
        }
    }

    private void SetView()
    {
        m_btnMusic.IsOn = SoundManager.Instance.IsMusicOn;
        m_btnSound.IsOn = SoundManager.Instance.IsSoundOn;
        m_btnVibration.IsOn = GameManager.Instance.IsVibration;
        m_objCoinFacebook.Active = !QBPlayerPrefsDefine.IsClickBtnFacebook;
        m_objCoinYoutube.Active = !QBPlayerPrefsDefine.IsClickBtnYoutube;
        m_objCoinTiktoc.Active = !QBPlayerPrefsDefine.IsClickBtnTiktok;
    }

    private void SetupUserID()
    {
        // A missing id becomes an empty string, which hides the copy button and leaves the text as
        // it was.
        m_userID = NakamaManager.Instance.GetUserID() ?? "";
        m_userIdLine.Node.Active = !NakamaManager.Instance.IsOffline;
        m_btnCopyUserId.Node.Active = m_userID.Length > 0;
        if (m_userID.Length > 0)
        {
            // Shows what follows the last hyphen: "ab-12-9f" gives "9f". Without a hyphen
            // LastIndexOf gives -1, the range starts at 0 and the whole id is shown.
            m_txtUserId.Value = "ID: " + m_userID[(m_userID.LastIndexOf('-') + 1)..];
        }
    }

    /// <summary>
    /// Combined delegates run in order, so SetView reads the settings and flags after the change
    /// has been made.
    /// </summary>
    private Action ThenRedraw(Action change) => change + SetView;

    private void OnClickFacebook()
    {
        // Read before the flag is set below, since both the payment and the event depend on the
        // old value.
        var wasVisited = QBPlayerPrefsDefine.IsClickBtnFacebook;
        Visit(Config.LinkFacebook, SOURCE_CURRENCY_FACEBOOK, wasVisited);
        QBPlayerPrefsDefine.IsClickBtnFacebook = true;
        if (!wasVisited)
        {
            this.PostEvent(GameEventID.OnClickBtnFacebook);
        }
    }

    private static void OnClickCustomerService() => OpenLink(Config.LinkCustomerService);

    private static void OnClickYoutube()
    {
        Visit(Config.LinkYoutube, SOURCE_CURRENCY_YOUTUBE, QBPlayerPrefsDefine.IsClickBtnYoutube);
        // Set after Visit has received the old value; the other way round, the first visit would
        // not pay.
        QBPlayerPrefsDefine.IsClickBtnYoutube = true;
    }

    private static void OnClickTiktoc()
    {
        Visit(Config.LinkTiktoc, SOURCE_CURRENCY_TIKTOC, QBPlayerPrefsDefine.IsClickBtnTiktok);
        QBPlayerPrefsDefine.IsClickBtnTiktok = true;
    }

    private void OnBtnCopyUserId()
    {
        SoundManager.Instance.PlayButtonSound();
        // Copies the full id, not the shortened one on screen.
        ClipboardHelper.CopyToClipboard(m_userID);
    }
}
