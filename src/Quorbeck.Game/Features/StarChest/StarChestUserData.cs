namespace Quorbeck.Game.Features;

/// <summary>The saved star counters. The field names are the keys of the save file.</summary>
public sealed class StarChestUserData
{
    /// <summary>Stars collected since the ladder last started over.</summary>
    public int SumStarChestColleted;

    /// <summary>Those of them that have been turned into opened chests.</summary>
    public int SumStarChestOpened;

    /// <summary>All stars ever added.</summary>
    public int SumStarChest;

    public bool IsFakeDataOldUser;
}
