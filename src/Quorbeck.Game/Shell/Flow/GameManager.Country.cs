using System.Collections.Frozen;
using System.Globalization;

namespace Quorbeck.Game.Shell;

public sealed partial class GameManager
{
    private const string FallbackCountry = "US";

    /// <summary>The country taken for a player, by the two-letter code of the system's language.</summary>
    private static readonly FrozenDictionary<string, string> COUTRY_CODES =
        Content.LoadAsset<Dictionary<string, string>>("GameData/CountryByLanguage").ToFrozenDictionary();

    /// <summary>The network's country, or else the one that goes with the system's language.</summary>
    public string GetCountryCode() => AndroidJavaUti.GetNetworkCountryISO() is { Length: > 0 } country
        ? country.ToUpperInvariant()
        : COUTRY_CODES.GetValueOrDefault(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName, FallbackCountry);

    public bool IsConnectionOnline() => PlatformServices.Current.Network.IsReachable;
}
