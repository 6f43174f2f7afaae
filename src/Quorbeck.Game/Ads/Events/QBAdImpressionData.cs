/*
 * Being a struct, one record can serve as a template that a format copies with new revenue and
 * currency.
 */
namespace Quorbeck.Game.Ads;

/// <summary>One paid impression.</summary>
public record struct QBAdImpressionData(
    QBAdsMediation Mediation,
    double Revenue,
    string NetworkName,
    string UnitName,
    string Format,
    string Currency = "",
    string Placement = "")
{
    /// <summary>
    /// Invariant formatting keeps the decimal point whatever the device's culture.
    /// </summary>
    public override readonly string ToString() => FormattableString.Invariant(
        $"[AdInfo Mediation {Mediation}, ID: {UnitName}, networkName: {NetworkName}, placement: {Placement}, revenue: {Revenue}]");
}
