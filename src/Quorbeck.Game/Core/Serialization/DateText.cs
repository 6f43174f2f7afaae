using System.Globalization;

namespace Quorbeck.Game.Core;

/// <summary>
/// The text form of every saved date: the local date and time in one form that no culture changes, such as
/// "2026-03-11T15:04:05.0000000". Earlier versions wrote the culture's general form instead, which is still read.
/// </summary>
public static class DateText
{
    private const string RoundTrip = "yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fffffff";

    /// <summary>How far a clock set back may leave a stored moment ahead of the latest that the game sets it to.</summary>
    public static readonly TimeSpan ClockSlack = TimeSpan.FromDays(1);

    // Earlier versions wrote the sortable form where the culture's own did not read back.
    private static readonly string[] s_invariantForms = [RoundTrip, "s"];

    public static string Now => Format(Clock.Now);

    public static string Format(DateTime time) => time.ToString(RoundTrip, CultureInfo.InvariantCulture);

    /// <summary>Whether the text is in the form that <see cref="Format"/> writes, which needs no rewriting.</summary>
    public static bool IsCurrentForm(string? text) =>
        DateTime.TryParseExact(text, RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    /// <summary>A moment that the game sets no later than now, such as when something was last done; null when unreadable.</summary>
    public static DateTime? Parse(string? text) => Read(text, Clock.Now);

    /// <summary>
    /// A moment that the game sets no later than <paramref name="latest"/>, or null for a text that cannot be read or
    /// lies further ahead than a set-back clock explains. A text in an earlier version's form that several cultures
    /// read, each differently, takes the latest of those readings that is not too far ahead, so that a misreading
    /// holds a reward back for a day at most rather than pay it twice.
    /// </summary>
    public static DateTime? Read(string? text, DateTime latest)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        if (DateTime.TryParseExact(text, s_invariantForms, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
        {
            return time <= Furthest(latest) ? time : null;
        }

        DateTime? best = null;
        foreach (var reading in EarlierReadings.Of(text))
        {
            if (reading <= Furthest(latest) && (best is null || reading > best))
            {
                best = reading;
            }
        }

        return best;
    }

    private static DateTime Furthest(DateTime latest) => latest <= DateTime.MaxValue - ClockSlack ? latest + ClockSlack : DateTime.MaxValue;
}
