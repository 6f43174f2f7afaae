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

    /// <summary>Done once the texts handed to <see cref="Prepare"/> in this run can be read without loading anything.</summary>
    public static Task Prepared => EarlierReadings.Prepared;

    /// <summary>
    /// Loads off the main loop what reading those of the texts that are in an earlier version's form will take, which for
    /// some texts is up to a second.
    /// </summary>
    public static void Prepare(IEnumerable<string?> texts)
    {
        string[] earlier = [.. texts.OfType<string>().Where(text => !string.IsNullOrWhiteSpace(text) && !IsInvariantForm(text))];
        if (earlier.Length > 0)
        {
            EarlierReadings.Prepare(earlier);
        }
    }

    /// <summary>
    /// A moment that the game sets no later than <paramref name="latest"/>, or null for a text that cannot be read or
    /// lies further ahead than a set-back clock explains. A text in an earlier version's form is read as today's
    /// culture writes it when that gives back the text exactly, even when the clock is wrong. Otherwise other cultures
    /// read it, and when several do, each differently, it takes the latest of their readings that is not too far ahead,
    /// so that a misreading holds a reward back for a day at most rather than pay it twice.
    /// </summary>
    public static DateTime? Read(string? text, DateTime latest)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        var furthest = Furthest(latest);
        if (IsInvariantForm(text, out var time))
        {
            return time <= furthest ? time : null;
        }

        if (EarlierReadings.Own(text) is { } own)
        {
            return own <= furthest ? own : null;
        }

        DateTime? best = null;
        foreach (var reading in EarlierReadings.Others(text))
        {
            if (reading <= furthest && (best is null || reading > best))
            {
                best = reading;
            }
        }

        return best;
    }

    private static bool IsInvariantForm(string text) => IsInvariantForm(text, out _);

    private static bool IsInvariantForm(string text, out DateTime time) =>
        DateTime.TryParseExact(text, s_invariantForms, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    private static DateTime Furthest(DateTime latest) => latest <= DateTime.MaxValue - ClockSlack ? latest + ClockSlack : DateTime.MaxValue;
}
