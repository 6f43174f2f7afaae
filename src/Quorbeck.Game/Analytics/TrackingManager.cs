/*
 * Writes analytics events and user properties to the log, one line for each call. The event
 * methods pair each value with its parameter name and pass them to Send, which formats the line;
 * SetUserProperty writes its own.
 */
namespace Quorbeck.Game.Analytics;

/// <summary>The one analytics logger.</summary>
public sealed class TrackingManager : SingletonMono<TrackingManager>
{
    public void LogEvent(string eventName) => Send(eventName);

    public void LogEvent(string eventName, string parameterValue) => Send(eventName, ("id", parameterValue));

    /// <summary>Takes names and values in turn.</summary>
    public void SetUserProperty(params string[] parametersString) => Log.Info($"[TrackingManager] {string.Join(' ', parametersString)}");

    public void LogVirtualCurrencyEarn(string currencyName, long value, string source, int level) =>
        Send("earn_virtual_currency", ("virtual_currency_name", currencyName), ("value", value), ("source", source), ("level", level));

    public void LogVirtualCurrencySpend(string currencyName, long value, string itemName, int level) =>
        Send("spend_virtual_currency", ("virtual_currency_name", currencyName), ("value", value), ("item_name", itemName), ("level", level));

    /// <summary>
    /// A pair prints in brackets, so LogEvent("open", "a") writes "[TrackingManager] open (id, a)".
    /// Values keep their own types until they are joined into the line.
    /// </summary>
    private static void Send(string eventName, params (string Name, object Value)[] parameters) =>
        Log.Info($"[TrackingManager] {eventName} {string.Join(' ', parameters)}");
}
