/*
 * Fills a row with reward cells, makes them pop in one by one, and passes a claim on to each cell
 * with the target its kind flies to. Cells are reused between set-ups, so SetUp first releases the
 * old ones and resets what a claim left behind.
 */
namespace Quorbeck.Game.Profile;

/// <summary>A row of the claim pop-up.</summary>
public sealed class UIHorizontalReward : Component
{
    public const int Capacity = 3;

    private ReusedViews<UIItemCommonReward> _cells = null!;

    /// <param name="row">The row's place from the top, by which its cells wait their turn to appear.</param>
    public void SetUp(IReadOnlyList<IAPRewardData> rewards, int row)
    {
        ReleaseItem();
        foreach (var (index, reward) in rewards.Index())
        {
            var cell = TakeItemReward();
            cell.SetUp(reward);
            // A tween left from the cell's last use would fight the new one over its scale.
            cell.KillTweens();
            // Cells count on across rows: row 1, index 2 waits (1 * 3 + 2) * 0.1 = 0.5 seconds.
            cell.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack).Delayed((row * Capacity + index) * 0.1f);
        }
    }

    public void Claim(IPositionReward positionReward)
    {
        foreach (var cell in _cells.Shown)
        {
            var kind = CommonRewardConfig.ConvertType(cell.CurReward.RewardType);
            cell.Claim(kind, cell.CurReward.Value, positionReward.TakePositionReward(kind));
        }
    }

    /// <summary>
    /// A claimed cell was shrunk to 0, so a reused one needs its full scale back.
    /// </summary>
    public UIItemCommonReward TakeItemReward() => _cells.Take().Scaled(1);

    public void ReleaseItem() => _cells.Release();

    protected override Node Layout()
    {
        var row = Kit.Row(36);
        _cells = new(row);
        return row.Node;
    }
}
