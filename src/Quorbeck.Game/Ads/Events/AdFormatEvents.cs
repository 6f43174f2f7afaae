/*
 * Pairs each event in an ad's life with a method that raises it. A format calls these methods on
 * its instance from QBAdsEvent, so subscribers need not know which network served the ad.
 */
namespace Quorbeck.Game.Ads;

/// <summary>The events of one ad format. Subscribing is safe from any thread; subscribers run on the thread that raises.</summary>
public class AdFormatEvents
{
    public event Action? OnAdRequestEvent;

    public event Action<QBAdError>? OnAdRequestFailedEvent;

    public event Action<QBAdInfo>? OnAdRequestSuccessEvent;

    public event Action<QBAdInfo>? OnAdShowEvent;

    public event Action<QBAdError>? OnAdShowFailedEvent;

    public event Action<QBAdInfo>? OnAdClickedEvent;

    public event Action<QBAdInfo>? OnAdClosedEvent;

    /// <summary>
    /// The ?. reads the delegate once, so a handler removed meanwhile on another thread cannot
    /// cause a null call, though it may still run this time.
    /// </summary>
    public void OnAdRequest() => OnAdRequestEvent?.Invoke();

    public void OnAdRequestFailed(QBAdError qbAdError) => OnAdRequestFailedEvent?.Invoke(qbAdError);

    public void OnAdRequestSuccess(QBAdInfo adInfo) => OnAdRequestSuccessEvent?.Invoke(adInfo);

    public void OnAdShow(QBAdInfo adInfo) => OnAdShowEvent?.Invoke(adInfo);

    public void OnAdShowFailed(QBAdError qbAdError) => OnAdShowFailedEvent?.Invoke(qbAdError);

    public void OnAdClicked(QBAdInfo adInfo) => OnAdClickedEvent?.Invoke(adInfo);

    public void OnAdClosed(QBAdInfo adInfo) => OnAdClosedEvent?.Invoke(adInfo);
}
