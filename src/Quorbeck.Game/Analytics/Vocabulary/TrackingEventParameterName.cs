/*
 * Supplies the string keys under which analytics events carry their parameters, so that senders of
 * an event share one spelling. There is no logic or state here; each member is a compile-time
 * constant. The compiler copies a constant's text into the code that uses it, so an assembly built
 * against an old value keeps that value until it is rebuilt.
 */
namespace Quorbeck.Game.Analytics;

/// <summary>The names of the parameters of analytics events.</summary>
public static class TrackingEventParameterName
{
    public const string ITEM_LIST = "item_list";
    public const string PVP_RESULT = "pvp_result";
    public const string AD_PLATFORM = "ad_platform";
    public const string AD_SOURCE = "ad_source";
    public const string AD_UNIT_NAME = "ad_unit_name";
    public const string AD_FORMAT = "ad_format";
    public const string VALUE = "value";
    public const string CURRENCY = "currency";
    public const string SOURCE = "source";
    public const string VIRTUAL_CURRENCY_NAME = "virtual_currency_name";
    public const string ITEM_NAME = "item_name";
    public const string INDEX = "id";
    public const string ID = "id";
    public const string LEVEL = "level";
    public const string LOCATION = "location";
    /// <summary>
    /// The key that is sent is "type", without the "level" of the constant's name, so an event that
    /// uses this constant cannot also carry another parameter keyed "type".
    /// </summary>
    public const string LEVEL_TYPE = "type";
    public const string MEDIA_SOURCE = "media_source";
    public const string CAMPAIGN = "campaign";
    public const string ACCUMULATED_COUNT = "accumulated_count";
    public const string CONNECTION = "connection";
    public const string SONG_NAME = "song_name";
    public const string SONG_PROGRESS = "song_progress";
    public const string SONG_LAST_NOTE = "song_last_note";
    public const string SONG_UNLOCK_TYPE = "song_unlock_type";
    public const string SONG_PLAY_TYPE = "song_play_type";
    public const string SONG_MODE = "song_mode";
    public const string SONG_ORDER = "song_order";
    public const string DIE_REASON = "die_reason";
    public const string REASON = "reason";
    public const string REVENUE = "revenue";
    public const string PLACEMENT = "placement";
    public const string DAY_PLAYED = "day_played";
}
