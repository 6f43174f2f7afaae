namespace Quorbeck.Game.DressUp;

/// <summary>The doll above her wardrobe: a bar of category tabs over a grid of items.</summary>
/// <param name="confirm">The button that leads on, which <see cref="ConfirmButton"/> gives its look.</param>
public sealed partial class DressUpScreen(CharacterDressUp character, IElement confirm) : Component
{
    public ClothingTypeScroller Tabs { get; private set; } = null!;

    public ClothingItemScroller Items { get; } = new(character);

    /// <summary>What a scene with this screen should load first: the room, the doll and the hair that the first tabs show.</summary>
    public static IEnumerable<Sprite> Art() =>
        [CharacterDressUp.Room, .. CharacterDressUp.Art(Wardrobe.Items.GetCategoryList(EClothingCategory.Hair))];

    protected override void OnStart()
    {
        var ratio = GameGlobalConfig.Instance.RelativeRatio;
        m_transPreviewChar.Scale = new(ratio + 0.2f);
        m_rectTransScrollerArea.OffsetMax -= new Vector2(0, ratio * m_baseOffsetY);
        m_backdrop.AlongTop(-m_rectTransScrollerArea.OffsetMax.Y);
    }
}
