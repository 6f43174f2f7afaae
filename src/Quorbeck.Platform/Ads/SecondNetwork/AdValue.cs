namespace Quorbeck.Platform;

/// <summary>What one impression earned, in millionths of the currency's unit.</summary>
public readonly record struct AdValue(long Millionths, string CurrencyCode);
