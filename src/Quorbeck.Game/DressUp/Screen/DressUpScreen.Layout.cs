namespace Quorbeck.Game.DressUp;

public sealed partial class DressUpScreen
{
    // The wardrobe begins below a fixed margin and a share that grows with the screen's height.
    private const float TopMargin = 240;
    private const float m_baseOffsetY = 820;
    private const float BarHeight = 132;

    private Node m_transPreviewChar = null!;
    private Node m_rectTransScrollerArea = null!;
    private Node m_backdrop = null!;

    public static CandyButton ConfirmButton() => Kit.RoundButton("check", null, Palette.Mint, 164).Named("Confirm");

    protected override Node Layout()
    {
        var view = new CharacterView(character).As(out m_transPreviewChar);
        Tabs = new ClothingTypeScroller(character, Items);

        // The grid comes before the tabs, so that it has started when they choose its first category.
        return Kit.Layer("Dress-up").Add(
            new CharacterBackdrop(view).As(out m_backdrop),
            new Node("Wardrobe").Stretched(0, TopMargin, 0, 0).As(out m_rectTransScrollerArea).Add(
                view.Pivoted(Anchor.Bottom).At(Anchor.Top),
                new Shape(Palette.Cream) { BottomColor = Palette.Blush }.Stretched(),
                Items.Stretched(0, BarHeight, 0, 0),
                new Shape(Palette.Blush.WithAlpha(0)) { BottomColor = Palette.Blush }.AlongBottom(36),
                new Shape(Palette.Rose.Line).AlongTop(BarHeight + 5, -5).Add(
                    new Shape(Palette.Rose.Light) { BottomColor = Palette.Rose.Main }.Stretched(0, 5, 0, 5),
                    new Shape(Color.White.WithAlpha(0.55f)).AlongTop(4, 7)),
                Tabs.AlongTop(BarHeight + UIClothingType.Rise, -UIClothingType.Rise),
                confirm.At(Anchor.TopRight, -116, 136)));
    }
}
