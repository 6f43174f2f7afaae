/*
 * Lays out the coins and crowns in one row.
 */
namespace Quorbeck.Game.Shell;

public sealed partial class UIUserInformation
{
    private readonly UICrownHolder _crowns = new();

    public bool ShowsCrowns { get; init; } = true;

    /// <summary>
    /// Built on first use, because a field initializer could not capture this instance for the
    /// callback.
    /// </summary>
    public UICoinHolder CoinHolder => field ??= new() { HeldBack = () => CoinsStillToFly };

    protected override Node Layout() => Kit.Row(40, CoinHolder, ShowsCrowns ? _crowns : _crowns.Hidden()).Named("Currencies").Node;
}
