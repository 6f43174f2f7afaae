namespace Quorbeck.Game.Features;

/// <summary>A slot of the wheel. Its chance is its weight over the sum of all weights.</summary>
public sealed record SpinReward(RewardBase reward, int weight);

public sealed class LuckySpinConfigData : FeatureConfigInfo, ICheckedContent
{
    public const string Name = "LuckySpin";
    public const int SlotCount = 8;

    public int RequiredWinCountPerSpin = 10;

    /// <summary>Clockwise from the top of the wheel.</summary>
    public List<SpinReward> spinRewards = [];

    public override string FeatureName => Name;

    public RewardIconConfig rewardIconConfig => RewardIconConfig.Instance;

    public IEnumerable<string> Problems()
    {
        if (spinRewards.Count != SlotCount || spinRewards.Exists(slot => slot.weight < 0))
        {
            return [$"the wheel needs {SlotCount} prizes, none with a weight below 0"];
        }

        return Prize.Problems(spinRewards.Select(slot => slot.reward));
    }
}
