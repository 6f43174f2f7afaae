/*
 * Runs a rewarded request from the player's tap to one of two callbacks. ViewRewardedVideo wraps
 * both callbacks in RewardedResult, then shows a loaded ad at once or starts WaitToShowRewarded,
 * which polls until an ad arrives, a load fails or time runs out. NoAdsToShow settles the requests
 * that end without an ad.
 */
namespace Quorbeck.Game.Ads;

public partial class AdsManager
{
    private const float STEP_TIME_WAIT = 0.2f;

    private float m_countTimeRewardedAds;
    private string m_rewardedPlacement = "";
    private bool m_isWaitingAdsRewardedShow;
    private bool m_isRewardedLoadFailed;

    public bool HasVideoRewawrded() => Controller.IsRewardedVideoLoaded();

    /// <summary>Shows a rewarded ad, waiting for one if need be. Exactly one of the callbacks runs, on the main thread in a later frame.</summary>
    /// <param name="showAdsNotAvailable">Whether to tell the player when there is no ad to show.</param>
    public void ViewRewardedVideo(Action? viewAdsSuccess, Action? viewAdsFailure, string placement, bool showAdsNotAvailable = true)
    {
        m_rewardedPlacement = placement;
        var (succeed, fail) = (RewardedResult(viewAdsSuccess), RewardedResult(viewAdsFailure));
        if (QBGameConfig.Instance.IsSkipAds())
        {
            succeed();
            return;
        }

        // Being offline matters only when nothing is loaded, as a loaded ad is still tried. The
        // null success callback keeps NoAdsToShow from granting the reward here, even when
        // RewardedCanSkip is on.
        if (!HasVideoRewawrded() && IsNetworkNotAvailable())
        {
            NoAdsToShow(null, fail, showAdsNotAvailable);
            return;
        }

        // Set before anything is tried, because the request-failed handler ignores failures until
        // it is.
        m_isWaitingAdsRewardedShow = true;
        LoadingScreenManager.Instance.Show(LoadingScreenType.Default, null, 0, false);
        if (!TryShowRewarded(succeed, fail))
        {
            StartRoutine(WaitToShowRewarded(succeed, fail, showAdsNotAvailable));
        }
    }

    private static string OrElse(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    private Action RewardedResult(Action? callback) => () => MainThread.Post(() =>
    {
        LoadingScreenManager.Instance.Close();
        callback?.Invoke();
        // Stamped on failure as well as success. HaveGapsPassed measures RewardedTimeShow from
        // here, so either result holds interstitials back.
        m_countTimeRewardedAds = Time.Now;
    });

    private bool TryShowRewarded(Action succeed, Action fail)
    {
        if (!HasVideoRewawrded())
        {
            return false;
        }

        Controller.ShowRewardedVideo(succeed, fail);
        Count(TrackingEventName.ADS_REWARDED_SHOW_READY);
        return true;
    }

    private IEnumerable<Wait> WaitToShowRewarded(Action onViewAdsSuccess, Action onViewAdsFailure, bool showAdsNotAvailable)
    {
        this.PostEvent(QBEventID.AdsStartWaitToShow);
        // With an infinite limit the time test below cannot succeed, so only an ad or a noted load
        // failure ends the wait.
        var limit = m_remoteData.RewardedAdsKeepLoading ? float.PositiveInfinity : m_remoteData.RewardedAdsTimeWaitLoad;
        // Counting starts at one step because the test comes after the first pause. With a limit
        // of 0.5 the tests see 0.2, 0.4 and 0.6, and the third gives up.
        for (var waited = STEP_TIME_WAIT; ; waited += STEP_TIME_WAIT)
        {
            yield return Wait.RealSeconds(STEP_TIME_WAIT);
            // Tried before the failure and time tests, so an ad that arrived during the last step
            // is still shown.
            if (TryShowRewarded(onViewAdsSuccess, onViewAdsFailure))
            {
                break;
            }

            if (m_isRewardedLoadFailed || waited > limit)
            {
                // Cleared so that this failure does not end the next wait at its first step.
                m_isRewardedLoadFailed = false;
                NoAdsToShow(onViewAdsSuccess, onViewAdsFailure, showAdsNotAvailable);
                LoadingScreenManager.Instance.Close();
                break;
            }
        }

        this.PostEvent(QBEventID.AdsWaitCompleted);
    }

    private void NoAdsToShow(Action? showAdsSuccess, Action showAdsFailed, bool showAdsNotAvailable)
    {
        if (showAdsSuccess is not null && m_remoteData.RewardedCanSkip)
        {
            if (IsInterstitialAdsLoaded())
            {
                // This goes through the general gate and may be refused; the reward is granted
                // either way.
                ShowInterstitialAds(false, REWARDED);
            }

            showAdsSuccess();
            return;
        }

        showAdsFailed();
        Count(TrackingEventName.ADS_REWARDED_SHOW_NOT_READY);
        if (showAdsNotAvailable)
        {
            var description = IsNetworkNotAvailable()
                ? "No network available, please connect to the network and try again!"
                : OrElse(ScriptLocalization.NO_ADS_AVAILABLE, "No ads available");
            UIPopUpManager.Existing?.CreateNotificationPopUp(OrElse(ScriptLocalization.FAILED, "Failed"), description, null);
        }
    }
}
