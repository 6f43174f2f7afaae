namespace Quorbeck.Game.Features;

public sealed partial class UIStarChestInfo
{
    private Text _txtAmountStar = null!;
    private Image _icon = null!;

    /// <summary>The star that flying stars land on.</summary>
    public Node Icon => _icon.Node;

    protected override Node Layout() => Kit.CurrencyPill("star", out _icon, out _txtAmountStar, 260).Named("Stars");
}
