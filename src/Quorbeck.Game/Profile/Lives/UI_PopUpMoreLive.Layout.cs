/*
 * Lays out the dialog that offers a life: the life count and the embedded lives counter above, the
 * two offers below. OnLiveChange fills the count and switches between the offers and the
 * full-lives text.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class UI_PopUpMoreLive
{
    public const string FullText = "Your lives are full!";

    private readonly UI_LivesController _livesController = new();
    private Text _txtPrice = null!;
    private Node m_btnAds = null!;
    private Node m_btnCoin = null!;
    private Text _txtLiveRemain = null!;
    private Text m_txtFull = null!;

    /// <summary>
    /// The button row and m_txtFull share the one Offers node, so they rely on OnLiveChange to show
    /// either the buttons or the text.
    /// </summary>
    protected override Node Layout() =>
        Kit.Dialog(new Heading("More Lives", Palette.Rose, "rewards/life", "sparkle", "sparkle"), out m_btnClosePopUp,
            LevelKit.Stage(Palette.Rose, 440).Add(
                Kit.Icon("rewards/life", 300).At(0, 50).Add(_txtLiveRemain = Kit.Title("", 120, Palette.Rose).At(0, 8)),
                Effects.Twinkle(640, 320),
                _livesController.At(0, -150)),
            Kit.Label("Refill one life and keep playing!", 40, Palette.SoftInk),
            new Node("Offers").Sized(Kit.DialogContentWidth, 136).Add(
                Kit.Row(28, CoinButton(), m_btnAds = Kit.AdButton("Free", OnBtnAds, 380).Node),
                m_txtFull = Kit.Title(FullText, 56, Palette.Mint))).Shaded();

    private Node CoinButton()
    {
        var button = Kit.Button("", Palette.Sun, OnBtnCoin, 380, icon: "coin");
        _txtPrice = button.Label;
        return m_btnCoin = button.Node;
    }
}
