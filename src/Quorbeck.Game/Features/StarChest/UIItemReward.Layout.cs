/*
 * Builds a prize cell of card, glow, icon and amount pill; the amount stays empty until SetUp
 * writes it.
 */
namespace Quorbeck.Game.Features;

public sealed partial class UIItemReward
{
    private readonly Image _icon = new();
    private Text _txtAmount = null!;

    protected override Node Layout() => new Node("Prize").Sized(232, 262).Add(
        Kit.Card(Palette.Lilac, 232, 262, 40),
        Kit.Glow(230, Color.White).At(0, 26),
        _icon.At(0, 28),
        Kit.Pill(Palette.Lilac, 172, 62).At(0, -98).Add(_txtAmount = Kit.Title("", 44, Palette.Lilac)));
}
