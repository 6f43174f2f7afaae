namespace Quorbeck.Game.Shell;

public sealed partial class ScreenTransition
{
    private readonly Sprite[] m_arrSpriteCharacter = [.. InterfaceArt.In("ui/portraits")];
    private readonly UITweenFade screenCanvasGroup = new() { Durations = (0.3f, 0.3f) };
    private Image m_imageCharacter = null!;
    private Node m_canvasGroupTitle = null!;
    private Node m_transTitle = null!;
    private Node m_transLoadingBarBg = null!;
    private Node m_canvasGroupLoadingBar = null!;
    private LoadingBar m_loadingBar = null!;

    protected override Node Layout() => Kit.Screen(nameof(ScreenTransition), SortOrder.Transition).Add(
        new Shape(Palette.Blush) { IsRaycastTarget = true }.Named("Overlay").Stretched().With(screenCanvasGroup).Hidden().Add(
            Kit.Backdrop("splash"),
            Kit.Rays(1500, Color.White).At(0, 130).Faded(0.5f),
            m_imageCharacter = new Image().Scaled(1.25f).At(0, 130).Faded(0),
            Effects.Twinkle(1000, 1300, 6).At(0, 130),
            m_canvasGroupTitle = Kit.Layer("Title").Add(new TitleCard().As(out m_transTitle)),

            // It lies under the splash scene's own bar, and stands in for it once that scene is gone.
            new LoadingBar().Show(1, LoadingBar.Percent(1)).As(out m_transLoadingBarBg),
            m_loadingBar = new LoadingBar().Faded(0).As(out m_canvasGroupLoadingBar)));
}
