namespace Quorbeck.Game.DressUp;

/// <summary>One wardrobe item as a grid cell, an outfit and the battle score see it.</summary>
public sealed class ClothingItemData
{
    public string? ItemName { get; set; }
}
