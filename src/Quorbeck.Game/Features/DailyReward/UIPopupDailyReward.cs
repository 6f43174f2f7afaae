/*
 * Joins the cells to the service. OnEnable finds the service, hands it to the cells through
 * SetData and refreshes them, and each later status change refreshes them again. Claims come back
 * from the cells, are checked against the service, recorded, and then collected from the cell's
 * position.
 */
namespace Quorbeck.Game.Features;

/// <summary>The free reward above the day's ladder of ad rewards.</summary>
public sealed partial class UIPopupDailyReward : UIPopupTween
{
    public const string TemplatePath = "UI/UI_PopUp_DailyReward";

    public DailyRewardService m_DailyRewardService { get; private set; } = null!;

    public void ClaimFreeReward()
    {
        if (m_DailyRewardService.IsFreeRewardAvailable())
        {
            m_DailyRewardService.ClaimFreeReward();
            Collect(m_DailyRewardService.GetFreeReward(), _freeDailyRewardCell);
        }
    }

    public void ClaimAdsReward(int index)
    {
        // The ad may answer after midnight has set the index back to 0; a claim for step 2 is then
        // dropped.
        if (m_DailyRewardService.CanClaimAdsRewardAtIndex(index))
        {
            m_DailyRewardService.ClaimCurrentAdsReward();
            // Looks the reward up by the index passed in, because the claim has moved the current
            // one on: after step 2 it stands at 3.
            Collect(m_DailyRewardService.GetAdsRewardByIndex(index), _adsDailyRewardCells[index]);
        }
    }

    public override void TrackingShowPopup() => TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_DAILY_REWARD_SHOW);

    public override void TrackingClosePopup() => TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_DAILY_REWARD_CLOSE);

    protected override void OnEnable()
    {
        base.OnEnable();
        m_DailyRewardService = FeatureManager.Instance.GetFeatureService<DailyRewardService>()
            ?? throw new InvalidOperationException("This scene does not run the daily reward.");
        m_DailyRewardService.OnRewardStatusChanged += RefreshUI;
        // The cells take their service from this pop-up, so it must be set before this call, and
        // the cells before RefreshUI.
        SetupCells();
        RefreshUI();
    }

    protected override void OnDisable() => m_DailyRewardService?.OnRewardStatusChanged -= RefreshUI;

    private void SetupCells()
    {
        _freeDailyRewardCell.SetData(this, m_DailyRewardService.GetFreeReward(), 0);
        foreach (var (index, cell) in _adsDailyRewardCells.Index())
        {
            cell.SetData(this, m_DailyRewardService.GetAdsRewardByIndex(index), index);
        }
    }

    private void RefreshUI()
    {
        _freeDailyRewardCell.CheckRefreshUIByStatus();
        _adsDailyRewardCells.ForEach(cell => cell.CheckRefreshUIByStatus());
    }

    private void Collect(RewardBase reward, UIDailyRewardCell cell) =>
        Prize.Collect(reward, TrackingEventParameterValue.DAILY_REWARD, cell.GetRewardPos(), _coinHolder).Forget();
}
