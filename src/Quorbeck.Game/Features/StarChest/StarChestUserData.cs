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

    /// <summary>The coins of chests that count as opened and have not been paid yet. Only coins are owed, as nothing else pays.</summary>
    public int ChestCoinsOwed;

    /// <summary>Mends a save that was edited by hand: no counter below 0, and no more stars opened than collected.</summary>
    public void Repair()
    {
        SumStarChestColleted = Math.Max(0, SumStarChestColleted);
        SumStarChestOpened = Math.Clamp(SumStarChestOpened, 0, SumStarChestColleted);
        ChestCoinsOwed = Math.Max(0, ChestCoinsOwed);
    }
}
