namespace Quorbeck.Game.Profile;

/// <summary>The wardrobe items that the player has unlocked, each once.</summary>
public sealed class OwnedItem
{
    public List<ClothingSaveData> ListOwnedItem = [];
}
