/*
 * Drives the mediation SDK's app-open unit. Initialize subscribes to the unit's events and starts
 * a load; a resume then shows the ad if it is ready, and hiding it starts the next load. A failed
 * load is tried again after a delay taken from the number of failures since the last success.
 */
namespace Quorbeck.Game.Ads;

/// <summary>App-open ads of the mediation SDK. One shows by itself whenever the application resumes.</summary>
public sealed class MAXAppOpenAds : QBAdFormat
{
    private bool m_isAppOpenLoading;

    private static PaidAdFormatEvents Events => QBAdsEvent.AppOpen;

    public override void Initialize(string id)
    {
        m_adID = id;
        var units = Mediation.AppOpen;
        // The handlers are attached before LoadAd, so no outcome of the first load is missed.
        units.Loaded += OnMainThread<MediationAd>(OnLoaded);
        units.LoadFailed += OnMainThread<MediationError>(OnLoadFailed);
        units.Displayed += OnMainThread<MediationAd>(OnDisplayed);
        units.Hidden += OnMainThread<MediationAd>(OnHidden);
        units.RevenuePaid += OnMainThread<MediationAd>(ad => Events.ReportImpression(ad.ToImpression()));
        LoadAd();
    }

    /// <summary>
    /// This class holds no ad object, so readiness is asked of the SDK each time. The remote switch
    /// governs showing, not loading.
    /// </summary>
    public override bool IsAvailable() => GameManager.Instance.RemoteConfigData.AppOpenEnable && m_adID != "" && Mediation.AppOpen.IsReady(m_adID);

    public override void Show()
    {
        if (IsAvailable() && !QBAdsEvent.Instance.IsShowingAds)
        {
            Mediation.AppOpen.Show(m_adID);
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && !QBAds.IsRemoveAds)
        {
            After(Wait.EndOfFrame(), Show);
        }
    }

    private void LoadAd()
    {
        if (m_adID == "" || m_isAppOpenLoading)
        {
            return;
        }

        Events.OnAdRequest();
        // Set before the call, so a callback that came at once could not have its reset
        // overwritten.
        m_isAppOpenLoading = true;
        Mediation.AppOpen.Load(m_adID);
    }

    private void OnLoaded(MediationAd ad)
    {
        (m_isAppOpenLoading, m_countRetry) = (false, 0);
        Events.OnAdRequestSuccess(ad.ToInfo());
    }

    private void OnLoadFailed(MediationError error)
    {
        m_isAppOpenLoading = false;
        RetryAfterFailure(Events, error.ToError(), LoadAd);
    }

    private void OnDisplayed(MediationAd ad)
    {
        QBAdsEvent.Instance.IsShowingAds = true;
        Events.OnAdShow(ad.ToInfo());
    }

    private void OnHidden(MediationAd ad)
    {
        Events.OnAdClosed(ad.ToInfo());
        QBAdsEvent.Instance.IsShowingAds = false;
        LoadAd();
    }
}
