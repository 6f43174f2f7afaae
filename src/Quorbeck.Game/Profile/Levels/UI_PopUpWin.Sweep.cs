namespace Quorbeck.Game.Profile;

// The arrow that sweeps over the zones and sets what the rewarded ad would pay.
public sealed partial class UI_PopUpWin
{
    private const float SweepSeconds = 1.5f;
    private const float ZoneWidth = 156;

    private static readonly int[] s_multipliers = [2, 3, 5, 3, 2];

    private readonly List<MultiplierBonusRange> m_listRanges = [.. MultiplierBonusRange.Row(s_multipliers.Length, ZoneWidth)];
    private int m_bonusMultiplier;
    private int m_totalBonus;

    /// <summary>The multiplier of a zone; those past the fifth pay double.</summary>
    public static int MultiplierOf(int zone) => s_multipliers[Math.Min(zone, s_multipliers.Length - 1)];

    private void StartSweep()
    {
        // The arrow starts on the bound just outside the last zone, where the lowest multiplier holds, so that an ad
        // asked for before its first step still multiplies.
        m_bonusMultiplier = s_multipliers.Min();
        MultiplierBonusRange.Sweep(m_transArrowUp, m_listRanges, SweepSeconds, CheckMultiplierBonus);
        CheckMultiplierBonus();
    }

    // Off every zone, the multiplier stays as it was.
    private void CheckMultiplierBonus()
    {
        if (MultiplierBonusRange.IndexOf(m_listRanges, m_transArrowUp.X) is >= 0 and var zone)
        {
            m_bonusMultiplier = MultiplierOf(zone);
        }

        m_totalBonus = m_bonusMultiplier * GameConstant.LEVEL_COMPLETE_VALUE;
        m_textBonusReward.Value = $"+{m_totalBonus}";
    }
}
