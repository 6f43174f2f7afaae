/*
 * Starts the SDKs and decides when ads may be loaded. InitializeConsent adds the formats, settles
 * consent and calls StartSdk, while SetupSetting supplies the unit IDs and switches. These two
 * paths can finish in either order, so both end in PreloadWhenReady and
 * SetUpSecondNetworkWhenReady, which return until their conditions are met. After that, the
 * banner, interstitial, rewarded and MREC code works from the SDK's events.
 */
namespace Quorbeck.Game.Ads;

/// <summary>Drives the mediation SDK, starts the second network for its formats, and raises all they report on the hub.</summary>
public sealed partial class MAXAdsController : AdsController
{
    private const float ConsentDelay = 0.5f;

    // Closing an ad resumes the application, and that resume must not bring up an app-open ad.
    private const float ShowingAdsAfterglow = 0.2f;

    private bool m_isAppOpenMAX;
    private bool m_isAdmobInitSuccess;

    /// <summary>
    /// Holds work that was asked for too early, such as creating an MREC before the SDK was up.
    /// </summary>
    private event Action? OnInitCompleted;

    public override void InitializeConsent(Action? onConsentCompleted, Action? onConsentShowing, bool manualConsentCheck)
    {
        AddFormats(QBAdsSettings.InstanceOrEmpty);
        // Joins the two delegates: the caller's action runs first, then StartSdk. A null action
        // leaves StartSdk alone.
        var requestCompleted = onConsentCompleted + StartSdk;
        if (manualConsentCheck)
        {
            RequestConsent(onConsentShowing, OnMainThread(requestCompleted));
        }
        else
        {
            // Without a manual check no form is shown, and the start only waits for half a second.
            After(ConsentDelay, requestCompleted);
        }
    }

    public override void SetupSetting(QBAdsSettings adsSettings, int bannerPos, bool appOpenEnable, bool loadInterstitialBackup, bool useBannerAdmob)
    {
        m_interstitialAdsID = adsSettings.MAX_AdInterstitialID;
        m_rewardVideoID = adsSettings.MAX_AdRewardedID;
        m_bannerID = adsSettings.MAX_AdBannerID;
        m_MRECsID = adsSettings.MAX_MRECsID;
        m_bannerCollapsibleID = adsSettings.AM_AndroidBannerCollapsibleID;
        m_admobBannerID = adsSettings.AndroidBannerID;
        m_targetBannerPos = bannerPos;
        m_isAppOpenEnable = appOpenEnable;
        m_allowLoadInterstitialBackup = loadInterstitialBackup;
        m_isUseBannerAdmob = useBannerAdmob;
        // Set after all the fields above, because the two calls below read them as soon as this is
        // true.
        m_isSetupConfig = true;
        PreloadWhenReady();
        SetUpSecondNetworkWhenReady();
    }

    public override void UpdateSetting(int bannerPos, bool appOpenEnable, bool useAdmobBanner)
    {
        UpdateBannerOption(bannerPos);

        // Kept as well as passed on: a fetched configuration can arrive before the format is initialised with this switch.
        m_isAppOpenEnable = appOpenEnable;
        m_appOpenAd?.UpdateEnable(appOpenEnable);
        ChooseBanner(useAdmobBanner);
    }

    public override bool IsAppOpenAdsAvailable() => m_appOpenAd?.IsAvailable() ?? false;

    public override void ShowAppOpen() => m_appOpenAd?.Show();

    /// <summary>Any error counts as consent settled.</summary>
    private void RequestConsent(Action? formShowing, Action completed)
    {
        var consent = PlatformServices.Current.Consent;
        consent.UpdateInformation(new ConsentRequest(IsUnderAgeOfConsent: false), updateError =>
        {
            // Only a successful update that does not yet allow ad requests leads to the form. An
            // error, or consent that is already sufficient, completes at once.
            if (updateError is null && !consent.CanRequestAds)
            {
                // A load error becomes a null form, which ShowForm treats as completed.
                consent.LoadForm((form, loadError) => OnMainThread<IConsentForm?>(ShowForm)(loadError is null ? form : null));
            }
            else
            {
                completed();
            }
        });

        void ShowForm(IConsentForm? form)
        {
            if (form is null)
            {
                completed();
                return;
            }

            formShowing?.Invoke();
            form.Show(_ => completed());
        }
    }

    private void AddFormats(QBAdsSettings settings)
    {
        // A MAX app-open ID chooses the mediation SDK for app-open ads, and an empty one the
        // second network. The component is created only once, so a later call does not change its
        // type.
        m_isAppOpenMAX = settings.MAX_AppOpenID != "";
        m_appOpenID = m_isAppOpenMAX ? settings.MAX_AppOpenID : settings.AndroidAppOpenID;
        m_appOpenAd ??= Node.AddComponent<QBAdFormat>(m_isAppOpenMAX ? new MAXAppOpenAds() : new AdmobAppOpenAds());
        m_bannerCollapsible ??= Node.AddComponent(new AdmobBannerCollapsible());
        m_admobBanner ??= Node.AddComponent(new AdmobBannerAds());
    }

    private void StartSdk()
    {
        // False means that a start is under way and true that it is done, so only null lets a
        // start through. The state is shared, so this also covers a start made by another
        // controller.
        if (IsSdkStarted is not null)
        {
            return;
        }

        IsSdkStarted = false;
        var sdk = Mediation;
        sdk.Initialized += OnInitialized;
        sdk.Initialize(new MediationStart(QBAdsSettings.InstanceOrEmpty.ApplovinSDKKey, HasUserConsent: true, DoNotSell: false));

        void OnInitialized(bool success)
        {
            // Removes itself on the first result, so that a later attempt does not run this
            // listener again.
            sdk.Initialized -= OnInitialized;
            Queued<bool>(OnSdkStarted)(success);
        }
    }

    private void OnSdkStarted(bool success)
    {
        if (!success)
        {
            // Back to null, so that another InitializeConsent can try to start the SDK again.
            IsSdkStarted = null;
            Log.Error($"{DEBUG_TAG}The mediation SDK failed to start.");
            return;
        }

        IsSdkStarted = m_isInitCompleted = true;
        QBAdsEvent.OnSDKInitializeSuccess();
        // The callback is posted to the main loop, since it changes the controller's state and may
        // initialize formats.
        SecondNetwork.Initialize(() => MainThread.Post(() =>
        {
            m_isAdmobInitSuccess = true;
            SetUpSecondNetworkWhenReady();
        }));
        PreloadWhenReady();
    }

    private void PreloadWhenReady()
    {
        if (IsSdkStarted != true || !m_isSetupConfig)
        {
            return;
        }

        // Needed when another controller started the SDK, because OnSdkStarted does not run here
        // then. It has to come before the preloads, whose requests return without it.
        m_isInitCompleted = true;
        if (m_isAppOpenMAX)
        {
            InitializeAppOpen();
        }

        PreloadInterstitial();
        PreloadRewarded();
        PreloadBanner();
        // Raised after m_isInitCompleted is set, so a listener finds the controller ready.
        OnInitCompleted?.Invoke();
    }

    private void SetUpSecondNetworkWhenReady()
    {
        if (!m_isAdmobInitSuccess || !m_isSetupConfig)
        {
            return;
        }

        // The MAX variant was set up in PreloadWhenReady, so app-open ads are initialized through
        // one network only.
        if (!m_isAppOpenMAX)
        {
            InitializeAppOpen();
        }

        m_bannerCollapsible?.Initialize(m_bannerCollapsibleID, m_targetBannerPos);
        if (m_admobBannerID != "")
        {
            m_admobBanner?.Initialize(m_admobBannerID, m_targetBannerPos);
        }
    }

    private void InitializeAppOpen()
    {
        // The switch goes in before the initialization, so the format knows it from the start.
        m_appOpenAd?.UpdateEnable(m_isAppOpenEnable);
        m_appOpenAd?.Initialize(m_appOpenID);
    }

    /// <summary>Reports the display and the revenue of interstitial or rewarded ads.</summary>
    private void RelayImpressions(IFullScreenUnits units, PaidAdFormatEvents events)
    {
        units.Displayed += OnMainThread<MediationAd>(ad =>
        {
            events.OnAdShow(ad.ToInfo());
            // Stays true until EndShowingAds clears it, 0.2 seconds of game time after the ad has
            // closed.
            QBAdsEvent.Instance.IsShowingAds = true;
        });
        units.RevenuePaid += OnMainThread<MediationAd>(ad => events.ReportImpression(ad.ToImpression()));
    }

    private void EndShowingAds() => After(ShowingAdsAfterglow, () => QBAdsEvent.Instance.IsShowingAds = false);
}
