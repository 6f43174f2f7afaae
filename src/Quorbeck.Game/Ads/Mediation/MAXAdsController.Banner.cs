/*
 * Loads, shows and hides the mediation banner, and lets the second network's banner stand in for
 * it. PreloadBanner subscribes to the SDK's events and starts the first load; afterwards a load, a
 * failure or a new position leads back to ShowBanner, HideBanner or LoadBanner. m_allowBannerShow
 * remembers what the game last asked for, so a banner that loads later still obeys it. The
 * collapsible banner is a separate format, to which calls are only passed on.
 */
namespace Quorbeck.Game.Ads;

public sealed partial class MAXAdsController
{
    private const int BANNER_HEIGHT_DP = 50;
    private const int BANNER_HEIGHT_TABLET_DP = 90;
    private const float FullWidth = -1;

    private static readonly Color COLOR_BANNER = Color.White.WithAlpha(0);

    /// <summary>
    /// The position that the banner was last created for. LoadBanner compares it with the target to
    /// see whether a new one is needed.
    /// </summary>
    private int m_currentBannerPos = -1;
    private bool m_allowBannerShow;
    private bool m_isBannerFailedLoad;
    private int m_countRetryBanner;

    /// <summary>The second network's banner, while it stands in for the mediation banner.</summary>
    private QBAdFormat? StandInBanner => m_isUseBannerAdmob && m_admobBanner is { IsEnable: true } ? m_admobBanner : null;

    public override void UpdateBannerOption(int bannerPos)
    {
        m_targetBannerPos = bannerPos;
        if (bannerPos == BannerPositions.None)
        {
            DestroyLoadedBanner();
        }
        else if (bannerPos != m_currentBannerPos)
        {
            LoadBanner();
        }
    }

    public override void LoadBanner()
    {
        // Repeated calls for the same position do nothing, even while the first load is still
        // running. A failed load lifts this, so that the retry can create the banner again.
        var isInPlace = m_targetBannerPos == m_currentBannerPos && !m_isBannerFailedLoad;
        if (!m_isInitCompleted || m_targetBannerPos == BannerPositions.None || m_bannerID == "" || isInPlace)
        {
            return;
        }

        DestroyLoadedBanner();
        m_currentBannerPos = m_targetBannerPos;
        m_isBannerFailedLoad = false;
        Mediation.Banner.Create(m_bannerID, new AdViewConfiguration(BannerPositions.AnchorOf(m_targetBannerPos)));
        Mediation.Banner.SetExtraParameter(m_bannerID, "adaptive_banner", "true");
        Mediation.Banner.SetBackgroundColor(m_bannerID, COLOR_BANNER);
    }

    public override void ShowBanner()
    {
        // Set before anything else, because OnBannerLoaded reads it when the banner is not ready
        // yet.
        m_allowBannerShow = true;
        if (StandInBanner is { } standIn)
        {
            standIn.Show();
        }
        else if (m_isBannerLoaded)
        {
            Mediation.Banner.Show(m_bannerID);
        }
        else
        {
            LoadBanner();
        }
    }

    public override void HideBanner()
    {
        m_allowBannerShow = false;
        if (StandInBanner is { } standIn)
        {
            standIn.Hide();
        }
        else
        {
            HideMediationBanner();
        }
    }

    /// <summary>Worked out on each call, since a window, unlike a phone, can change its size between scenes.</summary>
    public override int GetBannerHeight()
    {
        // Zero means that there is no adaptive height, and then the fixed 90 dp for tablets or 50
        // dp for others applies.
        var adaptive = (int)Mediation.GetAdaptiveBannerHeight(FullWidth);
        return ToPixels(adaptive != 0 ? adaptive : Mediation.IsTablet ? BANNER_HEIGHT_TABLET_DP : BANNER_HEIGHT_DP);
    }

    public override void LoadBannerCollapsible() => m_bannerCollapsible?.Load();

    public override bool IsBannerCollapsibleLoaded() => m_bannerCollapsible?.IsAvailable() ?? false;

    public override bool IsBannerCollapsibleShowing() => m_bannerCollapsible?.IsShowing ?? false;

    public override void ShowBannerCollapsible() => m_bannerCollapsible?.Show();

    public override void HideBannerCollapsible() => m_bannerCollapsible?.Hide();

    public override void DestroyBannerCollapsible() => m_bannerCollapsible?.DestroyAds();

    /// <summary>
    /// Scales by the screen's density: where Dpi is twice DpiOfOneDp, 50 dp become 100 pixels.
    /// </summary>
    private static int ToPixels(int dp) => (int)MathF.Round(Screen.Dpi * dp / Screen.DpiOfOneDp);

    private void PreloadBanner()
    {
        var units = Mediation.Banner;
        units.Loaded += OnMainThread<MediationAd>(OnBannerLoaded);
        // Queued puts the failure off to the next frame even on the main thread, so it is never
        // handled inside the call that caused it.
        units.LoadFailed += Queued<MediationError>(OnBannerLoadFailed);
        units.Clicked += OnMainThread<MediationAd>(ad => QBAdsEvent.Banner.OnAdClicked(ad.ToInfo()));
        units.RevenuePaid += OnMainThread<MediationAd>(ad => QBAdsEvent.Banner.ReportImpression(ad.ToImpression()));
        LoadBanner();
    }

    private void OnBannerLoaded(MediationAd ad)
    {
        (m_isBannerLoaded, m_countRetryBanner) = (true, 0);
        // Carries out the last request made while the banner was loading. Without one, the banner
        // is hidden.
        if (m_allowBannerShow)
        {
            ShowBanner();
        }
        else
        {
            HideBanner();
        }
    }

    private void OnBannerLoadFailed(MediationError error)
    {
        m_isBannerFailedLoad = true;
        // The count is raised first, so the waits run 2, 4, 8 seconds and stay at 64 from the
        // sixth failure. A successful load sets it back to 0.
        After(GetRetryTime(++m_countRetryBanner), LoadBanner);
    }

    private void ChooseBanner(bool useAdmobBanner)
    {
        m_isUseBannerAdmob = useAdmobBanner;
        if (useAdmobBanner)
        {
            // The banner that gives way is hidden first, so the two are not up together. If the
            // second network's format is not enabled, ShowBanner below falls back to the mediation
            // banner.
            HideMediationBanner();
        }
        else
        {
            m_admobBanner?.Hide();
        }

        if (m_allowBannerShow)
        {
            ShowBanner();
        }
    }

    private void HideMediationBanner()
    {
        // Before the SDK has started, or without a unit ID, there is no banner to hide.
        if (m_isInitCompleted && m_bannerID != "")
        {
            Mediation.Banner.Hide(m_bannerID);
        }
    }

    private void DestroyLoadedBanner()
    {
        if (m_isBannerLoaded)
        {
            m_isBannerLoaded = false;
            Mediation.Banner.Destroy(m_bannerID);
        }
    }
}
