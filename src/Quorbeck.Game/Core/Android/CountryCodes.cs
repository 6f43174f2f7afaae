using System.Collections.Frozen;
using System.Globalization;

namespace Quorbeck.Game.Core;

/// <summary>Which country a player is taken to be in.</summary>
public static class CountryCodes
{
    public const string Fallback = "US";

    /// <summary>The country taken for a player, by the two-letter code of the system's language.</summary>
    private static readonly FrozenDictionary<string, string> COUTRY_CODES =
        Content.LoadAsset<Dictionary<string, string>>("GameData/CountryByLanguage").ToFrozenDictionary();

    /// <summary>The network's country in upper case, or else the one that goes with the system's language.</summary>
    public static string Resolve(string? networkCountry) => string.IsNullOrEmpty(networkCountry)
        ? COUTRY_CODES.GetValueOrDefault(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName, Fallback)
        : networkCountry.ToUpperInvariant();
}
