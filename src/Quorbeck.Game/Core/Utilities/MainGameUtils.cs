using System.Globalization;
using System.Reflection;

namespace Quorbeck.Game.Core;

/// <summary>Unix time, weeks, count-down texts and a few odd helpers.</summary>
public static partial class MainGameUtils
{
    public const string DT_DEFAULT_TIME_LEFT = "00:00:00";

    private const string DT_DAY_AND_HOUR_FORMAT = "{0:00}d :{1:00}h";
    private const string DT_FORMAT_HH_MM_SS = "{0:00}:{1:00}:{2:00}";
    private const string DT_MIN_AND_SECONDS_FORMAT = "{0:00}:{1:00}";
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <summary>A time that is not marked as UTC is taken as local.</summary>
    public static long DateTimeToUnixTimestamp(DateTime utcTime) =>
        utcTime.Kind == DateTimeKind.Utc ? new DateTimeOffset(utcTime).ToUnixTimeSeconds() : LocalTimeToUnixTimestamp(utcTime);

    public static long LocalTimeToUnixTimestamp(DateTime localTime)
    {
        var offset = Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(localTime, DateTimeKind.Unspecified));
        return (localTime.Ticks - offset.Ticks) / TimeSpan.TicksPerSecond - DateTime.UnixEpoch.Ticks / TimeSpan.TicksPerSecond;
    }

    public static DateTime UnixTimestampToDateTime(long timestamp) => DateTimeOffset.FromUnixTimeSeconds(timestamp).UtcDateTime;

    public static DateTime UnixTimestampToLocalDateTime(long timestamp) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UnixTimestampToDateTime(timestamp), Clock.Zone), DateTimeKind.Local);

    /// <summary>Midnight of the Monday on or before a time.</summary>
    public static DateTime GetStartOfWeek(DateTime utcTime) => utcTime.Date.AddDays(-(((int)utcTime.DayOfWeek + 6) % 7));

    /// <summary>The last second of the Sunday on or after a time.</summary>
    public static DateTime GetEndOfWeek(DateTime utcTime) => GetStartOfWeek(utcTime).AddDays(7).AddSeconds(-1);

    /// <summary>Days and hours; or, when asked for and less than a day is left, hours, minutes and seconds.</summary>
    public static string DateTimeToDayString(float seconds, bool isForceFormatLower) =>
        seconds < Day && isForceFormatLower
            ? DateTimeToHourString(seconds)
            : Fill(DT_DAY_AND_HOUR_FORMAT, (int)seconds / Day, (int)seconds % Day / Hour);

    public static string DateTimeToHourString(float seconds) => TotalSecondsToString((int)seconds);

    /// <summary>The minutes and seconds that are left after whole hours.</summary>
    public static string DateTimeToMinutesString(float seconds) =>
        Fill(DT_MIN_AND_SECONDS_FORMAT, (int)seconds % Hour / Minute, (int)seconds % Minute);

    public static string TotalSecondsToString(int totalSeconds) =>
        Fill(DT_FORMAT_HH_MM_SS, totalSeconds / Hour, totalSeconds % Hour / Minute, totalSeconds % Minute);

    /// <summary>The value of a public integer field by name, or null when there is no such field.</summary>
    public static int? GetStringParameterEqualTo<T>(T obj, string paramName) =>
        typeof(T).GetField(paramName, BindingFlags.Public | BindingFlags.Instance) is { } field && field.FieldType == typeof(int)
            ? (int?)field.GetValue(obj)
            : null;

    /// <summary>Whether the addressable catalogue holds an asset of a type under a key.</summary>
    public static bool KeyExists<T>(string key) => AddressableCatalogue.Shipped.Knows<T>(key);

    public static void MoveElementToEnd<T>(IList<T> list, int index)
    {
        if (index.InRange(0, list.Count - 1))
        {
            list.Add(list.Pop(index));
        }
    }

    private static string Fill(string format, params ReadOnlySpan<object?> parts) => string.Format(CultureInfo.InvariantCulture, format, parts);
}
