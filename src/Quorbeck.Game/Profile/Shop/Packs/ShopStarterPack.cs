/*
 * Shows a row of four booster icons whose amounts SetupView fills in from a pack's rewards. The
 * booster types and the slots are parallel lists, paired by position in both SetupView and Layout.
 */
namespace Quorbeck.Game.Profile;

/// <summary>The four boosters of a pack, each with its amount.</summary>
public sealed class ShopStarterPack : Component
{
    private static readonly IAPRewardType[] s_boosters =
        [IAPRewardType.BoosterFreezeTime, IAPRewardType.BoosterHint, IAPRewardType.BoosterCompass, IAPRewardType.BoosterShadeReveal];

    /// <summary>
    /// One slot for each booster, in the same order. The slots exist before Layout runs, so amounts
    /// can be set at any time.
    /// </summary>
    private readonly UIReward[] _slots = [.. s_boosters.Select(_ => new UIReward())];

    /// <summary>A booster that has no row keeps its amount.</summary>
    public void SetupView(IReadOnlyList<IAPRewardData> listRewardData)
    {
        foreach (var (booster, slot) in s_boosters.Zip(_slots))
        {
            // With several rows for one booster the first one counts, and the amounts are not
            // added up.
            if (listRewardData.FirstOrDefault(reward => reward.RewardType == booster) is { } row)
            {
                slot.quantityTxt.Value = $"x{row.Value}";
            }
        }
    }

    protected override Node Layout()
    {
        foreach (var (booster, slot) in s_boosters.Zip(_slots))
        {
            slot.SetIcon(CommonRewardConfig.Instance.GetIconOfReward(booster), setNativeSize: false);
        }

        return Kit.Row(32, [.. _slots]).Node;
    }
}
