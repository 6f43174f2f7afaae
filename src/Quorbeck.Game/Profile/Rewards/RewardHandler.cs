namespace Quorbeck.Game.Profile;

/// <summary>Pays rewards out. Only coins change the profile; the other kinds are shown and nothing more.</summary>
public static class RewardHandler
{
    public static void Claim(RewardBase? rewardData, string source = "") => HandleClaimReward(rewardData, source);

    public static void HandleClaimReward(RewardBase? rewardData, string source = "")
    {
        if (rewardData is CoinReward coins)
        {
            ProfileManager.Instance.CurrencyCoinEarn(coins.Quantity, source);
        }
    }
}
