namespace Quorbeck.Game.Ads;

// Each request returns whether an ad was shown, or is about to be.
public partial class AdsManager
{
    private float m_countTimeInterstitialAds;
    private float m_lastTimeInterClosePopup;
    private float m_lastTimeShowInterIngame;
    private int m_countShowInterIngame;
    private bool m_wasShowAsdFirstTime;
    private string m_interstitialPlacement = "";
    private Action? m_onAdsInterstitialClose;

    /// <summary>Plays since the last interstitial. At <c>InterstitialMaxTimePlay</c> the general gate waives its time gaps.</summary>
    public int CountGamePlayAds { get; set; }

    private bool HaveGapsPassed =>
        HasPassed(m_remoteData.InterstitialTimeShow, since: m_countTimeInterstitialAds)
        && HasPassed(m_remoteData.RewardedTimeShow, since: m_countTimeRewardedAds);

    public bool IsInterstitialAdsLoaded() => Controller.IsInterstitialAdsLoaded();

    /// <summary>Whether the general gate would let an interstitial through now.</summary>
    public virtual bool IsEnoughTimeShowInterstitial() =>
        IsAdsAvailable() && (m_remoteData.IsFirstUserShowInterstitial || !IsFirstRequestOnDevice()) && IsInterstitialDue(forceShowAds: false);

    /// <summary>The general gate. <paramref name="onAdAction"/> runs at the next interstitial close, even if this request is refused.</summary>
    public virtual bool ShowInterstitialAds(bool forceShowAds = false, string placement = INTER_DEFAULT, Action? onAdAction = null)
    {
        m_onAdsInterstitialClose = onAdAction;
        m_interstitialPlacement = placement;
        if (!IsAdsAvailable() || SparesFirstRequest() || !IsInterstitialDue(forceShowAds))
        {
            return false;
        }

        if (!IsInterstitialAdsLoaded())
        {
            Count(TrackingEventName.ADS_INTERSTITIAL_SHOW_NOT_READY);
            return false;
        }

        m_wasShowAsdFirstTime = true;
        PresentInterstitial(placement);
        return true;
    }

    /// <summary>The gate for navigation buttons. The callback runs once: when the ad closes, or at once when pacing refuses it.</summary>
    public bool DressUp_ShowInterstitialAds(string adsPlacement, Action? onAdsInterComplete = null)
    {
        if (IsRewardedShowAtFirstImpression())
        {
            return false;
        }

        if (ShowInterstitialAds(false, adsPlacement, onAdsInterComplete))
        {
            return true;
        }

        // The refused gate kept the callback for the next close; it runs now instead, and only now.
        m_onAdsInterstitialClose = null;
        onAdsInterComplete?.Invoke();
        return false;
    }

    /// <summary>Shows a loaded interstitial without any pacing. <paramref name="onClose"/> is run by the ad-break overlay.</summary>
    public bool InterstitialForceShow(
        Action? onClose, string? placement, bool useBreakAdsScreen = true,
        float timeDelayShow = 0, float timeCountdownShow = 0, bool isDisplayCountdown = false)
    {
        if (!IsAdsAvailable() || !IsInterstitialAdsLoaded())
        {
            return false;
        }

        placement = string.IsNullOrEmpty(placement) ? INTER_DEFAULT : placement;
        if (useBreakAdsScreen)
        {
            LoadingScreenManager.Instance.Show(LoadingScreenType.BreakAds, onClose, timeCountdownShow, isDisplayCountdown);
            Tween.After(timeDelayShow + timeCountdownShow, () => PresentInterstitial(placement), this).InRealTime();
        }
        else
        {
            PresentInterstitial(placement);
        }

        return true;
    }

    /// <summary>The gate for choices made while dressing.</summary>
    public void CheckShowIntersAdsIngame(string placement)
    {
        var isInTutorial = TutorialController.Instance is { TutType: not TutorialType.None };
        if (isInTutorial || IsRewardedShowAtFirstImpression() || m_isFirstImpressionDelay || !HaveGapsPassed)
        {
            return;
        }

        var gap = m_countShowInterIngame == 0 ? m_remoteData.FirstInterTimeGameTab : m_remoteData.SubsequentInterTimeGameTab;
        if (HasPassed(gap, since: m_lastTimeShowInterIngame) && InterstitialForceShow(null, placement))
        {
            m_lastTimeShowInterIngame = Time.Now;
            m_countShowInterIngame++;
        }
    }

    /// <summary>The gate for a pop-up that has just closed. It keeps its gaps whatever <paramref name="forceShowAds"/> says.</summary>
    public bool DressUp_ShowInterAdsAfterClosePopup(string adsPlacement, bool forceShowAds = false, Action? onAdsInterComplete = null)
    {
        if (!HaveGapsPassed || !HasPassed(m_remoteData.InterTimeFeatureHome, since: m_lastTimeInterClosePopup))
        {
            return false;
        }

        if (InterstitialForceShow(onAdsInterComplete, adsPlacement))
        {
            QBAdsEvent.Interstitial.OnAdClosedEvent += SetLastTimeInterClosePopUp;
            return true;
        }

        onAdsInterComplete?.Invoke();
        return false;
    }

    private static bool IsFirstRequestOnDevice() => Preferences.GetInt(QBPlayerPrefsDefine.FIRST_TIME_JOINGAME_SHOW_ADS) == 0;

    /// <summary>Notes the device's first request, and tells whether this is that request and it is to show nothing.</summary>
    private bool SparesFirstRequest()
    {
        if (!IsFirstRequestOnDevice())
        {
            return false;
        }

        Preferences.SetInt(QBPlayerPrefsDefine.FIRST_TIME_JOINGAME_SHOW_ADS, 1);
        return !m_remoteData.IsFirstUserShowInterstitial;
    }

    private bool IsInterstitialDue(bool forceShowAds) => m_wasShowAsdFirstTime
        ? forceShowAds || CountGamePlayAds >= m_remoteData.InterstitialMaxTimePlay || HaveGapsPassed
        : HasPassed(m_remoteData.InterstitialFirstTimeShow, since: m_countTimeInterstitialAds);

    private void PresentInterstitial(string placement)
    {
        m_interstitialPlacement = placement;
        CountGamePlayAds = 0;
        Controller.ShowInterstitialAds();
    }

    private void SetLastTimeInterClosePopUp(QBAdInfo adInfo)
    {
        m_lastTimeInterClosePopup = Time.Now;
        QBAdsEvent.Interstitial.OnAdClosedEvent -= SetLastTimeInterClosePopUp;
    }

    private void OnInterstitialClosed()
    {
        m_countTimeInterstitialAds = Time.Now;
        Count(TrackingEventName.ADS_INTERSTITIAL_CLOSED, TrackingEventParameterName.PLACEMENT, m_interstitialPlacement);
        var onClose = m_onAdsInterstitialClose;
        m_onAdsInterstitialClose = null;
        onClose?.Invoke();
    }
}
