/*
 * Shows and hides the ad views that are not interstitial or rewarded, checking the ads switch and
 * the configured banner position before passing calls to the controller. The collapsible banner
 * takes turns with the normal one: CheckShowBannerCollapsible swaps it in, and its close event
 * starts ReplaceCollapsedBanner, which brings the normal one back and loads the next.
 * SetupBannerCollapsibleEvent must have run for that return to happen.
 */
namespace Quorbeck.Game.Ads;

// The banner, the collapsible banner, the MREC and the app-open ad. Heights are in screen pixels.
public partial class AdsManager
{
    /// <summary>
    /// The template at this path must carry a MAXMRecFullScreen, which ShowMRecFullScreen requires
    /// of the new instance.
    /// </summary>
    public const string PATH_MREC_FULLSCREEN = "Ads/Ads_MRec_FullScreen";

    private const float CollapsedBannerSeconds = 3;

    /// <summary>Whether an app-open ad has loaded since one was last requested.</summary>
    public bool IsAppOpenAdsLoaded { get; set; }

    public bool IsBannerLoaded => Controller.IsBannerLoaded();

    /// <summary>
    /// Stricter than IsBannerAvailable, since IsAdsAvailable also turns false when the game is set
    /// to skip ads.
    /// </summary>
    private bool AllowsAdViews => IsAdsAvailable() && m_remoteData.BannerPosition != BannerPositions.None;

    public bool IsBannerAvailable() => !ProfileManager.Instance.IsRemoveAds() && m_remoteData.BannerPosition != BannerPositions.None;

    /// <summary>
    /// The level minimum is tested only here; ShowBanner does not repeat it, so callers that must
    /// respect it ask this first.
    /// </summary>
    public bool CanShowBanner() => IsBannerAvailable() && ProfileManager.Instance.Level >= m_remoteData.BannerLevelMin;

    public void ShowBanner()
    {
        if (AllowsAdViews)
        {
            Controller.ShowBanner();
        }
    }

    /// <summary>
    /// Hiding has no gate, so a banner already on screen can still be taken down after ads are
    /// switched off.
    /// </summary>
    public void HideBanner() => Controller.HideBanner();

    /// <summary>
    /// Zero when ads are skipped, so a layout that uses this height keeps no room for a banner.
    /// </summary>
    public int GetBannerHeight() => QBGameConfig.Instance.IsSkipAds() ? 0 : Controller.GetBannerHeight();

    public void SetupBannerCollapsibleEvent()
    {
        // Each call adds the handler again, so call this once; otherwise one close would start
        // several replacements.
        QBAdsEvent.BannerCollapsible.OnAdClosedEvent += OnBannerCollapsibleClosed;
        LoadBannerCollapsible();
    }

    public void LoadBannerCollapsible() => Controller.LoadBannerCollapsible();

    public void HideBannerCollapsible() => Controller.HideBannerCollapsible();

    public void DestroyBannerCollapsible() => Controller.DestroyBannerCollapsible();

    public bool IsBannerCollapsibleShowing() => Controller.IsBannerCollapsibleShowing();

    /// <summary>
    /// The collapsible banner needs the position to be Bottom, whereas the normal one accepts
    /// anything but None.
    /// </summary>
    public bool IsBannerCollapsibleAvailable() =>
        !ProfileManager.Instance.IsRemoveAds() && m_remoteData.BannerPosition == BannerPositions.Bottom && Controller.IsBannerCollapsibleLoaded();

    public void ShowBannerCollapsible()
    {
        if (IsAdsAvailable() && m_remoteData.BannerPosition == BannerPositions.Bottom)
        {
            Controller.ShowBannerCollapsible();
        }
    }

    /// <summary>Puts the collapsible banner in the normal one's place, when one is ready.</summary>
    public void CheckShowBannerCollapsible()
    {
        if (IsAdsAvailable() && IsBannerCollapsibleAvailable())
        {
            // The normal banner is hidden only once a collapsible one is known to be loaded, so
            // the place is not left empty for want of an ad.
            HideBanner();
            ShowBannerCollapsible();
        }
    }

    public void InitializeMRec(QBAdViewConfiguration adViewConfiguration, bool manualRefresh) =>
        Controller.InitializeMRec(adViewConfiguration, manualRefresh);

    public bool IsMRecLoaded() => Controller.IsMRecLoaded();

    public void ShowMRec()
    {
        if (AllowsAdViews)
        {
            Controller.ShowMRec();
        }
    }

    public void HideMRec() => Controller.HideMRec();

    public void ManualRefreshMRec() => Controller.LoadMRec();

    public int GetMRecHeight() => QBGameConfig.Instance.IsSkipAds() ? 0 : Controller.GetMRecHeight();

    /// <summary>Frames the MREC, which <see cref="InitializeMRec"/> must have placed at the screen's centre.</summary>
    public void ShowMRecFullScreen(Action? onAdsClose) =>
        Templates.Load(PATH_MREC_FULLSCREEN).Instantiate().Require<MAXMRecFullScreen>().SetupAds(onAdsClose);

    public void ShowAppOpenAds()
    {
        if (IsAdsAvailable())
        {
            Controller.ShowAppOpen();
        }
    }

    private void OnBannerCollapsibleClosed(QBAdInfo adInfo) => MainThread.Run(() => StartRoutine(ReplaceCollapsedBanner()));

    /// <summary>
    /// Three seconds after the close, the spent banner is hidden and destroyed before a fresh one
    /// is loaded for the next swap. ShowBanner checks its gate again, so nothing returns if ads
    /// were removed in the meantime.
    /// </summary>
    private IEnumerable<Wait> ReplaceCollapsedBanner()
    {
        yield return Wait.Seconds(CollapsedBannerSeconds);
        HideBannerCollapsible();
        DestroyBannerCollapsible();
        LoadBannerCollapsible();
        ShowBanner();
    }
}
