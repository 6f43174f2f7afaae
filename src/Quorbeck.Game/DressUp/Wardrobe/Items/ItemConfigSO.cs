namespace Quorbeck.Game.DressUp;

/// <summary>One item of the wardrobe. Its name is its key wherever it is stored or matched.</summary>
public abstract class ItemConfigSO
{
    public int ID { get; init; }

    public required EClothingCategory Category { get; init; }

    public EPayType PayType { get; init; }

    public required string ItemName { get; init; }

    public Vector2 LocalPosition { get; init; }

    /// <summary>Whether the item stands for its category's bare state.</summary>
    public bool IsDefault { get; init; }

    /// <summary>The skeleton skin that shows the item; empty when it has none.</summary>
    public string SkinItem { get; init; } = "";
}
