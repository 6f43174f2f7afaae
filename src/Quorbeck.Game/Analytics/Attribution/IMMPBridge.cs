/*
 * Sets out what QB_MMPManager can ask of an attribution back end. The manager calls Initialize
 * before it puts a bridge on its list, so the logging methods are reached only after that, and
 * inside MainThread.Run.
 */
namespace Quorbeck.Game.Analytics;

/// <summary>One attribution back end. A <c>parametersString</c> holds name, value, name, value and so on.</summary>
public interface IMMPBridge
{
    /// <summary>
    /// An implementation may ignore a key it has no use for, as MMPAppsFlyer does with appID.
    /// </summary>
    void Initialize(string appID, string devKey);

    void LogEvent(string eventName);

    void LogEvent(string eventName, string[] parametersString);

    void LogAdRevenue(QBAdsMediation adsMediation, string monetizationNetwork, double eventRevenue, string revenueCurrency);

    void LogEventLevelStart(int levelName, string levelType, string[] parametersString);

    void LogEventLevelFail(int levelName, string levelType, string[] parametersString);

    void LogEventLevelCompleted(int levelName, string levelType, string[] parametersString);

    void LogEventUserJourney(string eventName, int level);

    void LogCustomEvent(string eventName, int level, IReadOnlyDictionary<string, string> eventValues);

    /// <summary>
    /// The level is already text here, whereas the level events pass a number that the bridge must
    /// format.
    /// </summary>
    void LogEventAdsInterstitialShow(string level, string placement, string levelType, string[] parametersString);

    void LogEventAdsRewardedShow(string level, string placement, string levelType, string[] parametersString);

    void LogCurrencyEarn(string currency, int value, string placement, int level);

    void LogCurrencySpend(string currency, int value, string source, int level);

    void LogEventTutorialComplete(string tutorialID);

    void LogEventLevelAchieved(string level, string score);
}
