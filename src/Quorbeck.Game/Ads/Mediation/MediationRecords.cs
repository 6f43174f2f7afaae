/*
 * Copies the mediation SDK's ad and error reports field by field into the hub's own types, with
 * Applovin as the mediation of both ad records.
 */
namespace Quorbeck.Game.Ads;

/// <summary>Turns what the mediation SDK reports into the hub's records.</summary>
internal static class MediationRecords
{
    public static QBAdInfo ToInfo(this MediationAd ad) =>
        new() { Mediation = QBAdsMediation.Applovin, AdID = ad.Unit, Format = ad.Format, Revenue = ad.Revenue, Placement = ad.Placement };

    /// <summary>
    /// The currency is not read from the ad; the revenue is labelled with CURRENCY_USD.
    /// </summary>
    public static QBAdImpressionData ToImpression(this MediationAd ad) =>
        new(QBAdsMediation.Applovin, ad.Revenue, ad.NetworkName, ad.Unit, ad.Format, QBAdsConfig.CURRENCY_USD, ad.Placement);

    public static QBAdError ToError(this MediationError error) => new(error.Unit, error.Code.ToString());
}
