using System.Globalization;

namespace Quorbeck.Game.Core;

/// <summary>The text form of every saved date: local time in the current culture's general form.</summary>
public static class DateText
{
    private const string Sortable = "s";

    public static string Now => Format(Clock.Now);

    /// <summary>Some calendars cannot hold every date or read their own text back; such a date takes the sortable form.</summary>
    public static string Format(DateTime time)
    {
        var calendar = CultureInfo.CurrentCulture.DateTimeFormat.Calendar;
        if (time >= calendar.MinSupportedDateTime && time <= calendar.MaxSupportedDateTime)
        {
            var general = time.ToString("G", CultureInfo.CurrentCulture);
            if (Parse(general) is { } readBack && (time - readBack).Duration() < TimeSpan.FromSeconds(1))
            {
                return general;
            }
        }

        return time.ToString(Sortable, CultureInfo.InvariantCulture);
    }

    /// <summary>The moment, or null for an empty or unreadable text.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParseExact(text, Sortable, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out time)
            ? time
            : null;
}
