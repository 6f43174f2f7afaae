namespace Quorbeck.Game.DressUp;

/// <summary>An item as the grid shows it, a character wears it and a battle scores it.</summary>
public sealed class ClothingItemData : Selectable
{
    public string ItemName { get; set; } = "";

    public int Star { get; set; }

    public bool IsDefault { get; set; }

    public string SkinName { get; set; } = "";

    public EPayType PayType { get; set; }

    public int Price { get; set; }

    public Sprite? Icon { get; set; }

    public Sprite? BackLayerIcon { get; set; }

    /// <summary>A skin tone's tint; white for clothing.</summary>
    public Color Color { get; set; } = Color.White;

    public Vector2 LocalPosition { get; set; }

    public Vector2 BackLayerLocalPosition { get; set; }

    public ETheme Theme { get; set; }
}
