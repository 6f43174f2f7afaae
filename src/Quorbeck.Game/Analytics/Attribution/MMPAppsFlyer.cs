/*
 * Turns each bridge call into an event name and a flat list of name and value pairs, which
 * LogEvent gathers into a dictionary and sends. The private helpers put the fixed pairs first and
 * the caller's after them. Ad revenue bypasses this and uses the service's own call. In the other
 * direction, Initialize subscribes to the conversion data, which is parsed and handed to
 * QB_MMPManager until OnDestroy unsubscribes.
 */
using System.Text.Json;
using static Quorbeck.Game.Analytics.ParameterText;
using static Quorbeck.Game.Analytics.QB_MMPEvent.AppsFlyerEvent;

namespace Quorbeck.Game.Analytics;

/// <summary>Puts the game's events into the attribution service's vocabulary, and hears from it where the install came from.</summary>
public sealed class MMPAppsFlyer : Component, IMMPBridge
{
    private readonly IAttribution _service = PlatformServices.Current.Attribution;

    /// <summary>
    /// A mediation without a case of its own, such as Applovin, gives 3, so a new one is reported
    /// as 3 until it gets a case.
    /// </summary>
    public static int CurrentMediationNetwork(QBAdsMediation adsMediation) => adsMediation switch
    {
        QBAdsMediation.Admob => 1,
        QBAdsMediation.LevelPlay => 2,
        _ => 3,
    };

    /// <summary>This service knows the game by the developer key alone.</summary>
    public void Initialize(string appID, string devKey)
    {
        // Subscribing comes before Start, so that data raised during the start is heard.
        _service.ConversionDataReceived += OnConversionData;
        _service.Start(devKey, applicationId: "", debugLogging: false);
    }

    public void LogEvent(string eventName) => _service.SendEvent(eventName, null);

    public void LogEvent(string eventName, string[] parametersString)
    {
        var values = new OrderedDictionary<string, string>();
        foreach (var (name, value) in Pairs(parametersString))
        {
            // The indexer lets a name occur twice without throwing: the later value wins but keeps
            // the first one's place. LEVEL "5", TYPE "a", LEVEL "6" is sent as LEVEL "6", TYPE
            // "a".
            values[name] = value;
        }

        _service.SendEvent(eventName, values);
    }

    public void LogAdRevenue(QBAdsMediation adsMediation, string monetizationNetwork, double eventRevenue, string revenueCurrency) =>
        _service.LogAdRevenue(
            new AdRevenue(monetizationNetwork, CurrentMediationNetwork(adsMediation), revenueCurrency, eventRevenue),
            new Dictionary<string, string>());

    public void LogEventLevelStart(int levelName, string levelType, string[] parametersString) =>
        LogLevel(LEVEL_START, levelName, levelType, parametersString);

    public void LogEventLevelFail(int levelName, string levelType, string[] parametersString) =>
        LogLevel(LEVEL_FAIL, levelName, levelType, parametersString);

    public void LogEventLevelCompleted(int levelName, string levelType, string[] parametersString) =>
        LogLevel(LEVEL_COMPLETED, levelName, levelType, parametersString);

    /// <summary>
    /// The journey's name travels as the ID value, so the steps share one event name.
    /// </summary>
    public void LogEventUserJourney(string eventName, int level) => LogEvent(USER_JOURNEY, [LEVEL, Digits(level), ID, eventName]);

    /// <summary>
    /// With level 4 and one entry "a" = "1", the pairs are NAME, eventName, LEVEL, "4", "a", "1".
    /// An entry whose key equals NAME or LEVEL replaces the value set ahead of it.
    /// </summary>
    public void LogCustomEvent(string eventName, int level, IReadOnlyDictionary<string, string> eventValues) =>
        LogEvent(CUSTOM_EVENT, [NAME, eventName, LEVEL, Digits(level), .. eventValues.SelectMany(entry => new[] { entry.Key, entry.Value })]);

    public void LogEventAdsInterstitialShow(string level, string placement, string levelType, string[] parametersString) =>
        LogAdShow(ADS_INTERS_SHOW, level, placement, levelType, parametersString);

    public void LogEventAdsRewardedShow(string level, string placement, string levelType, string[] parametersString) =>
        LogAdShow(ADS_REWARDED_SHOW, level, placement, levelType, parametersString);

    public void LogCurrencyEarn(string currency, int value, string placement, int level) => LogCurrency(CURRENCY_EARN, currency, value, placement, level);

    public void LogCurrencySpend(string currency, int value, string source, int level) => LogCurrency(CURRENCY_SPEND, currency, value, source, level);

    public void LogEventTutorialComplete(string tutorialID) => LogEvent(TUTORIAL_COMPLETION, [SUCCESS, "true", TUTORIAL_ID, tutorialID]);

    public void LogEventLevelAchieved(string level, string score) => LogEvent(LEVEL_ACHIEVED, [LEVEL, level, SCORE, score]);

    protected override void OnDestroy() => _service.ConversionDataReceived -= OnConversionData;

    private static void OnConversionData(string? json)
    {
        // Null, empty or unreadable data ends here, and the manager keeps the origin it had.
        if (ReadObject(json) is { } data)
        {
            // The service may raise its event on any thread; the manager is only touched inside
            // MainThread.Run.
            MainThread.Run(() => QB_MMPManager.Instance.InitConversionData(Text(TrackingManager.USER_MEDIA_SOURCE), Text(TrackingManager.USER_CAMPAIGN)));
        }

        // A missing key and a JSON null both become an empty text, since interpolation prints null
        // as nothing.
        string Text(string key) => $"{data.GetValueOrDefault(key)}";
    }

    private static Dictionary<string, object?>? ReadObject(string? json)
    {
        try
        {
            // The JSON text null also yields null here, without a warning, while an array or
            // broken text throws and is logged below.
            return string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize<Dictionary<string, object?>>(json);
        }
        catch (JsonException exception)
        {
            Log.Warning($"The conversion data is not a JSON object: {exception.Message}");
            return null;
        }
    }

    private void LogLevel(string eventName, int level, string levelType, string[] pairs) =>
        LogEvent(eventName, [LEVEL, Digits(level), TYPE, levelType, .. pairs]);

    private void LogAdShow(string eventName, string level, string placement, string levelType, string[] pairs) =>
        LogEvent(eventName, [LEVEL, level, PLACEMENT, placement, TYPE, levelType, .. pairs]);

    /// <summary>
    /// An earning's placement and a spending's source both arrive as placement and go out under
    /// PLACEMENT.
    /// </summary>
    private void LogCurrency(string eventName, string currency, int value, string placement, int level) =>
        LogEvent(eventName, [CURRENCY, currency, LEVEL, Digits(level), VALUE, Digits(value), PLACEMENT, placement]);
}
