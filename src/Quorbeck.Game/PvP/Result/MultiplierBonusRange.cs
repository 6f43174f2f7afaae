namespace Quorbeck.Game.PvP;

/// <summary>One zone under a sweeping arrow. Its lower bound is inside it and its upper bound outside.</summary>
public readonly record struct MultiplierBonusRange(float minPosX, float maxPosX)
{
    public bool IsPointInRange(float xPos) => minPosX <= xPos && xPos < maxPosX;

    /// <summary>The first of the zones that holds a position, or -1.</summary>
    public static int IndexOf(IReadOnlyList<MultiplierBonusRange> zones, float xPos)
    {
        for (var zone = 0; zone < zones.Count; zone++)
        {
            if (zones[zone].IsPointInRange(xPos))
            {
                return zone;
            }
        }

        return -1;
    }

    /// <summary>Zones of one width side by side, centred on zero.</summary>
    public static MultiplierBonusRange[] Row(int count, float width) =>
        [.. Enumerable.Range(0, count).Select(zone => (zone - count / 2f) * width).Select(left => new MultiplierBonusRange(left, left + width))];

    /// <summary>
    /// Sweeps an arrow back and forth over the zones without end, from the bound just past the last zone to the start of the
    /// first, and calls back on every step.
    /// </summary>
    public static Tween Sweep(Node arrow, IReadOnlyList<MultiplierBonusRange> zones, float seconds, Action onStep)
    {
        arrow.KillTweens();
        arrow.X = zones[^1].maxPosX;
        return arrow.MoveXTo(zones[0].minPosX, seconds, Ease.Linear).Looped(type: LoopType.Yoyo).OnUpdate(onStep);
    }
}
