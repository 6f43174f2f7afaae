/*
 * Lays out the final failure screen, with a starter pack above the Home and Retry buttons. The
 * Home button's node and both mode icons are stored because OnEnable decides which of them show.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class UI_PopUpFailed
{
    public const string RetryText = "Retry";
    public const string HomeText = "Home";

    private readonly ShopStarterPack m_starterPack = new();
    /// <summary>
    /// Hidden while the player is on level 1, which leaves Retry as the only button in the row.
    /// </summary>
    private Node m_transBtnHome = null!;
    private Node m_iconLive = null!;
    private Node m_iconTicket = null!;

    protected override Node Layout() =>
        Kit.Prompt(new Heading("Level Failed", Palette.Coral, "rewards/life-broken"),
            LevelKit.Stage(Palette.Coral, 280).Add(
                LevelKit.ModeIcon(220, out m_iconLive, out m_iconTicket, "rewards/life-broken").At(0, 10)),
            Kit.Paragraph("The look was not finished in time. Give it another go!", 40),
            Kit.Card(Palette.Sky, Kit.DialogContentWidth, 250, 40).Add(
                Kit.Label("Boosters make it easier", 38, Palette.Sky.Line).At(Anchor.Top, 0, -36),
                m_starterPack.Scaled(0.9f).At(0, -24)),
            Kit.Row(24,
                m_transBtnHome = Kit.Button(HomeText, Palette.Pearl, OnButtonHome, 330, icon: "home").Node,
                Kit.Button(RetryText, Palette.Rose, OnButtonRetry, 400, icon: "reload"))).Shaded();
}
