namespace Quorbeck.Game.Ads;

/// <summary>
/// The game's one way to ads. Screens ask by placement name; the manager decides from the remote configuration whether
/// an ad may show, and drives the mediation controller. All its time stamps are game time.
/// </summary>
public partial class AdsManager : SingletonMono<AdsManager>
{
    public const string LOG_TAG = "[AdsManager] ";

    private static readonly RunLocal<AdsController?> s_controller = new();

    private bool m_isInit;
    private RemoteConfigDataModel m_remoteData = new();

    public static AdsController? CurrentAdsController
    {
        get => s_controller.Value;
        set => s_controller.Value = value;
    }

    public bool IsInitSDKSuccess { get; set; }

    public bool IsConsentCompleted { get; set; }

    public bool IsConsentShowing { get; set; }

    private AdsController Controller => DetectAdsMediation();

    public void InitConsent(bool manualConsentCheck) =>
        Controller.InitializeConsent(() => IsConsentCompleted = true, () => IsConsentShowing = true, manualConsentCheck);

    /// <summary>Applies a configuration. The backup-interstitial switch counts only in the first one of a run.</summary>
    public void SetupConfig(RemoteConfigDataModel? remoteConfigData)
    {
        var config = m_remoteData = remoteConfigData ?? new RemoteConfigDataModel();
        if (m_isInit)
        {
            Controller.UpdateSetting(config.BannerPosition, config.AppOpenEnable, config.UseBannerAdmob);
            return;
        }

        m_isInit = true;
        if (QBAdsSettings.Instance is null)
        {
            Log.Warning($"{LOG_TAG}There are no ad settings, so no ads will show.");
        }

        QBAdsEvent.OnSDKInitializeSuccessEvent += OnSDKInitialized;
        SubscribeAnalytics();
        Controller.SetupSetting(
            QBAdsSettings.InstanceOrEmpty, config.BannerPosition, config.AppOpenEnable, config.InterstitialLoadBackup, config.UseBannerAdmob);
    }

    /// <summary>The live controller, which is made when there is none.</summary>
    public AdsController DetectAdsMediation() =>
        CurrentAdsController is { IsAlive: true } controller ? controller : CurrentAdsController = Node.AddComponent(new MAXAdsController());

    /// <summary>Whether ads are on. Rewarded ads, which the player asks for, show even when they are not.</summary>
    public bool IsAdsAvailable() => !QBGameConfig.Instance.IsSkipAds() && !ProfileManager.Instance.IsRemoveAds();

    public bool IsNetworkNotAvailable() => !PlatformServices.Current.Network.IsReachable;

    protected override void OnEnable() => this.RegisterListener(QBEventID.AdsStatusChange, OnAdsStatusChange);

    protected override void OnDisable() => this.RemoveListener(QBEventID.AdsStatusChange, OnAdsStatusChange);

    private static bool HasPassed(float seconds, float since) => Time.Now - since >= seconds;

    private void OnSDKInitialized()
    {
        IsInitSDKSuccess = true;
        this.PostEvent(QBEventID.AdsSDKInitSuccess);
    }

    private void OnAdsStatusChange(object? sender)
    {
        DetectAdsMediation();
        QBAds.IsRemoveAds = !IsAdsAvailable();
    }
}
