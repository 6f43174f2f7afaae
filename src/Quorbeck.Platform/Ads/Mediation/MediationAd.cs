namespace Quorbeck.Platform;

/// <summary>One ad of the mediation service. Every notification about it carries the same <paramref name="Serial"/>.</summary>
public sealed record MediationAd(int Serial, string Unit, string Format, string NetworkName, string Placement = "", double Revenue = 0);
