namespace Quorbeck.Game.PvP;

/// <summary>One zone under a sweeping arrow. Its lower bound is inside it and its upper bound outside.</summary>
public readonly record struct MultiplierBonusRange(float minPosX, float maxPosX)
{
    public bool IsPointInRange(float xPos) => minPosX <= xPos && xPos < maxPosX;
}
