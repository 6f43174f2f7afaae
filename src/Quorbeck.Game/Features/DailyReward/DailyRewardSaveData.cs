namespace Quorbeck.Game.Features;

/// <summary>The saved state of the free reward and the ad ladder. Every change is saved at once.</summary>
public sealed class DailyRewardSaveData
{
    private const int FreeRewardCooldownHours = 2;

    public DateTimeSerializable m_freeRewardResetTime = new();
    public DateTimeSerializable m_newDayResetTime = new();
    public int m_currentAdsRewardIndex;

    /// <summary>From when the free reward can be claimed, which is never further off than one cooldown.</summary>
    public DateTime FreeRewardResetTime => m_freeRewardResetTime.TimeAtMost(Clock.Now.AddHours(FreeRewardCooldownHours));

    /// <summary>The midnight at which the ladder starts again, which is never later than the coming one.</summary>
    public DateTime NewDayResetTime => m_newDayResetTime.TimeAtMost(Clock.Today.AddDays(1));

    /// <summary>The next step of the ladder to claim.</summary>
    public int CurrentRewardIndex => m_currentAdsRewardIndex;

    public void ResetNewDay()
    {
        m_freeRewardResetTime.SetNow();
        m_newDayResetTime.SetTime(Clock.Today.AddDays(1));
        m_currentAdsRewardIndex = 0;
        ProfileManager.Instance.SaveLocalUserData(forceSave: true);
    }

    public void ClaimFreeReward()
    {
        m_freeRewardResetTime.SetTime(Clock.Now.AddHours(FreeRewardCooldownHours));
        ProfileManager.Instance.SaveLocalUserData(forceSave: true);
    }

    public void ChangeNextAdsReward()
    {
        m_currentAdsRewardIndex++;
        ProfileManager.Instance.SaveLocalUserData(forceSave: true);
    }
}
