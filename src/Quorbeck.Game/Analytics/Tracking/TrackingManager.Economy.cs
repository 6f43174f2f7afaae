/*
 * Turns coin movements, ad impressions, rewarded ads and lifetime-value checkpoints into analytics
 * events. They go out through Send or LogEvent, which hold them until the analytics service is
 * ready. Coin movements are also handed to attribution through Attribute, and SendCurrency gives
 * earning and spending the same parameters but for the one that tells the cause.
 */
using static Quorbeck.Game.Analytics.TrackingEventParameterName;

namespace Quorbeck.Game.Analytics;

// Coins, ads and revenue.
public sealed partial class TrackingManager
{
    private const string AD_PLATFORM_ADMOB = "Admob";

    /// <summary>Hears the event name of each lifetime-value checkpoint.</summary>
    public event Action<string>? OnLogLTVCheckpoint;

    public void LogVirtualCurrencyEarn(string currencyName, long value, string source, int level)
    {
        SendCurrency(TrackingEventName.EARN_VIRTUAL_CURRENCY, currencyName, value, new(SOURCE, source), level);
        // Attribution takes an int, so a larger amount is clamped instead of wrapping round:
        // 3,000,000,000 arrives there as 2,147,483,647.
        Attribute(manager => manager.LogCurrencyEarn(currencyName, int.CreateSaturating(value), source, level));
    }

    public void LogVirtualCurrencySpend(string currencyName, long value, string itemName, int level)
    {
        SendCurrency(TrackingEventName.SPEND_VIRTUAL_CURRENCY, currencyName, value, new(ITEM_NAME, itemName), level);
        Attribute(manager => manager.LogCurrencySpend(currencyName, int.CreateSaturating(value), itemName, level));
    }

    public void LogAdImpression(string adPlatform, string adSource, string adUnitName, string adFormat, double revenue, string revenueCurrency)
    {
        AnalyticsParameter[] parameters =
        [
            new(AD_PLATFORM, adPlatform),
            new(AD_SOURCE, adSource),
            new(AD_UNIT_NAME, adUnitName),
            new(AD_FORMAT, adFormat),
            new(VALUE, revenue),
            new(CURRENCY, revenueCurrency),
        ];
        Send(TrackingEventName.QB_AD_IMPRESSION, parameters);
        // The comparison is exact, case included: "Admob" sends one event, any other text sends
        // two with the same parameters.
        if (adPlatform != AD_PLATFORM_ADMOB)
        {
            Send(TrackingEventName.AD_IMPRESSION, parameters);
        }
    }

    /// <summary>
    /// The placement is joined on as it stands: "continue" gives "view_ads_to_continue".
    /// </summary>
    public void LogAdsRewarded(string placement) => LogEvent(TrackingEventName.VIEW_ADS_TO + placement);

    /// <summary>Reports that the player's revenue reached a checkpoint, which the event's name gives in cents.</summary>
    public void LogLTVCheckPoint(int day, float checkpoint)
    {
        // Day 7 with a checkpoint of 0.5 gives "LTV_D7_050": at least three digits, in the same
        // form whatever the device's language.
        var name = FormattableString.Invariant($"LTV_D{day}_{checkpoint * 100:000}");
        LogEvent(name);
        // Listeners are called on the main loop, and hear the name even while the event itself
        // still waits for the analytics service.
        MainThread.Run(() => OnLogLTVCheckpoint?.Invoke(name));
    }

    private void SendCurrency(string eventName, string currencyName, long value, AnalyticsParameter cause, int level) =>
        Send(eventName, new(VIRTUAL_CURRENCY_NAME, currencyName), new(VALUE, value), cause, new(LEVEL, level));
}
