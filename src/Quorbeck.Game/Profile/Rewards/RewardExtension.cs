namespace Quorbeck.Game.Profile;

public static class RewardExtension
{
    /// <summary>Leaves one entry of each kind in the list, in order of first occurrence. The merged entries are copies.</summary>
    public static void CollapseRewards(this List<RewardBase>? rewards)
    {
        if (rewards is not null)
        {
            var merged = rewards.GroupBy(reward => reward.RewardType).Select(Merge).ToList();
            rewards.Clear();
            rewards.AddRange(merged);
        }
    }

    private static RewardBase Merge(IEnumerable<RewardBase> sameKind)
    {
        var total = sameKind.First().Clone();
        total.Quantity += sameKind.Skip(1).Sum(reward => reward.Quantity);
        return total;
    }
}
