/*
 * Looks up reward icons by ERewardType in a table loaded from the GameData/RewardIconConfig asset.
 */
namespace Quorbeck.Game.Profile;

public sealed record RewardIconData(ERewardType rewardType, Sprite? sprite);

/// <summary>The icon of each kind of reward.</summary>
public sealed record RewardIconConfig(IReadOnlyList<RewardIconData> rewardIcons)
{
    private static readonly RunLocal<RewardIconConfig> s_instance = new(() => Content.LoadAsset<RewardIconConfig>("GameData/RewardIconConfig"));

    public static RewardIconConfig Instance => s_instance.Value;

    /// <summary>
    /// Null when the kind has no row or its row has no sprite.
    /// </summary>
    public Sprite? GetIconOfReward(ERewardType rewardType) => rewardIcons.FirstOrDefault(row => row.rewardType == rewardType)?.sprite;
}
