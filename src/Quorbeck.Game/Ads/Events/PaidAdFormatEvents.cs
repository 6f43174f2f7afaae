namespace Quorbeck.Game.Ads;

/// <summary>The events of a format that reports its own paid impressions.</summary>
public sealed class PaidAdFormatEvents : AdFormatEvents
{
    public event Action<QBAdImpressionData>? OnAdPaidEvent;

    /// <summary>Tells this format's subscribers only.</summary>
    public void OnAdPaid(QBAdImpressionData adImpression) => OnAdPaidEvent?.Invoke(adImpression);

    /// <summary>Tells this format's subscribers, and then those of every paid impression.</summary>
    public void ReportImpression(QBAdImpressionData adImpression)
    {
        OnAdPaid(adImpression);
        QBAdsEvent.OnAdPaid(adImpression);
    }
}
