/*
 * Fixes the spelling of the strings that ad records carry; a collapsible banner's info says
 * BANNER_COLLAPSIBLE, while its paid impressions say BANNER.
 */
namespace Quorbeck.Game.Ads;

public static class QBAdsConfig
{
    public const string CURRENCY_USD = "USD";
    public const string AD_FORMAT_BANNER = "BANNER";
    public const string AD_FORMAT_INTERSTITIAL = "INTER";
    public const string AD_FORMAT_REWARDED = "REWARDED";
    public const string AD_FORMAT_APPOPEN = "APP_OPEN";
    public const string AD_FORMAT_MREC = "MREC";
    public const string AD_FORMAT_BANNER_COLLAPSIBLE = "BANNER_COLLAPSIBLE";
    public const string AD_NETWORK_GOOGLE = "Google AdMob";
}
