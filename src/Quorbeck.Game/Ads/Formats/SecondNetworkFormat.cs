namespace Quorbeck.Game.Ads;

/// <summary>A format of the second network, which reports no ad details, so the format makes its own records.</summary>
public abstract class SecondNetworkFormat : QBAdFormat
{
    protected QBAdInfo m_adInfo = new();

    private QBAdImpressionData m_adImpressionData;

    /// <summary>A listener that handles a notification through the network's own main-thread executor.</summary>
    protected static Action<T> InUpdate<T>(Action<T> handler) => value => SecondNetwork.ExecuteInUpdate(() => handler(value));

    /// <inheritdoc cref="InUpdate{T}"/>
    protected static Action InUpdate(Action handler) => () => SecondNetwork.ExecuteInUpdate(handler);

    protected void TakeUnit(string id, string format, string impressionFormat)
    {
        m_adID = id;
        m_adInfo = new QBAdInfo { Mediation = QBAdsMediation.Admob, AdID = id, Format = format };
        m_adImpressionData = new QBAdImpressionData(QBAdsMediation.Admob, 0, QBAdsConfig.AD_NETWORK_GOOGLE, id, impressionFormat);
    }

    protected Action<AdValue> PaidListener(PaidAdFormatEvents events) => InUpdate<AdValue>(value =>
        events.ReportImpression(m_adImpressionData with { Revenue = value.Millionths / 1_000_000f, Currency = value.CurrencyCode }));
}
