/*
 * Wraps each event in a delegate and runs it on every bridge in a list, inside MainThread.Run.
 * InitSingleton either sets up at once or waits for the ad service; SetUp then starts the bridge,
 * raises the completion flag and starts the routine that empties the queue. Until then
 * BroadcastOrQueue stores its calls, while Broadcast goes straight to the list. The bridge later
 * reports the install's origin back through InitConversionData.
 */
namespace Quorbeck.Game.Analytics;

/// <summary>
/// Hands every attribution event, from any thread, to all bridges. Before the set-up, ad revenue and plain events wait
/// and the others are lost.
/// </summary>
public sealed class QB_MMPManager(AttributionSettings settings) : SingletonMono<QB_MMPManager>
{
    /// <summary>
    /// Seconds between the end of the set-up and the replay of the queue.
    /// </summary>
    private const float QueueDelay = 0.5f;

    /// <summary>
    /// Empty until SetUp has run, so a direct Broadcast before then reaches nobody. These three
    /// fields are static because the static LogAdRevenue needs them without an instance.
    /// </summary>
    private static readonly RunLocal<List<IMMPBridge>> m_mmpBridge = new(() => []);
    private static readonly RunLocal<bool> m_initCompleted = new();
    private static readonly RunLocal<Queue<Action>> m_queueEvents = new(() => []);

    private string m_UAMediaSource = "";
    private string m_UACampaign = "";

    public QB_MMPManager()
        : this(Content.LoadAsset<AttributionSettings>(AttributionSettings.ResourcePath))
    {
    }

    /// <summary>Where the install came from; empty texts until the attribution service has told.</summary>
    public (string MediaSource, string Campaign) Origin => (m_UAMediaSource, m_UACampaign);

    public static void LogAdRevenue(QBAdsMediation adsMediation, string monetizationNetwork, double eventRevenue, string revenueCurrency) =>
        BroadcastOrQueue(bridge => bridge.LogAdRevenue(adsMediation, monetizationNetwork, eventRevenue, revenueCurrency));

    public void LogEvent(string eventName) => LogNamed(eventName, bridge => bridge.LogEvent(eventName));

    public void LogEvent(string eventName, string[] parametersString) => LogNamed(eventName, bridge => bridge.LogEvent(eventName, parametersString));

    /// <summary>
    /// Level 7 becomes the pair LEVEL_NAME, "7", and waits in the queue like any plain event before
    /// the set-up.
    /// </summary>
    public void LogEventWithLevel(string eventName, int level) => LogEvent(eventName, [QB_MMPEvent.AdjustEvent.LEVEL_NAME, ParameterText.Digits(level)]);

    public void LogEventLevelStart(int level, string levelType, params string[] parametersString) =>
        Broadcast(bridge => bridge.LogEventLevelStart(level, levelType, parametersString));

    public void LogEventLevelFail(int level, string levelType, params string[] parametersString) =>
        Broadcast(bridge => bridge.LogEventLevelFail(level, levelType, parametersString));

    public void LogEventLevelCompleted(int level, string levelType, params string[] parametersString) =>
        Broadcast(bridge => bridge.LogEventLevelCompleted(level, levelType, parametersString));

    public void LogEventAdsInterstitialShow(string level, string source, string levelType, params string[] parametersString) =>
        Broadcast(bridge => bridge.LogEventAdsInterstitialShow(level, source, levelType, parametersString));

    public void LogEventAdsRewarded(string level, string source, string levelType, params string[] parametersString) =>
        Broadcast(bridge => bridge.LogEventAdsRewardedShow(level, source, levelType, parametersString));

    public void LogEventUserJourney(string eventName, int level) => Broadcast(bridge => bridge.LogEventUserJourney(eventName, level));

    public void LogCustomEvent(string eventName, int level, IReadOnlyDictionary<string, string> eventValues) =>
        Broadcast(bridge => bridge.LogCustomEvent(eventName, level, eventValues));

    public void LogCurrencyEarn(string currency, int value, string source, int level) =>
        Broadcast(bridge => bridge.LogCurrencyEarn(currency, value, source, level));

    public void LogCurrencySpend(string currency, int value, string source, int level) =>
        Broadcast(bridge => bridge.LogCurrencySpend(currency, value, source, level));

    public void InitConversionData(string mediaSource, string campaign)
    {
        (m_UAMediaSource, m_UACampaign) = (mediaSource, campaign);
        // The origin is stored either way; the setting only decides whether it is also reported,
        // as user properties and as an event.
        if (settings.ReportsConversionData)
        {
            string[] pairs = [TrackingManager.USER_MEDIA_SOURCE, mediaSource, TrackingManager.USER_CAMPAIGN, campaign];
            TrackingManager.Instance.SetUserProperty(pairs);
            TrackingManager.Instance.LogEvent(TrackingEventName.MMP_ATTRIBUTION, pairs);
        }
    }

    protected override void InitSingleton()
    {
        // Both flags must be set for the wait; with only one of them the set-up runs at once.
        if (settings is { IsManualSetup: true, WaitsForAds: true })
        {
            this.RegisterListener(QBEventID.AdsSDKInitSuccess, _ => SetUp());
        }
        else
        {
            SetUp();
        }
    }

    /// <summary>
    /// A null or empty name is dropped here, before it can reach the queue or a bridge.
    /// </summary>
    private static void LogNamed(string eventName, Action<IMMPBridge> call)
    {
        if (!string.IsNullOrEmpty(eventName))
        {
            BroadcastOrQueue(call);
        }
    }

    private static void Broadcast(Action<IMMPBridge> call) => MainThread.Run(() => m_mmpBridge.Value.ForEach(call));

    /// <summary>
    /// The flag and the queue are used only inside MainThread.Run, so a caller on another thread
    /// does not touch them itself.
    /// </summary>
    private static void BroadcastOrQueue(Action<IMMPBridge> call) => MainThread.Run(() =>
    {
        if (m_initCompleted.Value)
        {
            Broadcast(call);
        }
        else
        {
            // Broadcast is what gets queued, so the list of bridges is read at replay, when it has
            // been filled.
            m_queueEvents.Value.Enqueue(() => Broadcast(call));
        }
    });

    /// <summary>
    /// Queued calls keep their order among themselves. A call made during the delay finds the flag
    /// raised and goes out at once, ahead of them.
    /// </summary>
    private static IEnumerable<Wait> RunQueuedCalls()
    {
        yield return Wait.Seconds(QueueDelay);
        while (m_queueEvents.Value.TryDequeue(out var call))
        {
            call();
        }
    }

    private void SetUp()
    {
        // A second run would add a second bridge, and each event would then be sent twice.
        if (m_initCompleted.Value)
        {
            return;
        }

        var bridge = new MMPAppsFlyer().Named("QB_AppsFlyer");
        Node.Add(bridge);
        bridge.Initialize(settings.ApplicationId, settings.DeveloperKey);
        // The order matters: the bridge is listed only once started, and the flag is raised only
        // once the list is filled, so no queued kind of event meets an unstarted bridge or an
        // empty list.
        m_mmpBridge.Value.Add(bridge);
        m_initCompleted.Value = true;
        StartRoutine(RunQueuedCalls());
    }
}
