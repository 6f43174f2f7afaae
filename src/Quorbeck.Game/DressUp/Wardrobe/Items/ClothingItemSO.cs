namespace Quorbeck.Game.DressUp;

/// <summary>Any item but a skin tone.</summary>
/// <param name="icon">Asked only when the picture is first wanted, since it reads the item's drawing.</param>
public sealed class ClothingItemSO(Func<Sprite?>? icon = null) : ItemConfigSO
{
    private readonly Lazy<Sprite?> m_itemSprite = new(icon ?? (() => null));

    public Sprite? ItemSprite => m_itemSprite.Value;

    public Sprite? ItemBackSprite { get; init; }

    public int Star { get; init; }

    public int Price { get; init; }

    public Vector2 BackLocalPosition { get; init; }

    public ETheme Theme { get; init; } = ETheme.None;

    public ItemFx? Fx { get; init; }
}
