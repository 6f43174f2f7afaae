namespace Quorbeck.Platform;

/// <summary>Where analytics events go.</summary>
public interface IAnalytics
{
    /// <summary>Nothing is recorded until this is switched on.</summary>
    bool IsCollectionEnabled { get; set; }

    /// <summary>Checks what the service needs and mends what it can; false when it cannot be used in this run.</summary>
    Task<bool> CheckDependencies();

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}
