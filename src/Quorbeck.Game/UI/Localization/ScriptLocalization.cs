/*
 * Looks texts up in one dictionary per language, which Terms loads on first use and keeps. Each
 * property passes its own name to Get as the term, so renaming a property changes the key it looks
 * for. The properties name no language and therefore read the default one.
 */
namespace Quorbeck.Game.UI;

/// <summary>The texts that code asks for by term, from content/config/Localization.</summary>
public static class ScriptLocalization
{
    private const string DefaultLanguage = "English";

    /// <summary>
    /// A null value records a language for which no asset was found, as opposed to one not asked
    /// for yet.
    /// </summary>
    private static readonly RunLocal<Dictionary<string, Dictionary<string, string>?>> s_languages = new(() => []);

    public static string FAILED => Get(nameof(FAILED));

    public static string NO_ADS_AVAILABLE => Get(nameof(NO_ADS_AVAILABLE));

    public static string CANNOT_SAVE => Get(nameof(CANNOT_SAVE));

    public static string SUCCESS => Get(nameof(SUCCESS));

    public static string THANKS_FOR_REVIEW => Get(nameof(THANKS_FOR_REVIEW));

    public static string WRITE_YOUR_FEEDBACK => Get(nameof(WRITE_YOUR_FEEDBACK));

    public static string ON => Get(nameof(ON));

    public static string OFF => Get(nameof(OFF));

    public static string LOADING => Get(nameof(LOADING));

    public static string LOGIN_FAILED => Get(nameof(LOGIN_FAILED));

    public static string NOTICE_LOGIN_FAILED => Get(nameof(NOTICE_LOGIN_FAILED));

    public static string SONG_UNLOCKED => Get(nameof(SONG_UNLOCKED));

    public static string STAR => Get(nameof(STAR));

    public static string COIN => Get(nameof(COIN));

    /// <summary>A term's text in a language, else in English, else the term itself.</summary>
    public static string Get(string term, string? overrideLanguage = null) =>
        Terms(overrideLanguage ?? DefaultLanguage)?.GetValueOrDefault(term) ?? Terms(DefaultLanguage)?.GetValueOrDefault(term) ?? term;

    /// <summary>
    /// TryGetValue returns true for a stored null too, so a failed search is not repeated for every
    /// term, and Get moves on to its next fallback.
    /// </summary>
    private static Dictionary<string, string>? Terms(string language) =>
        s_languages.Value.TryGetValue(language, out var terms)
            ? terms
            : s_languages.Value[language] = Content.FindAsset<Dictionary<string, string>>($"Localization/{language}");
}
