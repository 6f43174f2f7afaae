/*
 * Builds the claim pop-up: decoration behind a column of heading, reward rows and button, with the
 * coin counter and the flight targets placed on top of the screen's layout. The column scales to
 * fit, while counter and targets keep their own anchors.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class UIPopUpClaimReward
{
    private readonly UICoinHolder _coinHolder = new() { CanClickOpenShop = false };
    /// <summary>
    /// An empty node that only marks where lives fly to; tfBooster does the same for boosters when
    /// there is no home screen.
    /// </summary>
    private readonly Node _tfLive = new("Lives target");
    private readonly Node tfBooster = new("Booster target");
    /// <summary>
    /// Carries the button's scale tweens, so they run on this node and not on the button's own.
    /// </summary>
    private readonly Node _btnClaimSlot = new("Button slot");
    private ReusedViews<UIHorizontalReward> _rewardRows = null!;
    private Button _btnClaim = null!;

    protected override Node Layout()
    {
        var rows = new Column(52) { Padding = new(0, 70) };
        _rewardRows = new(rows);
        return Kit.PopUp(
            Kit.Glow(1200).Faded(0.55f),
            Kit.Rays(1400).Faded(0.8f),
            Effects.Twinkle(900, 900, 8),
            Effects.Confetti().At(Anchor.Top, 0, 60),
            Kit.Column(20,
                Kit.Gap(130),
                new Heading("Your Reward!", Palette.Rose, "gift", "star", "heart"),
                rows,
                _btnClaimSlot.Sized(480, 160).Add(_btnClaim = Kit.Button("Claim", Palette.Mint, Claim, 480, 160)))
                .At(0, 40).With(new ScaleToFit { Margin = new(30, 180) }),
            _coinHolder.OverTopBar(),
            _tfLive.At(Anchor.TopLeft, 106, -100),
            tfBooster.At(Anchor.Bottom, 0, 100)).Shaded();
    }
}
