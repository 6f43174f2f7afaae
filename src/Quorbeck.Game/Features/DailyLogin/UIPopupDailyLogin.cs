/*
 * Runs the calendar from opening to closing. OnEnable fetches the service, fills the cells and
 * subscribes RefreshUI, which redraws cells and footer after each new day or claim. Both buttons
 * end in HandleClaimReward, the plain one at once and the doubled one from the ad's callback. That
 * starts the collecting, marks the day claimed and leaves a delayed close running.
 */
namespace Quorbeck.Game.Features;

/// <summary>The seven-day calendar. Today's reward is claimed plainly, or doubled for an ad; then the pop-up closes itself.</summary>
public sealed partial class UIPopupDailyLogin : UIPopupTween
{
    public const string TemplatePath = "UI/UI_PopUp_DailyLogin";

    private const float CloseAfterClaimSeconds = 1.5f;

    /// <summary>The rewards of day 7 start further apart than they stand in their cell.</summary>
    private const float Day7Spread = 1.5f;

    private DailyLoginService m_DLService = null!;

    public void ShowAnimCollectReward(RewardBase reward, Vector2 spawnPos)
    {
        // The task is not awaited, so the loop over today's rewards goes on without waiting for
        // this one.
        Prize.Collect(reward, TrackingEventParameterValue.DAILY_LOGIN, spawnPos).Forget();

        // Rewards claimed together share one close, and so one interstitial.
        StopAllRoutines();
        StartRoutine(IEDelayClosePopup());
    }

    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        // Closing by hand soon after a claim would otherwise leave the delayed close pending, to
        // close and ask for an ad again.
        StopAllRoutines();
        base.ClosePopUp(hasSound, closeByButtonBack);
        AdsManager.Instance.DressUp_ShowInterAdsAfterClosePopup(AdsManager.POPUP_DAILY_LOGIN, forceShowAds: true);
    }

    public override void TrackingShowPopup() => TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_DAILY_LOGIN_SHOW);

    public override void TrackingClosePopup() => TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_DAILY_LOGIN_CLOSE);

    protected override void OnEnable()
    {
        base.OnEnable();
        m_DLService = FeatureManager.Instance.GetFeatureService<DailyLoginService>()
            ?? throw new InvalidOperationException("This scene does not run the daily login.");
        // Init hands each cell its service, which RefreshUI needs, so the cells come first.
        SetupCells();
        RefreshUI();
        m_DLService.OnNewDay += RefreshUI;
        m_DLService.OnRewardClaimed += RefreshUI;
    }

    protected override void OnDisable()
    {
        // The service is still null if OnEnable threw before finding it.
        m_DLService?.OnNewDay -= RefreshUI;
        m_DLService?.OnRewardClaimed -= RefreshUI;
    }

    /// <summary>
    /// Works on a clone because the reward belongs to the config: doubling 50 in place would leave
    /// 100 there for the next claim.
    /// </summary>
    private static RewardBase Multiplied(RewardBase reward, int times)
    {
        var copy = reward.Clone();
        copy.Quantity *= times;
        return copy;
    }

    private void SetupCells()
    {
        foreach (var (dayIndex, cell) in m_dailyLoginCells.Index())
        {
            cell.Init(m_DLService, dayIndex);
        }
    }

    private void RefreshUI()
    {
        m_dailyLoginCells.ForEach(cell => cell.CheckRefreshUIByStatus());
        m_txtClaimed.Active = m_DLService.IsClaimedRewardToday();
        m_buttonGroup.Active = !m_txtClaimed.Active;
    }

    private void OnClaimButton()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.OnTriggerVibration();
        HandleClaimReward(isClaimX2: false);
    }

    private void OnClaimX2Button()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.OnTriggerVibration();
        // Nothing is claimed at the click; the claim waits for the callback.
        AdsManager.Instance.ViewRewardedVideo(() => HandleClaimReward(isClaimX2: true), null, AdsManager.DAILY_LOGIN);
    }

    private void HandleClaimReward(bool isClaimX2)
    {
        // An ad answers in a later frame, by which time the day may have been claimed.
        if (m_DLService.IsClaimedRewardToday())
        {
            return;
        }

        // Paid and marked claimed in one frame, so that one write holds both.
        foreach (var (reward, spawnPos) in TodaysRewards())
        {
            ShowAnimCollectReward(Multiplied(reward, isClaimX2 ? 2 : 1), spawnPos);
        }

        // Raises OnRewardClaimed as well, so RefreshUI swaps the buttons for the claimed text
        // within this call.
        m_DLService.ClaimRewardToDay();
    }

    private IEnumerable<(RewardBase Reward, Vector2 SpawnPos)> TodaysRewards()
    {
        // StartService has begun a day by now, so the index is no longer -1.
        var cell = m_dailyLoginCells[m_DLService.GetCurrentDayIndex()];
        // On day 7 a slot at X 200 sends its reward off from X 300, with Y set to 0. Other days
        // yield one reward, from slot 0.
        return m_DLService.TodayIsDay7()
            ? m_DLService.GetDay7Rewards().Select((reward, index) => (reward, new Vector2(cell.GetUiRewardPosByIndex(index).X * Day7Spread, 0)))
            : [(m_DLService.GetRewardToday(), cell.GetUiRewardPosByIndex(0))];
    }

    private IEnumerable<Wait> IEDelayClosePopup()
    {
        yield return Wait.Seconds(CloseAfterClaimSeconds);
        ClosePopUp();
    }
}
