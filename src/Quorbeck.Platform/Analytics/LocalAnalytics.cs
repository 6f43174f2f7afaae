/*
 * Writes events to its journal only while collection is switched on; what arrives before that is
 * dropped, not kept for later. User properties go through LogEvent as events of their own, so the
 * same switch governs them.
 */
namespace Quorbeck.Platform;

/// <summary>Analytics that stay on the machine, in a file of the data folder.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const string UserPropertyEvent = "user_property";

    public EventJournal Journal { get; } = new(FileName);

    public bool IsCollectionEnabled { get; set; }

    public Task<bool> CheckDependencies() => Task.FromResult(true);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (IsCollectionEnabled)
        {
            Journal.Append(name, parameters);
        }
    }

    public void SetUserProperty(string name, string value) => LogEvent(UserPropertyEvent, [new(name, value)]);
}
