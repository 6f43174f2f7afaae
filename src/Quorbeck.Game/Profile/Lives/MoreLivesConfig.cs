namespace Quorbeck.Game.Profile;

/// <param name="CoinPrice">The coins that one life costs in the more-lives pop-up.</param>
public sealed record MoreLivesConfig(int CoinPrice) : ICheckedContent
{
    public static MoreLivesConfig Load() => Content.LoadAsset<MoreLivesConfig>("GameData/MoreLivesConfig");

    public IEnumerable<string> Problems() => CoinPrice > 0 ? [] : ["a life must cost at least one coin"];
}
