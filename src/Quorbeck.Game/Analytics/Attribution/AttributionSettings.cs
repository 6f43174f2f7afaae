namespace Quorbeck.Game.Analytics;

/// <summary>How the attribution service is set up.</summary>
public sealed record AttributionSettings
{
    public const string ResourcePath = "GameData/AttributionSettings";

    public required string DeveloperKey { get; init; }

    public required string ApplicationId { get; init; }

    /// <summary>Together with <see cref="WaitsForAds"/>, holds the set-up back until the ad service has started.</summary>
    public required bool IsManualSetup { get; init; }

    public required bool WaitsForAds { get; init; }

    /// <summary>Whether analytics are told where the install came from.</summary>
    public required bool ReportsConversionData { get; init; }
}
