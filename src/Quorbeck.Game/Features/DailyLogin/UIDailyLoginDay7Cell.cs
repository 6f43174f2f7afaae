/*
 * Replaces the single reward of a day cell with a row of slots for day 7, while the status logic
 * stays that of the base class.
 */
namespace Quorbeck.Game.Features;

/// <summary>The wide last day of the calendar, with all its rewards in a row.</summary>
public sealed class UIDailyLoginDay7Cell : UIDailyLoginCell
{
    protected override string CardArt => "ui/calendar/last-day";

    protected override void SetupUI()
    {
        // Zip stops at the shorter list, so hiding every slot first keeps those without a reward
        // out of sight. With two rewards, only slots 0 and 1 are turned on again.
        _uiRewards.ForEach(slot => slot.Hidden());
        foreach (var (reward, slot) in m_DLService.GetDay7Rewards().Zip(_uiRewards))
        {
            slot.Node.Active = true;
            slot.Show(reward, m_DLService.GetIconOfReward(reward.RewardType));
        }
    }

    protected override Node Layout() => new Node("Last day").Sized(Kit.DialogContentWidth, 232).Add(
        _cellBgImg.Stretched(),
        _sunshine = GiftKit.Sunshine(24, 800).Stretched(262, 9, 9, 9),
        _dayNameTxt = Kit.Title("", 68).At(-280, -36),
        Kit.Icon("crown", 96).At(-280, 50),
        Kit.Row(8, [.. Enumerable.Range(0, DailyLoginConfigData.MostDay7Rewards).Select(_ => Slot(168, 46))]).At(126, 20),
        Effects.Twinkle(520, 190, 3).At(126, 0),
        _tickIcon = GiftKit.Tick(140).At(126, 0),
        _lockIcon = Kit.Icon("lock", 58).At(Anchor.TopRight, -26, -22).Rotated(-10).Node);
}
