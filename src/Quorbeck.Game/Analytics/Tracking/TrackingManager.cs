using static Quorbeck.Game.Analytics.ParameterText;

namespace Quorbeck.Game.Analytics;

/// <summary>
/// The game's one analytics logger. It holds events back until the analytics service is ready. Any thread may log:
/// a call from another thread takes effect at the start of the next frame.
/// </summary>
public sealed partial class TrackingManager : SingletonMono<TrackingManager>
{
    public const string USER_MEDIA_SOURCE = "media_source";
    public const string USER_CAMPAIGN = "campaign";

    private const string LOG_TAG = "[TrackingManager] ";

    private readonly Queue<Action?> m_queueActionFirebase = [];

    public void LogEvent(string eventName) => Send(eventName);

    /// <summary>Sends the value as the parameter "id".</summary>
    public void LogEvent(string eventName, string parameterValue) => LogEvent(eventName, TrackingEventParameterName.ID, parameterValue);

    public void LogEvent(string eventName, string parameterName, string parameterValue) =>
        Send(eventName, new AnalyticsParameter(parameterName, parameterValue));

    public void LogEvent(string eventName, string parameterName, double parameterValue) =>
        Send(eventName, new AnalyticsParameter(parameterName, parameterValue));

    /// <summary>Sends name, value, name, value and so on as text parameters.</summary>
    public void LogEvent(string eventName, string[] parametersString) => Send(eventName, TextParameters(parametersString));

    public void LogEvent(string eventName, AnalyticsParameter[] parameters) => Send(eventName, [.. parameters]);

    /// <summary>
    /// Sends the name and value pairs with the state of the connection and the number of times that this device has
    /// sent the event before. A name without a value drops the whole event.
    /// </summary>
    public void LogEventAccumulated(string eventName, params string[] eventParams)
    {
        if (eventParams.Length % 2 != 0)
        {
            return;
        }

        var parameters = TextParameters(eventParams);
        MainThread.Run(() => Send(
            eventName,
            [
                .. parameters,
                new(TrackingEventParameterName.CONNECTION, GetConnectStatus()),
                new(TrackingEventParameterName.ACCUMULATED_COUNT, GetEventAccumulatedCount(eventName)),
            ]));
    }

    /// <summary>Counts one more of an event and returns how many came before it. For the main loop only.</summary>
    public int GetEventAccumulatedCount(string eventName)
    {
        var count = Preferences.GetInt(eventName);
        Preferences.SetInt(eventName, count.PlusSaturating(1));
        return count;
    }

    public string GetConnectStatus() =>
        PlatformServices.Current.Network.IsReachable ? TrackingEventParameterValue.ONLINE : TrackingEventParameterValue.OFFLINE;

    /// <summary>Sets name and value pairs as user properties, once the analytics service is ready.</summary>
    public void SetUserProperty(params string[] parametersString) =>
        MainThread.Run(() => FirebaseManager.Instance.AwaitSetUserProperty(parametersString).Forget());

    /// <summary>Keeps a send for the moment at which the analytics service becomes ready.</summary>
    public void WaitLogEventFirebase(Action? actionLog) => MainThread.Run(() => m_queueActionFirebase.Enqueue(actionLog));

    protected override void OnEnable() => this.RegisterListener(QBEventID.FirebaseInitSuccess, OnLogFirebaseQueueEvent);

    protected override void OnDisable() => this.RemoveListener(QBEventID.FirebaseInitSuccess, OnLogFirebaseQueueEvent);

    private static AnalyticsParameter[] TextParameters(string[] texts) =>
        [.. Pairs(texts).Select(pair => new AnalyticsParameter(pair.Name, pair.Value))];

    private void Send(string eventName, params AnalyticsParameter[] parameters)
    {
        MainThread.Run(SendOrDefer);

        void SendOrDefer()
        {
            QBLog.Log(LOG_TAG + eventName);
            if (FirebaseManager.IsInitSuccess)
            {
                SendNow();
            }
            else
            {
                WaitLogEventFirebase(SendNow);
            }
        }

        void SendNow() => PlatformServices.Current.Analytics.LogEvent(eventName, parameters);
    }

    private void OnLogFirebaseQueueEvent(object? sender)
    {
        while (m_queueActionFirebase.TryDequeue(out var send))
        {
            send?.Invoke();
        }
    }
}
