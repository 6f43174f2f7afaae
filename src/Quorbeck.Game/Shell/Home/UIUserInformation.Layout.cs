namespace Quorbeck.Game.Shell;

public sealed partial class UIUserInformation
{
    private Text m_txtCoin = null!;
    private Text m_txtCrown = null!;

    public bool ShowsCrowns { get; init; } = true;

    protected override Node Layout() => Kit.Row(22, Coins(), ShowsCrowns ? Crowns() : Crowns().Hidden()).Named("Currencies").Node;

    private Node Coins() => Kit.CurrencyPill("coin", out _, out m_txtCoin, 360).Named("Coins")
        .Add(Kit.RoundButton("plus", OnOpenShop, Palette.Mint, 76).At(Anchor.Right, -36));

    private Node Crowns() => Kit.CurrencyPill("crown", out _, out m_txtCrown, 300).Named("Crowns");
}
