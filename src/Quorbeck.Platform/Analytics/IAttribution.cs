namespace Quorbeck.Platform;

/// <summary>What one impression earned. The mediation network goes by the attribution service's own numbering.</summary>
public sealed record AdRevenue(string MonetizationNetwork, int MediationNetwork, string Currency, double Revenue);

/// <summary>The service that ties what players do to the campaign that brought them.</summary>
public interface IAttribution
{
    /// <summary>Tells where the install came from, as a JSON object. It may be raised on any thread.</summary>
    event Action<string?> ConversionDataReceived;

    void Start(string developerKey, string applicationId, bool debugLogging);

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values);

    void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> additionalParameters);
}
