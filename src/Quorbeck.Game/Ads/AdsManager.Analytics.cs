/*
 * Reports ad requests, shows, clicks, closes and revenue by hanging handlers on the ad hub's
 * events. SetupConfig calls SubscribeAnalytics once, behind its m_isInit check; a second call
 * would report everything twice. Some handlers also drive the manager: they note failed rewarded
 * loads, keep IsAppOpenAdsLoaded current and pass interstitial closes on to OnInterstitialClosed.
 * Placements come from the fields that the show methods fill in before they call the controller.
 */
using static Quorbeck.Game.Analytics.TrackingEventName;
using static Quorbeck.Game.Analytics.TrackingEventParameterName;

namespace Quorbeck.Game.Ads;

// The hooks that turn the hub's events into analytics and attribution events. They stay subscribed for the run.
public partial class AdsManager
{
    private static TrackingManager Tracking => TrackingManager.Instance;

    /// <summary>
    /// The pairs alternate parameter name and value, as in REASON followed by the error's message.
    /// </summary>
    private static void Count(string eventName, params string[] pairs) => Tracking.LogEventAccumulated(eventName, pairs);

    private static void LogRevenueOf(PaidAdFormatEvents format, string eventName) =>
        format.OnAdPaidEvent += impression => Tracking.LogEvent(eventName, REVENUE, impression.Revenue);

    private static void LogImpression(QBAdImpressionData ad)
    {
        Tracking.LogAdImpression(ad.Mediation.ToString(), ad.NetworkName, ad.UnitName, ad.Format, ad.Revenue, ad.Currency);
        QB_MMPManager.LogAdRevenue(ad.Mediation, ad.NetworkName, ad.Revenue, ad.Currency);
    }

    private void SubscribeAnalytics()
    {
        SubscribeInterstitial(QBAdsEvent.Interstitial);
        SubscribeRewarded(QBAdsEvent.Rewarded);
        SubscribeAppOpen(QBAdsEvent.AppOpen);
        QBAdsEvent.Banner.OnAdClickedEvent += _ => MainThread.Post(() => Tracking.LogEvent(ADS_BANNER_CLICK));
        LogRevenueOf(QBAdsEvent.Banner, ADS_BANNER_PAID);
        // This handler sits on the hub itself, not on one format, and feeds both the analytics and
        // the attribution side.
        QBAdsEvent.OnAdPaidEvent += LogImpression;
    }

    private void SubscribeInterstitial(PaidAdFormatEvents events)
    {
        events.OnAdRequestEvent += () => Count(ADS_INTERSTITIAL_REQUEST);
        events.OnAdRequestFailedEvent += error => Count(ADS_INTERSTITIAL_REQUEST_FAILED, REASON, error.Message);
        events.OnAdRequestSuccessEvent += _ => Count(ADS_INTERSTITIAL_REQUEST_SUCCESS);
        events.OnAdShowEvent += _ =>
        {
            // Read once, so that both reports of this show carry the same level and type.
            var (level, type) = (Tracking.LevelNameTracking, Tracking.LevelType);
            Tracking.LogEvent(ADS_INTERSTITIAL_SHOW, [LEVEL, level, PLACEMENT, m_interstitialPlacement, LEVEL_TYPE, type]);
            QB_MMPManager.Instance.LogEventAdsInterstitialShow(level, m_interstitialPlacement, type);
        };
        events.OnAdShowFailedEvent += error => Count(ADS_INTERSTITIAL_SHOW_FAILED, REASON, error.Message);
        events.OnAdClickedEvent += _ => Count(ADS_INTERSTITIAL_CLICK);
        // OnInterstitialClosed restarts the pacing clock and runs the caller's kept callback,
        // which may touch the scene, so it is posted to the main thread.
        events.OnAdClosedEvent += _ => MainThread.Post(OnInterstitialClosed);
        LogRevenueOf(events, ADS_INTERSTITIAL_PAID);
    }

    private void SubscribeRewarded(PaidAdFormatEvents events)
    {
        events.OnAdRequestEvent += () => Tracking.LogEvent(ADS_REWARDED_REQUEST);
        events.OnAdRequestFailedEvent += error =>
        {
            Tracking.LogEvent(ADS_REWARDED_REQUEST_FAILED, REASON, error.Message);
            // WaitToShowRewarded polls this flag and gives up early when it is set. The failure
            // counts only if m_isWaitingAdsRewardedShow is set, and the |= keeps a failure already
            // noted.
            m_isRewardedLoadFailed |= m_isWaitingAdsRewardedShow;
        };
        events.OnAdRequestSuccessEvent += _ => Tracking.LogEvent(ADS_REWARDED_REQUEST_SUCCESS);
        events.OnAdShowEvent += _ =>
        {
            var (level, type) = (Tracking.LevelNameTracking, Tracking.LevelType);
            Tracking.LogEvent(ADS_REWARDED_SHOW, [PLACEMENT, m_rewardedPlacement, LEVEL, level, LEVEL_TYPE, type]);
            QB_MMPManager.Instance.LogEventAdsRewarded(level, m_rewardedPlacement, type);
        };
        events.OnAdShowFailedEvent += error => Tracking.LogEvent(ADS_REWARDED_SHOW_FAILED, [PLACEMENT, m_rewardedPlacement, REASON, error.Message]);
        events.OnAdClosedEvent += _ => MainThread.Post(() =>
        {
            // RewardedResult closes the loading screen too; closing it here covers an ad that is
            // closed before either result arrives.
            LoadingScreenManager.Instance.Close();
            Tracking.LogEvent(ADS_REWARDED_CLOSED, PLACEMENT, m_rewardedPlacement);
        });
        LogRevenueOf(events, ADS_REWARDED_PAID);
    }

    private void SubscribeAppOpen(PaidAdFormatEvents events)
    {
        events.OnAdRequestEvent += () => NoteAppOpenLoad(isLoaded: false, ADS_APPOPEN_REQUEST);
        events.OnAdRequestFailedEvent += error => NoteAppOpenLoad(isLoaded: false, ADS_APPOPEN_REQUEST_FAILED, REASON, error.ToString());
        events.OnAdRequestSuccessEvent += _ => NoteAppOpenLoad(isLoaded: true, ADS_APPOPEN_REQUEST_SUCCESS);
        events.OnAdShowEvent += _ => Count(ADS_APPOPEN_SHOW);
        events.OnAdShowFailedEvent += error => Count(ADS_APPOPEN_SHOW_FAILED, REASON, error.ToString());
        events.OnAdClosedEvent += _ => MainThread.Post(() => Count(ADS_APPOPEN_CLOSED));
        LogRevenueOf(events, ADS_APPOPEN_PAID);
    }

    /// <summary>
    /// Keeps the flag in step with the event it reports: a request sets it to false, a success to
    /// true, and the next request to false again, so an earlier load does not count for a newer
    /// request.
    /// </summary>
    private void NoteAppOpenLoad(bool isLoaded, string eventName, params string[] pairs)
    {
        IsAppOpenAdsLoaded = isLoaded;
        Count(eventName, pairs);
    }
}
