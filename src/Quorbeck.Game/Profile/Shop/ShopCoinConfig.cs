namespace Quorbeck.Game.Profile;

/// <param name="RewardValue">The coins paid for each claim of the shop's free coins.</param>
public sealed record ShopCoinConfig(int RewardValue) : ICheckedContent
{
    public static ShopCoinConfig Load() => Content.LoadAsset<ShopCoinConfig>("GameData/ShopCoinConfig");

    public IEnumerable<string> Problems() => RewardValue > 0 ? [] : ["a claim must pay at least one coin"];
}
