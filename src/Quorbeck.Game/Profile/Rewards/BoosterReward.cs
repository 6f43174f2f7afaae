/*
 * Turns a kind of booster into its ERewardType by adding its value to FreezeTime, so both enums
 * must list the boosters in step.
 */
using System.Text.Json.Serialization;

namespace Quorbeck.Game.Profile;

public sealed class BoosterReward : RewardBase
{
    [JsonPropertyName("booster")]
    public BoosterType m_BoosterType;

    /// <summary>
    /// An undefined booster gives None, not a number past the boosters.
    /// </summary>
    public override ERewardType RewardType => Enum.IsDefined(m_BoosterType) ? ERewardType.FreezeTime + (int)m_BoosterType : ERewardType.None;

    public override RewardBase Clone() => new BoosterReward { Quantity = Quantity, m_BoosterType = m_BoosterType };
}
