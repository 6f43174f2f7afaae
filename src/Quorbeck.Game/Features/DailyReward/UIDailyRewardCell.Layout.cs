/*
 * Builds a row of the ladder and colours it for its status. Layout registers one element for each
 * status the row can take, and SetStatus shows the one that matches. ShowStep then restyles the
 * card, disc and reward.
 */
namespace Quorbeck.Game.Features;

public partial class UIDailyRewardCell
{
    protected readonly Image _rewardObject = new();
    protected readonly Text _rewardQuantityTxt = Kit.Title("", 58, Palette.Sun);

    /// <summary>What stands in the place of the button, for each status that the cell can have.</summary>
    protected readonly Dictionary<ECellStatus, IElement> _buttons = [];

    /// <summary>
    /// Only this class's Layout assigns these nodes. The free reward's cell has a layout of its own
    /// and leaves them null, so ShowStep must not be called for it.
    /// </summary>
    private Shape _card = null!;
    private Shape _stepDisc = null!;
    private Text _stepTxt = null!;
    private Node _sunshine = null!;
    private Node _claimedMark = null!;

    protected override Node Layout() => new Node("Step").Sized(Kit.DialogContentWidth, 128).Add(
        _stepDisc = Kit.Pill(Palette.Lilac, 72, 72).At(Anchor.Left, 40).Add(_stepTxt = Kit.Title("", 42).At(0, 2)),
        _claimedMark = GiftKit.Tick(90).At(Anchor.Left, 40, -3),
        _card = Kit.Card(Palette.Lilac, 728, 128).Docked(Anchor.Right).Add(
            _sunshine = GiftKit.Sunshine(27, 620, -270).Stretched(5),
            _rewardObject.Sized(132).At(-270, 6),
            _rewardQuantityTxt.Pivoted(Anchor.Left).At(-184, 0),
            new Node("Status").At(206, 0).Add(
                _buttons[ECellStatus.Claimed] = Kit.Label("Claimed", 42, Palette.Mint.Line),
                _buttons[ECellStatus.Ads] = Kit.AdButton("Watch", OnClick, 280, 96).At(0, 2),
                _buttons[ECellStatus.Lock] = Kit.Pill(Palette.Ash, 272, 84).Named("Locked").Add(Kit.Icon("lock", 62)))));

    /// <summary>
    /// Has to follow SetStatus, because every colour here comes from m_currentStatus. The index
    /// counts from 0 and the label from 1, so index 2 reads "3".
    /// </summary>
    private void ShowStep()
    {
        var tone = m_currentStatus switch
        {
            ECellStatus.Claimed => Palette.Mint,
            ECellStatus.Ads => Palette.Rose,
            _ => Palette.Lilac,
        };
        (_card.BottomColor, _card.OutlineColor) = (tone.Pale, tone.Lip);
        (_stepDisc.Color, _stepDisc.BottomColor, _stepDisc.OutlineColor) = (tone.Light, tone.Main, tone.Line);
        (_stepTxt.Value, _stepTxt.OutlineColor) = ($"{m_rewardIndex + 1}", tone.Line);
        _sunshine.Active = m_currentStatus == ECellStatus.Ads;
        _claimedMark.Active = m_currentStatus == ECellStatus.Claimed;
        // Reads the mark set just above, so a claimed step is dimmed to half.
        _rewardObject.Node.Alpha = _claimedMark.Active ? 0.5f : 1;
        _rewardQuantityTxt.OutlineColor = _sunshine.Active ? Palette.Sun.Line : tone.Line;
    }
}
