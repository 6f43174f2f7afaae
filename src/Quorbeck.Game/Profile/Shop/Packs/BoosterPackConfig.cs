/*
 * Holds the offer for each booster, with its texts, sprite and coin price, loaded from the
 * GameData/BoosterPackConfig asset.
 */
namespace Quorbeck.Game.Profile;

public sealed record BoosterPackData(BoosterType Type, Sprite SpriteBooster, string TitleBooster, string ContentBooster, int Price);

/// <summary>How each booster is offered, and its price in coins.</summary>
public sealed record BoosterPackConfig(IReadOnlyList<BoosterPackData> ListBoosterRewards)
{
    private static readonly RunLocal<BoosterPackConfig> s_instance = new(() => Content.LoadAsset<BoosterPackConfig>("GameData/BoosterPackConfig"));

    public static BoosterPackConfig Instance => s_instance.Value;

    /// <summary>
    /// The first match wins, and a booster without an offer gives null.
    /// </summary>
    public BoosterPackData? GetBoosterPackData(BoosterType boosterType) => ListBoosterRewards.FirstOrDefault(pack => pack.Type == boosterType);
}
