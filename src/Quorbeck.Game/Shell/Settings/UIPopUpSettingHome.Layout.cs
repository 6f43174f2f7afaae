/*
 * Builds the home settings: switch tiles, social pages that carry a reward badge, help links, the
 * player's id and the version. Clicks on tiles and social pages go through ThenRedraw, which
 * refreshes the view after the handler. Layout fills the fields that SetView and SetupUserID write
 * to, so it has to run before them.
 */
namespace Quorbeck.Game.Shell;

public sealed partial class UIPopUpSettingHome
{
    private SettingTile m_btnMusic = null!;
    private SettingTile m_btnSound = null!;
    private SettingTile m_btnVibration = null!;
    private Node m_objCoinFacebook = null!;
    private Node m_objCoinYoutube = null!;
    private Node m_objCoinTiktoc = null!;
    private Shape m_userIdLine = null!;
    private Text m_txtUserId = null!;
    private Button m_btnCopyUserId = null!;

    // It is opened without the shared shade, so it brings its own.
    protected override Node Layout()
    {
        var shade = new Shape(Palette.Dim).Stretched();
        var version = Kit.Label($"Version {App.Version}", 32, Palette.SoftInk);
        var dialog = Kit.Dialog(Title(), out m_btnClosePopUp, Switches(), SocialPages(), Help(), m_userIdLine = UserId(), version).Add(shade);
        // Add put the shade after the dialog's other children, where it would cover them, so it is
        // moved behind.
        shade.Node.MoveToBack();
        return dialog;
    }

    private static Column? Help() => Links(
        Link("Rate Us", "star", Palette.Mint, Remote.URLGame, OnBtnRate),
        Link("Support", "mail", Palette.Rose, Config.LinkCustomerService, OnClickCustomerService),
        Link("Terms", "document", Palette.Sky, Remote.URLTermOfService, OnBtnTermsOfService),
        Link("Privacy", "shield", Palette.Sky, Remote.URLPolicy, OnBtnPolicy));

    /// <summary>
    /// Each tile is redrawn from the stored setting after its click, as it does not change its own
    /// look.
    /// </summary>
    private Row Switches() => Kit.Row(28,
        m_btnMusic = new SettingTile("Music", "music", Palette.Rose, ThenRedraw(OnSwitchMusicStatus)),
        m_btnSound = new SettingTile("Sound", "sound", Palette.Sky, ThenRedraw(OnSwitchSoundStatus)),
        m_btnVibration = new SettingTile("Vibration", "vibration", Palette.Lilac, ThenRedraw(OnSwitchVibrationStauts)));

    private Row SocialPages()
    {
        var row = Kit.Row(28,
            SocialPage("Community", "people", Config.LinkFacebook, OnClickFacebook, out m_objCoinFacebook),
            SocialPage("Videos", "video", Config.LinkYoutube, OnClickYoutube, out m_objCoinYoutube),
            SocialPage("Clips", "music", Config.LinkTiktoc, OnClickTiktoc, out m_objCoinTiktoc));
        // Hides the whole row when no page in it is active, so that no empty gap is left; one
        // configured address is enough to keep it.
        row.Node.Active = row.Node.Children.Any(page => page.Active);
        return row;
    }

    /// <summary>
    /// Hands out the badge separately, because SetView hides it once the page has been visited,
    /// while the card stays.
    /// </summary>
    private Button SocialPage(string caption, string icon, string address, Action visit, out Node badge)
    {
        badge = Kit.Pill(Palette.Sun, 132, 56).At(70, 92).Add(
            Kit.Icon("coin", 64).At(-52, 0),
            Kit.Title($"{Config.SocialConnectReward}", 34, Palette.Sun).At(18, 0)).Node;
        var look = Kit.Card(Palette.Sun, 256, 200, 40).Named(caption).Add(Kit.Icon(icon, 112).At(0, 24), Kit.Label(caption, 36).At(0, -60), badge);
        // A page without an address is still built but inactive, so its badge field is filled and
        // SetView can set it without a null check.
        look.Node.Active = address.Length > 0;
        return Kit.Pressable(look, ThenRedraw(visit));
    }

    /// <summary>
    /// The text keeps 124 free on either side for the icon and the copy button. With rich text off,
    /// an id that contains markup is shown as it is.
    /// </summary>
    private Shape UserId() => Kit.Card(Palette.Pearl, Kit.DialogContentWidth, 120, 60).Add(
        Kit.Icon("globe", 76).At(Anchor.Left, 66),
        m_txtUserId = new Text("Playing offline", 42) { Color = Palette.Ink, IsRich = false }.Stretched(124, 16, 124, 16),
        m_btnCopyUserId = Kit.RoundButton("copy", OnBtnCopyUserId, size: 88).At(Anchor.Right, -62, 2));
}
