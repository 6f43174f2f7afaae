/*
 * Holds the fixed texts for two attribution services, in one nested class each, because the same
 * fact has a different key in each: an id is "af_id" in the first and "id" in the second. A report
 * must take its names from the class of the service it goes to.
 */
namespace Quorbeck.Game.Analytics;

/// <summary>The names of attribution events and of their parameters.</summary>
public static class QB_MMPEvent
{
    public static class AppsFlyerEvent
    {
        public const string CUSTOM_EVENT = "af_custom_event";
        public const string ADS_INTERS_SHOW = "af_ads_interstitial_show";
        public const string ADS_REWARDED_SHOW = "af_ads_rewarded_show";
        public const string LEVEL_START = "af_level_start";
        public const string LEVEL_FAIL = "af_level_fail";
        public const string LEVEL_COMPLETED = "af_level_completed";
        public const string USER_JOURNEY = "af_user_journey";
        public const string CURRENCY_EARN = "af_currency_earn";
        public const string CURRENCY_SPEND = "af_currency_spend";
        /// <summary>
        /// This and LEVEL_ACHIEVED are event names that AppsFlyer itself defines, so their spelling
        /// is not the game's to choose.
        /// </summary>
        public const string TUTORIAL_COMPLETION = "af_tutorial_completion";
        public const string LEVEL_ACHIEVED = "af_level_achieved";

        /// <summary>
        /// From here on the texts name parameters, not events. AppsFlyer counts the amount under
        /// this key as revenue, which it does not do for VALUE.
        /// </summary>
        public const string REVENUE = "af_revenue";
        public const string LEVEL = "af_level";
        public const string ID = "af_id";
        public const string CONTENT_ID = "af_content_id";
        public const string CURRENCY = "af_currency";
        public const string PLACEMENT = "af_placement";
        public const string VALUE = "af_value";
        public const string NAME = "af_name";
        public const string TYPE = "af_type";
        public const string TUTORIAL_ID = "af_tutorial_id";
        public const string SUCCESS = "af_success";
        public const string SCORE = "af_score";
    }

    /// <summary>
    /// Holds parameter keys only, as Adjust knows an event by its token and not by a name.
    /// </summary>
    public static class AdjustEvent
    {
        public const string CURRENCY = "currency";
        public const string VALUE = "value";
        public const string ID = "id";
        public const string LEVEL_NAME = "level_name";
        public const string LEVEL_SUB = "level_sub";
        public const string SOURCE = "source";
    }
}
