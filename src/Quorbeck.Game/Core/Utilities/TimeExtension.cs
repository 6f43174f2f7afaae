using System.Globalization;

namespace Quorbeck.Game.Core;

public static class TimeExtension
{
    public static string Format(this DateTime dateTime, string format) => dateTime.ToString(format, CultureInfo.CurrentCulture);

    /// <summary>The largest parts of a span that are not zero, such as "1d 5m 9s"; "0s" when there are none.</summary>
    public static string FormatTimeRemaining(this TimeSpan time, int maxParts, char separator)
    {
        (int Count, char Unit)[] parts = [(time.Days, 'd'), (time.Hours, 'h'), (time.Minutes, 'm'), (time.Seconds, 's')];
        var shown = parts.Where(part => part.Count > 0).Take(maxParts).Select(part => $"{part.Count}{part.Unit}");
        return string.Join(separator, shown.DefaultIfEmpty("0s"));
    }
}
