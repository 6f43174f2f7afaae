namespace Quorbeck.Game.Features;

/// <summary>The free reward and the ladder of ad rewards. One that is left out is made up in coins.</summary>
public sealed class DailyRewardConfigData : FeatureConfigInfo, ICheckedContent
{
    public const string Name = "DailyReward";

    private const int FallbackCoins = 100;

    public RewardBase? m_freeReward;
    public List<RewardBase> m_listAdsRewards = [];

    public override string FeatureName => Name;

    public RewardBase GetFreeReward() => m_freeReward ?? new CoinReward(FallbackCoins);

    public RewardBase GetAdsReward(int index) => m_listAdsRewards.ElementAtOrDefault(index) ?? new CoinReward(FallbackCoins);

    public int GetTotalAdsRewards() => m_listAdsRewards.Count;

    public IEnumerable<string> Problems() => Prize.Problems([GetFreeReward(), .. m_listAdsRewards]);
}
