namespace Quorbeck.Game.Profile;

/// <summary>One wardrobe item by name. An empty name marks a category that was emptied.</summary>
public sealed class ClothingSaveData(EClothingCategory category, string itemName)
{
    [RecordKey]
    public EClothingCategory Category = category;

    [RecordKey]
    public string ItemName = itemName;

    public ClothingSaveData()
        : this(default, "")
    {
    }
}
