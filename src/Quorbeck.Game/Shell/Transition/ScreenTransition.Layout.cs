/*
 * Builds the overlay as a hidden full-screen shape that screenCanvasGroup fades as a whole. Over a
 * shared backdrop it holds two looks: the emblem, then a random portrait with a moving bar; or the
 * title card with a full bar. The covering methods choose between them by switching nodes and
 * alphas, so Layout must fill the node fields before a transition runs.
 */
namespace Quorbeck.Game.Shell;

public sealed partial class ScreenTransition
{
    private readonly Sprite[] m_arrSpriteCharacter = [.. InterfaceArt.In("ui/portraits")];
    private readonly UITweenFade screenCanvasGroup = new() { Durations = (0.3f, 0.3f) };
    private Node _emblem = null!;
    private Image m_imageCharacter = null!;
    private Node m_canvasGroupTitle = null!;
    private Node m_transTitle = null!;
    private Node m_transLoadingBarBg = null!;
    /// <summary>
    /// The same object as m_loadingBar, held as a node to fade its alpha while the component drives
    /// fill and caption.
    /// </summary>
    private Node m_canvasGroupLoadingBar = null!;
    private LoadingBar m_loadingBar = null!;

    protected override Node Layout() => Kit.Screen(nameof(ScreenTransition), SortOrder.Transition).Add(
        new Shape(Palette.Blush) { IsRaycastTarget = true }.Named("Overlay").Stretched().With(screenCanvasGroup).Hidden().Add(
            Kit.Backdrop("splash"),
            Kit.Rays(1500, Color.White).At(0, 130).Faded(0.5f),
            _emblem = Emblem().At(0, 130),
            m_imageCharacter = new Image().Scaled(1.25f).At(0, 130).Faded(0),
            Effects.Twinkle(1000, 1300, 6).At(0, 130),
            m_canvasGroupTitle = Kit.Layer("Title").Add(new TitleCard().As(out m_transTitle)),

            // It lies under the splash scene's own bar, and stands in for it once that scene is gone.
            new LoadingBar().Show(1, LoadingBar.Percent(1)).As(out m_transLoadingBarBg),
            m_loadingBar = new LoadingBar().Faded(0).As(out m_canvasGroupLoadingBar)));

    /// <summary>A dress among accessories that spring up one by one, until the portrait covers them.</summary>
    private static Node Emblem()
    {
        // The order sets place and delay: the hat springs up after 0.25 s, the wings last after
        // 0.8 s.
        string[] extras = ["hat", "glasses", "bag", "shoes", "accessory", "wings"];
        var emblem = new Node("Emblem").Add(Kit.Glow(820, Palette.Rose.Light).Faded(0.6f), Kit.Icon("dress", 300).With(SpringUp(0.1f)));
        foreach (var (index, extra) in extras.Index())
        {
            // Sine goes to x, so the ring runs clockwise from the top: index 1, at 60°, lands near
            // (260, 155).
            var (sin, cos) = MathF.SinCos(index * MathF.Tau / extras.Length);
            emblem.Add(Kit.Icon($"tabs/{extra}", 164).At(300 * sin, 310 * cos).With(SpringUp(0.25f + 0.11f * index)));
        }

        return emblem;
    }

    private static UITweenScale SpringUp(float delay) => new() { Delays = (delay, 0), Durations = (0.35f, 0), Eases = (Ease.OutBack, Ease.Linear) };
}
