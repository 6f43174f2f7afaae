namespace Quorbeck.Game.Analytics;

/// <summary>The names of the analytics user properties.</summary>
public static class QBTrackingEvent
{
    public const string RETENTION_TYPE = "retent_type";
    public const string DAYS_PLAYED = "days_played";
    public const string PAYING_TYPE = "paying_type";
    public const string LEVEL = "level";
}
