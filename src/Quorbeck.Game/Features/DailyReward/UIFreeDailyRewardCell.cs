/*
 * Switches the free reward between a claim button and a countdown that rewrites its text each
 * second until the service says the reward is available.
 */
namespace Quorbeck.Game.Features;

/// <summary>The reward that needs no ad, with a countdown while it cools down.</summary>
public sealed partial class UIFreeDailyRewardCell : UIDailyRewardCell
{
    public override void CheckRefreshUIByStatus()
    {
        // Ends the countdown of an earlier refresh, so that two never run side by side.
        StopAllRoutines();
        SetStatus(m_dailyRewardService.IsFreeRewardAvailable() ? ECellStatus.Claim : ECellStatus.Claimed);
        if (m_currentStatus == ECellStatus.Claimed)
        {
            StartRoutine(IEUpdateRemainingTime());
        }
    }

    protected override void OnClick()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.OnTriggerVibration();
        ClaimReward();
    }

    protected override void ClaimReward() => m_popup.ClaimFreeReward();

    private IEnumerable<Wait> IEUpdateRemainingTime()
    {
        while (!m_dailyRewardService.IsFreeRewardAvailable())
        {
            _timeRemainingTxt.Value = (m_dailyRewardService.GetFreeRewardResetTime() - Clock.Now).FormatTimeRemaining(3, ' ');
            yield return Wait.RealSeconds(1);
        }

        // The refresh now finds the reward available, so it shows the button and starts no
        // countdown.
        CheckRefreshUIByStatus();
    }
}
