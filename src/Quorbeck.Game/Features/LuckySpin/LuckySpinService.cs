namespace Quorbeck.Game.Features;

/// <summary>Turns battle wins into free spins, and draws the wheel's prize. New wins are taken in when it starts.</summary>
public sealed class LuckySpinService : FeatureService<LuckySpinConfigData>
{
    /// <summary>Raised when the service starts with a free spin waiting.</summary>
    public event Action? OnSpinAvailable;

    /// <summary>Raised after a free spin is spent.</summary>
    public event Action? OnResetLuckySpin;

    public override string FeatureName => LuckySpinConfigData.Name;

    public LuckySpinSaveData SaveData { get; private set; } = null!;

    public override void StartService()
    {
        base.StartService();
        SaveData = ProfileManager.Instance.LuckySpinSaveData;
        SaveData.ProcessWinCount(ProfileManager.Instance.UserData.FeatureData.WinCount);
        if (IsSpinAvailable())
        {
            OnSpinAvailable?.Invoke();
        }

        InitializeCompleted();
    }

    public int GetCurrentWinTimes() => SaveData.CurrentProgress;

    public int GetRequiredWinTimes() => ConfigData.RequiredWinCountPerSpin;

    public int GetSpinAvailableCount() => GetRequiredWinTimes() == 0 ? 0 : GetCurrentWinTimes() / GetRequiredWinTimes();

    public bool IsSpinAvailable() => GetCurrentWinTimes() >= GetRequiredWinTimes();

    public void UseFreeSpin()
    {
        SaveData.DecreaseProgress(GetRequiredWinTimes());
        OnResetLuckySpin?.Invoke();
    }

    /// <summary>Draws a slot by weight; the first when none has any.</summary>
    public int RandomRewardIndex()
    {
        var drawn = Rng.Range(0, ConfigData.spinRewards.Sum(slot => slot.weight));
        var runningSum = 0;
        foreach (var (index, slot) in ConfigData.spinRewards.Index())
        {
            runningSum += slot.weight;
            if (drawn < runningSum)
            {
                return index;
            }
        }

        return 0;
    }

    public RewardBase GetRewardAtIndex(int index) => ConfigData.spinRewards[index].reward;

    public Sprite? GetIconOfReward(ERewardType type) => ConfigData.rewardIconConfig.GetIconOfReward(type);
}
