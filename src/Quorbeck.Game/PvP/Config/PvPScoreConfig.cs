/*
 * Sets the points that CharacterDressScore adds up for an item: by default, a three-star IAP item
 * in the battle's theme earns 32 + 32 + 5 = 69.
 */
namespace Quorbeck.Game.PvP;

/// <summary>What a worn item earns. The parts add up.</summary>
public sealed record PvPScoreConfig
{
    public const string AssetPath = "GameData/PvPScoreConfig";

    public int DefaultItem { get; init; } = 10;

    /// <summary>
    /// An item gets one of the four star values; a star count outside 0 to 3 adds nothing.
    /// </summary>
    public int ZeroStar { get; init; } = 10;

    public int OneStar { get; init; } = 14;

    public int TwoStar { get; init; } = 18;

    public int ThreeStar { get; init; } = 32;

    public int SetOutfit { get; init; } = 60;

    public int Vip { get; init; } = 32;

    public int MatchTheme { get; init; } = 5;
}
