namespace Quorbeck.Game.Profile;

/// <summary>A list of texts as a record of its own.</summary>
public sealed class ListStringData
{
    public List<string> ListString = [];
}
