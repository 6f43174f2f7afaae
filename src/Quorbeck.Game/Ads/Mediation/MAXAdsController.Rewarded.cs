/*
 * Loads rewarded ads and gives each accepted show request one outcome. ShowRewardedVideo stores
 * the callbacks in a RewardedShow, and the SDK's events mark it as rewarded or hidden.
 * HandleRewardedAd then settles it and requests the next ad. The reward and the closing can arrive
 * in either order, so a closed show waits for RewardGrace before it counts as failed.
 */
namespace Quorbeck.Game.Ads;

public sealed partial class MAXAdsController
{
    /// <summary>How long after its ad has closed a reward still counts, in real time.</summary>
    private const float RewardGrace = 0.1f;

    private bool m_isLoadingRewarded;
    private int m_countRetryRewarded;
    private MediationAd? m_rewardedAd;
    private RewardedShow? m_rewardedShow;

    public override void ShowRewardedVideo(Action showSuccess, Action showFailed)
    {
        if (m_rewardedShow is not null)
        {
            // One ad pays one request, and the one on screen is spoken for.
            showFailed();
            return;
        }

        // With no ad loaded the serial is null, which matches no ad, so such a show cannot be
        // rewarded.
        m_rewardedShow = new RewardedShow(m_rewardedAd?.Serial, showSuccess, showFailed);
        Mediation.Rewarded.Show(m_rewardVideoID);
    }

    private void PreloadRewarded()
    {
        var units = Mediation.Rewarded;
        units.Loaded += OnMainThread<MediationAd>(OnRewardedLoaded);
        units.LoadFailed += Queued<MediationError>(OnRewardedLoadFailed);
        units.DisplayFailed += OnMainThread<MediationError>(OnRewardedDisplayFailed);
        units.RewardReceived += OnMainThread<MediationAd>(OnRewardReceived);
        units.Hidden += OnMainThread<MediationAd>(OnRewardedHidden);
        RelayImpressions(units, QBAdsEvent.Rewarded);
        RequestRewarded();
    }

    private void RequestRewarded()
    {
        if (!m_isInitCompleted || m_rewardVideoID == "" || m_isLoadingRewarded)
        {
            return;
        }

        m_isLoadingRewarded = true;
        Mediation.Rewarded.Load(m_rewardVideoID);
        QBAdsEvent.Rewarded.OnAdRequest();
    }

    private void OnRewardedLoaded(MediationAd ad)
    {
        (m_rewardedAd, m_isRewardedLoaded, m_isLoadingRewarded, m_countRetryRewarded) = (ad, true, false, 0);
        QBAdsEvent.Rewarded.OnAdRequestSuccess(ad.ToInfo());
    }

    private void OnRewardedLoadFailed(MediationError error)
    {
        QBAdsEvent.Rewarded.OnAdRequestFailed(error.ToError());
        m_isLoadingRewarded = false;
        After(GetRetryTime(++m_countRetryRewarded), RequestRewarded);
    }

    private void OnRewardedDisplayFailed(MediationError error)
    {
        QBAdsEvent.Rewarded.OnAdShowFailed(error.ToError());
        HandleRewardedAd(m_rewardedShow);
    }

    private void OnRewardReceived(MediationAd ad)
    {
        // A reward that comes after its own show was settled pays nobody, least of all the next show.
        if (m_rewardedShow is not { } show || show.AdSerial != ad.Serial)
        {
            return;
        }

        show.IsRewarded = true;
        // If the ad is still open, the mark is enough and the closing settles the show. If it has
        // closed already, the reward came within the grace period and is paid now.
        if (show.IsHidden)
        {
            HandleRewardedAd(show);
        }
    }

    private void OnRewardedHidden(MediationAd ad)
    {
        var show = m_rewardedShow;
        show?.IsHidden = true;
        m_isRewardedLoaded = false;
        // Holds on to this very show. If a late reward settles it after 0.05 seconds, the call at
        // 0.1 seconds finds another show or none, and does nothing.
        After(Wait.RealSeconds(RewardGrace), () => HandleRewardedAd(show));
        QBAdsEvent.Rewarded.OnAdClosed(ad.ToInfo());
        EndShowingAds();
    }

    /// <summary>Gives a show its one outcome and asks for the next ad, unless that has been done already.</summary>
    private void HandleRewardedAd(RewardedShow? show)
    {
        // When both are null, as for an ad closed without a pending show, the code goes on and
        // still requests the next ad.
        if (show != m_rewardedShow)
        {
            return;
        }

        // Cleared before the callback runs, so that the callback itself may ask for another show
        // without being turned away.
        m_rewardedShow = null;
        show?.Settle();
        RequestRewarded();
    }

    private sealed class RewardedShow(int? adSerial, Action showSuccess, Action showFailed)
    {
        public int? AdSerial => adSerial;

        public bool IsRewarded { get; set; }

        public bool IsHidden { get; set; }

        public void Settle() => (IsRewarded ? showSuccess : showFailed)();
    }
}
