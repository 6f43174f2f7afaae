namespace Quorbeck.Game.DressUp;

/// <summary>A skin tone, which has no skin of its own and tints the body.</summary>
public sealed class SkinToneSO(Func<Sprite?>? icon = null) : ItemConfigSO
{
    private readonly Lazy<Sprite?> m_iconSkin = new(icon ?? (() => null));

    public Sprite? IconSkin => m_iconSkin.Value;

    public Color Color { get; init; } = Color.White;
}
