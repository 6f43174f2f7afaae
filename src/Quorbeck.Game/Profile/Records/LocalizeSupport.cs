namespace Quorbeck.Game.Profile;

/// <summary>The countries and regions that the remote configuration names.</summary>
public sealed class LocalizeSupport
{
    public List<string> ListCountry = [];
    public List<RegionDataModel> ListRegion = [];
}

public sealed class RegionDataModel
{
    public string ID = "";
    public List<string> ListCountry = [];
}
