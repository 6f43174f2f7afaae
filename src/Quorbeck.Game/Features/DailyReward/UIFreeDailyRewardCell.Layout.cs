/*
 * Builds the wide card of the free reward. It registers elements for Claim and Claimed alone, the
 * two statuses its refresh can set, and the Claimed place holds the countdown.
 */
namespace Quorbeck.Game.Features;

public sealed partial class UIFreeDailyRewardCell
{
    private Text _timeRemainingTxt = null!;

    protected override Node Layout() => Kit.Card(Palette.Sun, Kit.DialogContentWidth, 240, 36).Named("Free gift").Add(
        GiftKit.Sunshine(31, 900, -230).Stretched(5),
        _rewardObject.Sized(236).At(-268, 10),
        _rewardQuantityTxt.At(-104, -62),
        Effects.Twinkle(340, 200, 3).At(-220, 0),
        Kit.Title("Free Gift", 58).At(190, 62),
        new Node("Status").At(190, -42).Add(
            _buttons[ECellStatus.Claim] = Kit.Button("Claim", Palette.Sky, OnClick, 340, 116),
            _buttons[ECellStatus.Claimed] = Kit.Pill(Palette.Lilac, 350, 88).Named("Countdown").Add(
                Kit.Icon("clock", 100).At(Anchor.Left, 30),
                _timeRemainingTxt = Kit.Title("", 42, Palette.Lilac).Stretched(88, 10, 20, 10)))).Node;
}
