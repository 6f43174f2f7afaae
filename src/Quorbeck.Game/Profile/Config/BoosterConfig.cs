/*
 * Immutable settings of the boosters, including the levels at which each one's guide may show.
 */
namespace Quorbeck.Game.Profile;

public sealed record BoosterConfig(
    int ShadeRevealMaxItem, float CompassDuration, int CompassItemLimit, BoosterInfoConfig InfoConfig, int FreezeTime = 60);

public sealed record BoosterInfoConfig(
    BoosterInfo BoosterFreezeTime, BoosterInfo BoosterHint, BoosterInfo BoosterCompass, BoosterInfo BoosterShadeReveal);

public sealed record BoosterInfo(BoosterType Type, string BoosterName, string Description, int LevelStart, int GuideFromLevelStart, Sprite? Icon)
{
    /// <summary>
    /// With LevelStart 5 and GuideFromLevelStart 2 the bounds are 5 and 7; InRange decides whether
    /// the ends count.
    /// </summary>
    public bool CanShowGuideAtLevel(int level) => level.InRange(LevelStart, LevelStart + GuideFromLevelStart);
}
