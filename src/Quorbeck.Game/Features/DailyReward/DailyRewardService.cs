/*
 * Tracks what can be claimed from the saved times and ladder index, and keeps one wait for
 * midnight and one for the cooldown. StartService has to run first, as it fetches the save data
 * that claims and status checks use. A claim changes that data and then raises
 * OnRewardStatusChanged, and a free claim also starts a new cooldown wait.
 */
namespace Quorbeck.Game.Features;

/// <summary>
/// A free reward on a cooldown, and a ladder of ad rewards taken in order; midnight renews both. It records claims,
/// while checking and granting them is up to the caller.
/// </summary>
public sealed class DailyRewardService : FeatureService<DailyRewardConfigData>
{
    private const string WAIT_NEW_DAY = "Wait New Day";
    private const string WAIT_FREE_REWARD = "Wait Free Reward";

    /// <summary>
    /// Each wait has its own handle, so that a free claim can replace the cooldown wait without
    /// ending the one for midnight.
    /// </summary>
    private Routine? m_waitNewDayTask;
    private Routine? m_waitFreeRewardTask;

    /// <summary>Raised after every change of what can be claimed.</summary>
    public event Action? OnRewardStatusChanged;

    public override string FeatureName => DailyRewardConfigData.Name;

    public DailyRewardSaveData SaveData { get; private set; } = null!;

    public override void StartService()
    {
        base.StartService();
        SaveData = ProfileManager.Instance.DailyRewardSaveData;
        WatchNewDay();
        WatchFreeReward();
        InitializeCompleted();
    }

    public RewardBase GetFreeReward() => ConfigData.GetFreeReward();

    public DateTime GetFreeRewardResetTime() => SaveData.FreeRewardResetTime;

    public bool IsFreeRewardAvailable() => Clock.Now >= SaveData.FreeRewardResetTime;

    public void ClaimFreeReward()
    {
        SaveData.ClaimFreeReward();
        OnRewardStatusChanged?.Invoke();
        // The running wait was given the old time. A claim at 10:00 needs one that ends at 12:00.
        WatchFreeReward();
    }

    public RewardBase GetAdsRewardByIndex(int index) => ConfigData.GetAdsReward(index);

    public int GetCurrentAdsRewardIndex() => SaveData.CurrentRewardIndex;

    public bool CanClaimAdsRewardAtIndex(int index) => index == SaveData.CurrentRewardIndex;

    public void ClaimCurrentAdsReward()
    {
        SaveData.ChangeNextAdsReward();
        OnRewardStatusChanged?.Invoke();
    }

    /// <summary>
    /// The index can pass the configured count, since steps missing from the config are still
    /// claimable for coins. With 3 rewards and index 5 this gives 0, not -2.
    /// </summary>
    public int GetUnclaimedAdsRewardCount() => Math.Max(0, ConfigData.GetTotalAdsRewards() - SaveData.CurrentRewardIndex);

    public int GetTotalUnclaimedRewardCount() => (IsFreeRewardAvailable() ? 1 : 0) + GetUnclaimedAdsRewardCount();

    private void WatchNewDay()
    {
        m_waitNewDayTask?.Stop();
        m_waitNewDayTask = StartRoutine(WaitUntilTimeEnd(SaveData.NewDayResetTime, ResetOnNewDay, WAIT_NEW_DAY));
    }

    private void WatchFreeReward()
    {
        m_waitFreeRewardTask?.Stop();
        m_waitFreeRewardTask = StartRoutine(WaitUntilTimeEnd(SaveData.FreeRewardResetTime, ResetFreeReward, WAIT_FREE_REWARD));
    }

    private void ResetOnNewDay()
    {
        // Saved before the event and the waits, since listeners and both Watch methods read the
        // new times.
        SaveData.ResetNewDay();
        OnRewardStatusChanged?.Invoke();
        WatchNewDay();
        WatchFreeReward();
    }

    /// <summary>
    /// Nothing is saved here: availability is worked out from the clock, so only the listeners need
    /// telling.
    /// </summary>
    private void ResetFreeReward() => OnRewardStatusChanged?.Invoke();
}
