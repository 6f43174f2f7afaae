/*
 * Appends events and ad revenue to its own journal and answers where the install came from with a
 * preset text. Start uses none of its arguments; it posts the answer to the main thread, so
 * handlers hear it later and not within the call. Recording does not depend on Start.
 */
namespace Quorbeck.Platform;

/// <summary>Attribution that stays on the machine, in a file of the data folder. No campaign brings its installs.</summary>
public sealed class LocalAttribution : IAttribution
{
    public const string FileName = "attribution.jsonl";
    public const string AdRevenueEvent = "ad_revenue";

    public event Action<string?>? ConversionDataReceived;

    public EventJournal Journal { get; } = new(FileName);

    /// <summary>What is delivered in the frame after the start.</summary>
    public string? ConversionData { get; init; } = """{"media_source": "organic"}""";

    public void Start(string developerKey, string applicationId, bool debugLogging) =>
        MainThread.Post(() => ConversionDataReceived?.Invoke(ConversionData));

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values) => Journal.Append(name, [.. Parameters(values)]);

    /// <summary>
    /// The journal keys parameters by name and the additional ones come last, so an additional
    /// "currency" would replace the value given here.
    /// </summary>
    public void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> additionalParameters) => Journal.Append(
        AdRevenueEvent,
        [
            new("monetization_network", revenue.MonetizationNetwork),
            new("mediation_network", revenue.MediationNetwork),
            new("currency", revenue.Currency),
            new("revenue", revenue.Revenue),
            .. Parameters(additionalParameters),
        ]);

    /// <summary>
    /// Null becomes an empty list, so an event without values is still written.
    /// </summary>
    private static IEnumerable<AnalyticsParameter> Parameters(IReadOnlyDictionary<string, string>? values) =>
        values?.Select(entry => new AnalyticsParameter(entry.Key, entry.Value)) ?? [];
}
