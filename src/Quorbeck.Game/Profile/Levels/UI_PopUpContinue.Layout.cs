/*
 * Lays out the ways on from a lost level: coins, a rewarded ad, a coin pack or a refusal. It
 * stores the nodes that change later, namely the price, the coin icon and the two mode icons, for
 * OnEnable and OnReviveByCoin to update.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class UI_PopUpContinue
{
    public const string ReviveText = "Revive";
    public const string DeclineText = "No, thanks";

    private readonly ShopPackNormal _continuePack = new(IAPProductEnum.Coin2);
    private Node m_transUICoin = null!;
    private Text m_textPriceContinue = null!;
    private Node _liveIcon = null!;
    private Node _ticketIcon = null!;

    protected override Node Layout() =>
        Kit.Prompt(new Heading("Continue?", Palette.Lilac, "clock", "sparkle", "sparkle"),
            LevelKit.Stage(Palette.Lilac, 300).Add(
                LevelKit.ModeIcon(230, out _liveIcon, out _ticketIcon).At(0, 20),
                Effects.Twinkle(600, 260, 3)),
            Kit.Paragraph("So close! Keep going and finish the look.", 40),
            Kit.Row(24, CoinButton(), Kit.AdButton(ReviveText, OnClickRevive, 400)),
            new Node("Pack").Sized(Kit.DialogContentWidth, 150).Add(_continuePack.Scaled(Kit.DialogContentWidth / ShopPackNormal.Width)),
            LevelKit.TextButton(DeclineText, OnClosePopUp)).Shaded();

    /// <summary>
    /// Starts with an empty label, as OnEnable writes the price. The icon is kept so that it can
    /// bounce when coins are short; it exists because an icon name is passed in.
    /// </summary>
    private Node CoinButton()
    {
        var button = Kit.Button("", Palette.Sun, OnReviveByCoin, 400, icon: "coin");
        m_textPriceContinue = button.Label;
        m_transUICoin = button.Icon!.Node;
        return button.Node;
    }
}
