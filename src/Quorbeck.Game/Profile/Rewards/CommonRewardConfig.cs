/*
 * Gives the reward kinds of shop packs their icons, and translates those kinds to ERewardType. The
 * icon table comes from the GameData/CommonRewardConfig asset through Instance, while ConvertType
 * needs no content.
 */
namespace Quorbeck.Game.Profile;

public sealed record CommonRewardIconConfig(IAPRewardType RewardType, Sprite? Icon);

/// <summary>The icons of the rows of shop packs and payouts.</summary>
public sealed record CommonRewardConfig(IReadOnlyList<CommonRewardIconConfig> ListCommonRewards)
{
    private static readonly RunLocal<CommonRewardConfig> s_instance = new(() => Content.LoadAsset<CommonRewardConfig>("GameData/CommonRewardConfig"));

    public static CommonRewardConfig Instance => s_instance.Value;

    /// <summary>
    /// ClothingItem has no counterpart and becomes None, as does any kind without an arm here.
    /// </summary>
    public static ERewardType ConvertType(IAPRewardType rewardType) => rewardType switch
    {
        IAPRewardType.Coin => ERewardType.Coin,
        IAPRewardType.RemoveAds => ERewardType.RemoveAds,
        IAPRewardType.BoosterFreezeTime => ERewardType.FreezeTime,
        IAPRewardType.BoosterHint => ERewardType.Hint,
        IAPRewardType.BoosterCompass => ERewardType.Compass,
        IAPRewardType.BoosterShadeReveal => ERewardType.ShadeReveal,
        IAPRewardType.UnlimitedLives => ERewardType.UnlimitedLives,
        _ => ERewardType.None,
    };

    /// <summary>
    /// The first matching row wins; a kind without a row, or a row without an icon, gives null.
    /// </summary>
    public Sprite? GetIconOfReward(IAPRewardType rewardType) => ListCommonRewards.FirstOrDefault(row => row.RewardType == rewardType)?.Icon;
}
