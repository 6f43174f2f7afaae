namespace Quorbeck.Game.Server;

/// <summary>The IP-geolocation service's reply. The fields are named as its members are.</summary>
public sealed class GeoLocation
{
    public string? geoplugin_request;
    public int geoplugin_status;
    public string? geoplugin_city;
    public string? geoplugin_region;
    public string? geoplugin_regionCode;
    public string? geoplugin_regionName;
    public string? geoplugin_countryCode;
    public string? geoplugin_countryName;
}
