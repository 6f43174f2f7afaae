namespace Quorbeck.Game.Ads;

/// <summary>What the ad manager asks of a mediation controller. On its own it has nothing loaded and shows nothing.</summary>
public class AdsController : AdComponent
{
    public const string DEBUG_TAG = "[QBAds] ";

    protected string m_interstitialAdsID = "";
    protected string m_rewardVideoID = "";
    protected string m_bannerID = "";
    protected string m_MRECsID = "";
    protected string m_appOpenID = "";
    protected string m_bannerCollapsibleID = "";
    protected string m_admobBannerID = "";
    protected int m_targetBannerPos;
    protected int m_MRECHeight;
    protected bool m_isAppOpenEnable;
    protected bool m_isUseBannerAdmob;
    protected bool m_allowLoadInterstitialBackup;
    protected bool m_isSetupConfig;
    protected bool m_isInitCompleted;
    protected bool m_isInterstitialLoaded;
    protected bool m_isRewardedLoaded;
    protected bool m_isBannerLoaded;
    protected bool m_isMRECLoaded;
    protected QBAdFormat? m_appOpenAd;
    protected QBAdFormat? m_bannerCollapsible;
    protected QBAdFormat? m_admobBanner;

    private static readonly RunLocal<bool?> s_isInit = new();

    /// <summary>The SDK's state, shared by all controllers: null until its start is asked for, false while it starts, then true.</summary>
    protected static bool? IsSdkStarted
    {
        get => s_isInit.Value;
        set => s_isInit.Value = value;
    }

    /// <summary>Settles consent and then starts the SDK, whose success is raised on the hub.</summary>
    public virtual void InitializeConsent(Action? onConsentCompleted, Action? onConsentShowing, bool manualConsentCheck) { }

    /// <summary>Takes the units and the first configuration. Ads are preloaded once the SDK has started too.</summary>
    public virtual void SetupSetting(QBAdsSettings adsSettings, int bannerPos, bool appOpenEnable, bool loadInterstitialBackup, bool useBannerAdmob) { }

    public virtual void UpdateSetting(int bannerPos, bool appOpenEnable, bool useAdmobBanner) { }

    public virtual bool IsInterstitialAdsLoaded() => m_isInterstitialLoaded;

    public virtual void ShowInterstitialAds() { }

    public virtual void RequestInterstitialAds() { }

    public virtual void UpdateInterstitialConfig(bool isLoadBackupID) { }

    public virtual bool IsRewardedVideoLoaded() => m_isRewardedLoaded;

    /// <summary>Shows the loaded rewarded ad, after which exactly one of the callbacks runs.</summary>
    public virtual void ShowRewardedVideo(Action showSuccess, Action showFailed) { }

    public virtual void UpdateBannerOption(int bannerPos) { }

    public virtual void LoadBanner() { }

    public virtual bool IsBannerLoaded() => m_isBannerLoaded;

    /// <summary>Shows the banner now, or as soon as it has loaded.</summary>
    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    /// <summary>In screen pixels.</summary>
    public virtual int GetBannerHeight() => 0;

    /// <summary>Shows a loaded app-open ad, unless another full-screen ad is up.</summary>
    public virtual void ShowAppOpen() { }

    public virtual bool IsAppOpenAdsAvailable() => false;

    public virtual void InitializeMRec(QBAdViewConfiguration adViewConfiguration, bool manualRefresh) { }

    public virtual bool IsMRecLoaded() => m_isMRECLoaded;

    public virtual void LoadMRec() { }

    public virtual void ShowMRec() { }

    public virtual void HideMRec() { }

    /// <summary>In screen pixels.</summary>
    public virtual int GetMRecHeight() => 0;

    /// <summary>Loads a collapsible banner, which stays hidden until it is shown.</summary>
    public virtual void LoadBannerCollapsible() { }

    public virtual bool IsBannerCollapsibleLoaded() => false;

    public virtual bool IsBannerCollapsibleShowing() => false;

    public virtual void ShowBannerCollapsible() { }

    public virtual void HideBannerCollapsible() { }

    public virtual void DestroyBannerCollapsible() { }
}
