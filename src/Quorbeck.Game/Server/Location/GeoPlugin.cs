using System.Text.Json;

namespace Quorbeck.Game.Server;

/// <summary>Asks the IP-geolocation service of the settings where the player is.</summary>
public static class GeoPlugin
{
    private const string Endpoint = "/json.gp";

    private static readonly JsonSerializerOptions s_json = new() { IncludeFields = true };

    /// <summary>Null when no service is set or the lookup fails.</summary>
    public static async Task<GeoLocation?> GetGeoLocationData()
    {
        if (ConnectionConfigurations.Deployed.geolocationUri is not { Length: > 0 } host)
        {
            return null;
        }

        var result = await PlatformServices.Current.Http.Get(host.TrimEnd('/') + Endpoint);
        if (!result.IsSuccess)
        {
            var error = result.State == HttpRequestState.Finished ? $"HTTP status {result.StatusCode}" : result.State.ToString();
            Log.Error($"[GeoPlugin] Can't get Country Code due to network error: {error}");
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<GeoLocation>(result.Text, s_json);
        }
        catch (JsonException exception)
        {
            Log.Error($"[GeoPlugin] Can't parse json data: {result.Text} - with error message: {exception.Message}");
            return null;
        }
    }

    /// <summary>"US" when the lookup fails; null when the service answers without naming a country.</summary>
    public static async Task<string?> GetCountryCode() =>
        await GetGeoLocationData() is { } location ? location.geoplugin_countryCode : CountryCodes.Fallback;
}
