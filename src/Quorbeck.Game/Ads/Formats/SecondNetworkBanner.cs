/*
 * Manages one banner view at a time. Load destroys the old view and creates a hidden one at the
 * target position; Show works only once that view has loaded, and Hide only while it is showing.
 * Subclasses supply the events, size and extras, and must set the unit and m_targetPosition first,
 * or Load returns without a request.
 */
namespace Quorbeck.Game.Ads;

/// <summary>What the second network's two banners share: a view that every load replaces.</summary>
public abstract class SecondNetworkBanner : SecondNetworkFormat
{
    protected int m_targetPosition;

    protected IBannerView? View { get; private set; }

    protected abstract AdFormatEvents Events { get; }

    protected abstract BannerSize Size { get; }

    protected virtual IReadOnlyDictionary<string, string>? Extras => null;

    public override void Load()
    {
        if (m_adID == "" || m_targetPosition == BannerPositions.None)
        {
            return;
        }

        DestroyAds();
        Events.OnAdRequest();
        var view = View = SecondNetwork.CreateBanner(m_adID, Size, BannerPositions.AnchorOf(m_targetPosition));
        view.Loaded += InUpdate(() => OnViewLoaded(view));
        // The retry is a whole Load, so a failed view is destroyed and replaced, not asked again.
        view.LoadFailed += InUpdate<string>(message => RetryAfterFailure(Events, new QBAdError(m_adID, message), Load));
        view.Opened += InUpdate(() => Events.OnAdClicked(m_adInfo));
        view.Closed += OnMainThread(() => Events.OnAdClosed(m_adInfo));
        view.Paid += PaidListener(QBAdsEvent.Banner);
        view.Load(Extras);

        // Left alone, the view would appear the moment it has loaded, wanted or not.
        view.Hide();
    }

    public override void Show()
    {
        if (m_isLoaded)
        {
            View?.Show();
            IsShowing = true;
        }
    }

    public override void Hide()
    {
        if (IsShowing)
        {
            View?.Hide();
            IsShowing = false;
        }
    }

    public override void DestroyAds()
    {
        View?.Destroy();
        View = null;
        m_isLoaded = IsShowing = false;
    }

    protected virtual void OnLoaded() => Events.OnAdRequestSuccess(m_adInfo);

    private void OnViewLoaded(IBannerView view)
    {
        // A view that was since replaced may still report, because its callback is deferred.
        // Accepting it would mark the current view as loaded too early, and Show would act on it.
        if (view == View)
        {
            (m_isLoaded, m_countRetry) = (true, 0);
            OnLoaded();
        }
    }
}
