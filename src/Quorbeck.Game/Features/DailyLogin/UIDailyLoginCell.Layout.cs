/*
 * Builds the card of an ordinary day and dresses it for its status. Layout assigns the nodes that
 * ShowStatus later writes to, so it has to run first. The card of day 7 replaces Layout but shares
 * ShowStatus, and so must assign the same nodes.
 */
namespace Quorbeck.Game.Features;

public partial class UIDailyLoginCell
{
    /// <summary>The tone of the card in each status.</summary>
    private static readonly Tone[] s_tones = [Palette.Mint, Palette.Rose, Palette.Lilac];

    protected readonly List<PrizeSlot> _uiRewards = [];
    protected readonly Image _cellBgImg = new();
    protected Text _dayNameTxt = null!;
    protected Node _tickIcon = null!;
    protected Node _lockIcon = null!;
    protected Node _sunshine = null!;

    protected virtual string CardArt => "ui/calendar/day";

    protected override Node Layout() => new Node("Day").Sized(264, 272).Add(
        _cellBgImg.Stretched(),
        _sunshine = GiftKit.Sunshine(24, 400).Stretched(9, 64, 9, 9),
        _dayNameTxt = Kit.Title("", 38).At(Anchor.Top, 0, -31),
        Slot(164, 46).At(0, -6),
        _tickIcon = new Node("Claimed").Add(GiftKit.Tick(100).At(38, -22), Kit.Label("Claimed", 36, Palette.Mint.Line).At(0, -98)),
        _lockIcon = Kit.Icon("lock", 58).At(Anchor.TopRight, -26, -22).Rotated(-10).Node);

    /// <summary>
    /// Adds the slot to _uiRewards as it is made, so the order of calls in a layout is the index by
    /// which rewards and positions are looked up.
    /// </summary>
    protected PrizeSlot Slot(float size, float fontSize)
    {
        _uiRewards.Add(new PrizeSlot(size, fontSize, size * -0.55f, Palette.Lilac));
        return _uiRewards[^1];
    }

    private void ShowStatus()
    {
        // The number of the status picks the tone, so s_tones must keep the order of ECellStatus:
        // Claimable is 1 and gives Rose.
        var tone = s_tones[(int)m_currentStatus];
        (_cellBgImg.Sprite, _dayNameTxt.OutlineColor) = (tone.Dye(CardArt), tone.Line);
        _tickIcon.Active = m_currentStatus == ECellStatus.Claimed;
        _sunshine.Active = m_currentStatus == ECellStatus.Claimable;
        _lockIcon.Active = m_currentStatus == ECellStatus.Lock;
        _uiRewards.ForEach(slot => slot.quantityTxt.OutlineColor = _sunshine.Active ? Palette.Sun.Line : tone.Line);
    }
}
