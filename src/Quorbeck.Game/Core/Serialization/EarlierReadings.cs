using System.Globalization;
using System.Text;

namespace Quorbeck.Game.Core;

/// <summary>
/// The moments that a date in an earlier version's form can stand for. That form was the general date and time of the
/// culture of the launch that wrote it, which need not be today's culture, so every culture that could have written
/// the text exactly as it stands gives its reading.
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

    // Loaded on the first text in an earlier form. Each such text is stored again in today's form once read, so this
    // happens on one launch of a player's saves, and never on saves that this version began.
    private static readonly Lazy<Writer[]> s_cultures = new(LoadWriters);

    /// <summary>Each reading, once for each culture whose general form gives back this very text.</summary>
    public static IEnumerable<DateTime> Of(string text)
    {
        var plain = Plain(text);
        foreach (var writer in s_cultures.Value.Prepend(new Writer(CultureInfo.CurrentCulture)))
        {
            var calendar = writer.Culture.DateTimeFormat.Calendar;
            if (DateTime.TryParseExact(plain, writer.Pattern, writer.Culture, DateTimeStyles.AllowWhiteSpaces, out var time)
                && time >= calendar.MinSupportedDateTime && time <= calendar.MaxSupportedDateTime
                && string.Equals(Plain(time.ToString(writer.Pattern, writer.Culture)), plain, StringComparison.OrdinalIgnoreCase))
            {
                yield return time;
            }
        }
    }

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

        return [.. cultures];
    }

    /// <summary>A culture, and its general date and time pattern as <see cref="Plain"/> sees it.</summary>
    private sealed record Writer(CultureInfo Culture)
    {
        public string Pattern { get; } = Plain(Culture.DateTimeFormat.ShortDatePattern + " " + Culture.DateTimeFormat.LongTimePattern);
    }
}
