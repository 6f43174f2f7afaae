/*
 * Builds the theme roulette: a masked reel of cards that moves behind a fixed frame, two rows of
 * blinking bulbs and a heading with the theme's name. As the reel spins it raises the centre's
 * data index, from which the class's other methods write the name. The end of a spin sets off the
 * burst and punches the frame built here.
 */
namespace Quorbeck.Game.PvP;

public sealed partial class UI_ThemeSelectionScroller
{
    private const float Width = 1000;
    private const float Height = 480;
    private const int BulbsInRow = 15;

    /// <summary>
    /// One step is 270 + 34 = 304. With 10 entries, a spin from 4 to 7 passes 3 + 10 = 13 cells,
    /// and one from 4 to 2 passes -2 + 20 = 18.
    /// </summary>
    private readonly InfiniteSlotScroll m_infiniteScroll = new(new Template<InfiniteScrollItem>(nameof(UIThemeItem), () => new UIThemeItem()))
    {
        // The reel's data index is a place in this sorted list, not an IndexInTheme.
        ItemThemes = [.. Wardrobe.Themes.Choices.OrderBy(choice => choice.IndexInTheme)],
        ItemWidth = UIThemeItem.Width,
        Gap = 34,
        ExtraSpins = 1,
    };

    private readonly ParticleEmitter m_vfxLanded = Effects.Burst(320, 22);
    private Text m_txtThemeName = null!;
    private Node m_frame = null!;

    protected override Node Layout() =>
        new Shape(Palette.Lilac.Main, 64) { BottomColor = Palette.Lilac.Lip, OutlineColor = Palette.Lilac.Line, OutlineWidth = 7 }
            .Named("Theme roulette").Sized(Width, Height).Add(
                Bulbs(Height / 2 - 28, delay: 0),
                Bulbs(28 - Height / 2, delay: 0.4f),
                Window().Stretched(26, 50, 26, 50),
                m_frame = Frame(),
                new Heading("Theme?", Palette.Coral).WithLabel(out m_txtThemeName).Scaled(0.86f).At(Anchor.Bottom, 0, -62),
                m_vfxLanded).Node;

    private static Node Bulbs(float y, float delay)
    {
        var row = Kit.Row(42).Named("Bulbs").At(0, y);
        for (var i = 0; i < BulbsInRow; i++)
        {
            var bulb = new Shape(Color.White, Shape.Round) { BottomColor = Palette.Sun.Main }.Sized(20).Add(Kit.Glow(70));
            // A fade lasts 0.4 s and odd bulbs start one fade later, so neighbours blink in
            // opposite phase. The lower row's delay swaps the phases once more.
            bulb.FadeTo(0.35f, 0.4f, Ease.InOutSine).Delayed(delay + i % 2 * 0.4f).Looped(type: LoopType.Yoyo);
            row.Add(bulb);
        }

        return row.Node;
    }

    private static Node Frame() =>
        new Shape(Color.Clear, 44) { OutlineColor = Palette.Sun.Line, OutlineWidth = 22 }.Sized(UIThemeItem.Width + 32, UIThemeItem.Height + 32).Add(
            new Shape(Color.Clear, 40) { OutlineColor = Palette.Sun.Main, OutlineWidth = 14 }.Stretched(4),
            Kit.Icon("battle/arrow", 104).At(Anchor.Top, 0, 30)).Node;

    // The cards beside the frame stand in the shade.
    private Node Window() => new Node("Window").With(new Mask(36)).Add(
        new Shape(Palette.Lilac.Line).Stretched(),
        m_infiniteScroll,
        new Shape(Palette.Ink.WithAlpha(0.16f)).Pivoted(Anchor.Right).Sized(Width / 2, Height).At(-UIThemeItem.Width / 2, 0),
        new Shape(Palette.Ink.WithAlpha(0.16f)).Pivoted(Anchor.Left).Sized(Width / 2, Height).At(UIThemeItem.Width / 2, 0));
}
