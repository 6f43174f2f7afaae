namespace Quorbeck.Game.PvP;

// The arrow that sweeps over the zones and sets what the rewarded ad would pay.
public sealed partial class UIPopUp_PvPResult
{
    private const float SweepSeconds = 1.5f;
    private const float ZoneWidth = 128;

    private static readonly int[] s_multipliers = [3, 4, 5, 7, 5, 4, 3];

    private static readonly MultiplierBonusRange[] m_listRanges = MultiplierBonusRange.Row(s_multipliers.Length, ZoneWidth);

    private int m_bonusMultiplier;

    /// <summary>The coins that the rewarded ad pays as the arrow stands now.</summary>
    public int TotalBonus => m_bonusMultiplier * m_completeReward;

    private void StartSweep()
    {
        // The arrow starts on the bound just outside the last zone, where the lowest multiplier holds.
        SetMultiplier(s_multipliers.Min());
        MultiplierBonusRange.Sweep(m_transArrowUp, m_listRanges, SweepSeconds, CheckMultiplierBonus);
    }

    private void CheckMultiplierBonus()
    {
        if (MultiplierBonusRange.IndexOf(m_listRanges, m_transArrowUp.X) is >= 0 and var zone && s_multipliers[zone] != m_bonusMultiplier)
        {
            SetMultiplier(s_multipliers[zone]);
        }
    }

    private void SetMultiplier(int multiplier)
    {
        m_bonusMultiplier = multiplier;
        m_textBonusReward.Value = $"+{TotalBonus}";
    }
}
