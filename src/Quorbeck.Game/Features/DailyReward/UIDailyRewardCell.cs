/*
 * Places one step against the ladder's current index and offers an ad for it when the two meet.
 * SetData comes first, as it supplies the service and the pop-up. A watched ad leads through
 * ClaimReward to the pop-up, which checks the index again before granting.
 */
namespace Quorbeck.Game.Features;

/// <summary>A step of the ladder. Only the current step has a button, so no ad is watched for a reward that would be refused.</summary>
public partial class UIDailyRewardCell : Component
{
    protected DailyRewardService m_dailyRewardService = null!;
    protected UIPopupDailyReward m_popup = null!;

    private RewardBase m_reward = null!;
    private int m_rewardIndex;

    /// <summary>
    /// Ladder steps use Claimed, Ads and Lock; the free reward's cell uses Claim and Claimed.
    /// </summary>
    public enum ECellStatus
    {
        Claim,
        Claimed,
        Ads,
        Lock,
    }

    public ECellStatus m_currentStatus { get; private set; }

    public void SetData(UIPopupDailyReward popup, RewardBase reward, int index)
    {
        (m_popup, m_reward, m_rewardIndex, m_dailyRewardService) = (popup, reward, index, popup.m_DailyRewardService);
        SetupUI();
    }

    public virtual void CheckRefreshUIByStatus()
    {
        // With the current index at 2, steps 0 and 1 are claimed, step 2 offers its ad, and steps
        // 3 and 4 are locked.
        SetStatus((m_rewardIndex - m_dailyRewardService.GetCurrentAdsRewardIndex()) switch
        {
            < 0 => ECellStatus.Claimed,
            0 => ECellStatus.Ads,
            > 0 => ECellStatus.Lock,
        });
        ShowStep();
    }

    public Vector2 GetRewardPos() => _rewardObject.Node.WorldPosition;

    protected void SetStatus(ECellStatus status)
    {
        m_currentStatus = status;
        foreach (var (shownFor, button) in _buttons)
        {
            button.Node.Active = shownFor == status;
        }
    }

    protected virtual void OnClick()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.OnTriggerVibration();
        AdsManager.Instance.ViewRewardedVideo(ClaimReward, null, AdsManager.DAILY_REWARD);
    }

    protected virtual void ClaimReward() => m_popup.ClaimAdsReward(m_rewardIndex);

    private void SetupUI()
    {
        _rewardQuantityTxt.Value = $"x{m_reward.Quantity}";
        // Uses the coin heap when there is one for this reward, and otherwise the icon of its
        // type.
        _rewardObject.Sprite = CoinHeaps.Instance.Of(m_reward) ?? RewardIconConfig.Instance.GetIconOfReward(m_reward.RewardType);
    }
}
