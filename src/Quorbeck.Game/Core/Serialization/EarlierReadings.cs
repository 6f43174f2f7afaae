using System.Globalization;
using System.Text;

namespace Quorbeck.Game.Core;

/// <summary>
/// The moments that a date in an earlier version's form can stand for. That form was the general date and time of the
/// culture of the launch that wrote it. Most often that is today's culture, whose reading then stands; when today's
/// culture cannot have written the text, every other culture that could have written it exactly gives its reading.
/// </summary>
internal static class EarlierReadings
{
    // One culture for each common way of writing a date and a time of day, and each calendar that a culture uses by
    // default. Cultures that write alike read alike, so one of them stands for all.
    private static readonly string[] s_writers =
    [
        "en-US", "en-GB", "en-IN", "en-AU", "en-CA", "en-NZ", "en-ZA", "en-AE", "hi-IN", "bn-BD", "ta-IN", "te-IN", "ur-PK",
        "es-ES", "es-AR", "es-US", "es-CO", "es-PA", "de-DE", "tr-TR", "cs-CZ", "he-IL", "fi-FI", "da-DK", "id-ID", "nl-NL",
        "nl-BE", "sv-SE", "hu-HU", "sr-Latn-RS", "hr-HR", "sk-SK", "sl-SI", "bg-BG", "is-IS", "el-GR", "fr-CA", "zu-ZA",
        "ar-EG", "ar-SA", "ar-MA", "fa-IR", "th-TH", "ms-MY", "vi-VN", "zh-CN", "zh-TW", "zh-HK", "zh-SG", "ja-JP", "ko-KR",
        "mn-MN", "am-ET", "my-MM", "so-SO", "gu-IN", "kn-IN", "pa-Guru-IN", "as-IN", "ne-IN", "si-LK", "sq-AL", "en-MV",
        "om-ET", "ti-ET", "yo-NG", "ps-AF", "ckb-IR",
    ];

    // The data of these cultures, and the first parse in each, take up to a second on a busy machine. A launch whose saves
    // hold a text in an earlier form has them loaded off the main loop (Prepare); each such text is stored again in
    // today's form once read, so this happens on few launches, and never on saves that this version began.
    private static readonly Lazy<Writer[]> s_cultures = new(LoadWriters);

    // No version wrote a moment before this one, but for the minimum date of a new record.
    private static readonly DateTime s_earliestWritten = new(2000, 1, 1);

    private static readonly RunLocal<Task> s_preparing = new(() => Task.CompletedTask);

    /// <summary>Done once all that <see cref="Prepare"/> was asked for in this run is ready; it never fails.</summary>
    public static Task Prepared => s_preparing.Value;

    /// <summary>Readies on another thread what reading these texts in an earlier form will take.</summary>
    public static void Prepare(string[] texts)
    {
        var own = CultureInfo.CurrentCulture;
        var ready = MainThread.RunInBackground(() => texts.All(text => Own(text, own) is not null) || s_cultures.Value.Length > 0);
        ready.Forget();
        s_preparing.Value = Task.WhenAll(s_preparing.Value, ready.ContinueWith(_ => { }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default));
    }

    /// <summary>
    /// The reading of today's culture, when its general form gives back this very text and the moment is one that the
    /// game could have written. A reading long before any, such as a Persian year taken for a Gregorian one, is none.
    /// </summary>
    public static DateTime? Own(string text) => Own(text, CultureInfo.CurrentCulture);

    /// <summary>Each reading, once for each other culture whose general form gives back this very text.</summary>
    public static IEnumerable<DateTime> Others(string text)
    {
        var plain = Plain(text);
        foreach (var writer in s_cultures.Value)
        {
            if (writer.Read(plain) is { } time)
            {
                yield return time;
            }
        }
    }

    // A culture writes its own digits, or ASCII ones; another script's digits are another culture's text.
    private static DateTime? Own(string text, CultureInfo culture) =>
        text.All(c => !char.IsDigit(c) || char.IsAsciiDigit(c) || culture.NumberFormat.NativeDigits.Contains(c.ToString()))
        && new Writer(culture).Read(Plain(text)) is { } time && (time >= s_earliestWritten || time == DateTime.MinValue)
            ? time
            : null;

    /// <summary>
    /// The text as a comparison should see it: one kind of space, since versions of the culture data differ between
    /// plain, no-break and narrow no-break spaces; no direction marks; and every decimal digit as an ASCII one.
    /// </summary>
    private static string Plain(string text)
    {
        var plain = new StringBuilder(text.Length);
        foreach (var c in text.Trim())
        {
            if (char.IsWhiteSpace(c))
            {
                plain.Append(' ');
            }
            else if (CharUnicodeInfo.GetDecimalDigitValue(c) is >= 0 and var digit)
            {
                plain.Append((char)('0' + digit));
            }
            else if (CharUnicodeInfo.GetUnicodeCategory(c) != UnicodeCategory.Format)
            {
                plain.Append(c);
            }
        }

        return plain.ToString();
    }

    private static Writer[] LoadWriters()
    {
        var cultures = new List<Writer>(s_writers.Length);
        foreach (var name in s_writers)
        {
            try
            {
                cultures.Add(new Writer(CultureInfo.GetCultureInfo(name)));
            }
            catch (CultureNotFoundException)
            {
                // A system without culture data knows only the invariant culture; the current culture still reads.
            }
        }

        // The first parse in a culture builds its tables, which for some cultures takes a tenth of a second.
        var sample = new DateTime(2001, 2, 3, 4, 5, 6);
        cultures.ForEach(writer => writer.Read(Plain(sample.ToString(writer.Pattern, writer.Culture))));
        return [.. cultures];
    }

    /// <summary>A culture, and its general date and time pattern as <see cref="Plain"/> sees it.</summary>
    private sealed record Writer(CultureInfo Culture)
    {
        public string Pattern { get; } = Plain(Culture.DateTimeFormat.ShortDatePattern + " " + Culture.DateTimeFormat.LongTimePattern);

        /// <summary>The moment of a plain text that this culture writes exactly so, or null.</summary>
        public DateTime? Read(string plain)
        {
            var calendar = Culture.DateTimeFormat.Calendar;
            return DateTime.TryParseExact(plain, Pattern, Culture, DateTimeStyles.AllowWhiteSpaces, out var time)
                && time >= calendar.MinSupportedDateTime && time <= calendar.MaxSupportedDateTime
                && string.Equals(Plain(time.ToString(Pattern, Culture)), plain, StringComparison.OrdinalIgnoreCase)
                ? time
                : null;
        }
    }
}
