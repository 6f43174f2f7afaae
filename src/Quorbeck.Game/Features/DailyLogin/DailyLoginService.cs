namespace Quorbeck.Game.Features;

/// <summary>
/// The seven-day calendar. It moves on by one day however long the player was away, and always has a day begun once it
/// has started. Midnight is watched for from the start and after each claim; granting the rewards is up to the caller.
/// </summary>
public sealed class DailyLoginService : FeatureService<DailyLoginConfigData>
{
    private const string WAIT_NEW_DAY = "Wait New Day";

    /// <summary>Raised after every advance of the day, a new week included.</summary>
    public event Action? OnNewDay;

    public event Action? OnRewardClaimed;

    public override string FeatureName => DailyLoginConfigData.Name;

    public DailyLoginSaveData SaveData { get; private set; } = null!;

    public override void StartService()
    {
        base.StartService();
        SaveData = ProfileManager.Instance.DailyLoginSaveData;

        // A calendar with no day begun, new or read back from a day out of range, starts at day 1 now rather than at midnight.
        if (SaveData.CurrentDayIndex < 0)
        {
            ResetNewDay();
        }

        WatchNewDay();
        InitializeCompleted();
    }

    public void ResetNewDay()
    {
        if (SaveData.CurrentDayIndex >= DailyLoginConfigData.Day7Index)
        {
            ResetNewWeek();
            return;
        }

        SaveData.ResetNewDay();
        OnNewDay?.Invoke();
    }

    public void ResetNewWeek()
    {
        SaveData.ResetNewWeek();
        OnNewDay?.Invoke();
    }

    public void ClaimRewardToDay()
    {
        SaveData.ClaimRewardToday();
        OnRewardClaimed?.Invoke();
        WatchNewDay();
    }

    public int GetCurrentDayIndex() => SaveData.CurrentDayIndex;

    public bool IsClaimedRewardToday() => SaveData.IsClaimedRewardToday;

    public bool TodayIsDay7() => SaveData.CurrentDayIndex == DailyLoginConfigData.Day7Index;

    public RewardBase GetRewardByDayIndex(int dayIndex) => ConfigData.rewards[dayIndex];

    public RewardBase GetRewardToday() => GetRewardByDayIndex(SaveData.CurrentDayIndex);

    public IReadOnlyList<RewardBase> GetDay7Rewards() => ConfigData.day7Rewards;

    public Sprite? GetIconOfReward(ERewardType type) => ConfigData.rewardIconConfig.GetIconOfReward(type);

    private void WatchNewDay()
    {
        StopAllRoutines();
        StartRoutine(WaitUntilTimeEnd(SaveData.NewDayResetTime, ResetNewDay, WAIT_NEW_DAY));
    }
}
