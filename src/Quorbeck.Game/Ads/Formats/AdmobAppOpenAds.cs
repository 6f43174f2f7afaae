/*
 * Keeps one app-open ad loaded ahead of need and shows it when the app comes to the foreground.
 * Initialize starts the first load, OnLoadCompleted stores the ad with its load time, and closing
 * or failing to show leads through ReplaceAd to the next load. IsShowingAds, which MAXAppOpenAds
 * also sets and checks, keeps one ad from opening over another.
 */
namespace Quorbeck.Game.Ads;

/// <summary>App-open ads of the second network. One shows by itself whenever the application returns to the foreground.</summary>
public sealed class AdmobAppOpenAds : SecondNetworkFormat
{
    private static readonly TimeSpan s_shelfLife = TimeSpan.FromHours(4);

    private IAppOpenAd? m_appOpenAds;
    private DateTime m_loadTimeAppOpen;
    private bool m_isAppOpenLoading;

    private static PaidAdFormatEvents Events => QBAdsEvent.AppOpen;

    public override void Initialize(string id)
    {
        TakeUnit(id, QBAdsConfig.AD_FORMAT_APPOPEN, impressionFormat: QBAdsConfig.AD_FORMAT_APPOPEN);
        LoadAd();
        SecondNetwork.AppStateChanged += Queued<AppState>(OnAppStateChanged);
    }

    /// <summary>
    /// An ad expires four hours after loading: one loaded at 08:00 is refused from 12:00 on.
    /// </summary>
    public override bool IsAvailable() => m_appOpenAds is not null && IsEnable && Clock.UtcNow - m_loadTimeAppOpen < s_shelfLife;

    public override void Show()
    {
        if (IsAvailable() && !QBAdsEvent.Instance.IsShowingAds)
        {
            m_appOpenAds?.Show();
        }
    }

    private void LoadAd()
    {
        // One request runs at a time. OnLoadCompleted clears the flag on success and failure
        // alike, or the scheduled retry would stop here.
        if (m_adID == "" || m_isAppOpenLoading)
        {
            return;
        }

        Events.OnAdRequest();
        m_isAppOpenLoading = true;
        SecondNetwork.LoadAppOpenAd(m_adID, (ad, error) => OnMainThread(() => OnLoadCompleted(ad, error))());
    }

    private void OnLoadCompleted(IAppOpenAd? ad, string? error)
    {
        m_isAppOpenLoading = false;
        if (ad is null || error is not null)
        {
            RetryAfterFailure(Events, new QBAdError(m_adID, error ?? ""), LoadAd);
            return;
        }

        (m_appOpenAds, m_loadTimeAppOpen, m_countRetry) = (ad, Clock.UtcNow, 0);
        ad.Opened += OnMainThread(OnOpened);
        ad.Clicked += OnMainThread(() => Events.OnAdClicked(m_adInfo));
        ad.Closed += OnMainThread(OnClosed);
        ad.FailedToShow += OnMainThread<string>(OnFailedToShow);
        ad.Paid += PaidListener(Events);
        Events.OnAdRequestSuccess(m_adInfo);
    }

    private void OnAppStateChanged(AppState state)
    {
        if (state == AppState.Foreground && IsEnable && !QBAds.IsRemoveAds)
        {
            After(Wait.EndOfFrame(), Show);
        }
    }

    private void OnOpened()
    {
        QBAdsEvent.Instance.IsShowingAds = true;
        Events.OnAdShow(m_adInfo);
    }

    private void OnClosed()
    {
        // Subscribers to the close event still see IsShowingAds as true; it is cleared only after
        // they have run.
        Events.OnAdClosed(m_adInfo);
        QBAdsEvent.Instance.IsShowingAds = false;
        ReplaceAd();
    }

    private void OnFailedToShow(string message)
    {
        Events.OnAdShowFailed(new QBAdError(m_adID, message));
        ReplaceAd();
    }

    private void ReplaceAd()
    {
        // A used ad is not shown again; clearing the field makes IsAvailable false until the next
        // load lands.
        m_appOpenAds?.Destroy();
        m_appOpenAds = null;
        LoadAd();
    }
}
