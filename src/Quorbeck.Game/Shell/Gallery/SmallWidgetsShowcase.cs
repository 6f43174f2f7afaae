/*
 * Lays out one card per widget in a page that scrolls vertically. The helpers called from Layout
 * also fill the fields that later steps use, so Layout has to run before OnStart, which draws the
 * underline and gives the switch button its first look. After that the presses drive everything:
 * they float coins, flip the switch or replay the slide-in.
 */
namespace Quorbeck.Game.Shell;

/// <summary>The small widgets side by side, each on a card that says how to try it.</summary>
public sealed class SmallWidgetsShowcase : Component
{
    private const float CardWidth = 900;

    private static readonly Template<UIFloatingFadeEffect> s_floatingCoins = new("Floating coins", () => new UIFloatingFadeEffect());

    private readonly List<Node> _slides = [];
    private Text _link = null!;
    private Node _seeThrough = null!;
    private Node _tapHere = null!;
    private UIButtonView _switchButton = null!;
    private UIMoveTween _slideIn = null!;
    private bool _isSwitchedOn;

    protected override void OnStart()
    {
        _link.Node.Require<TextUnderline>().SetupUnderline();
        // The switch button is built with an empty caption and no handler; this first call
        // supplies both.
        SwitchButton();
    }

    protected override Node Layout() => new ScrollView(new Column(36) { Padding = new(0, 30, 0, 60) }.Docked(Anchor.Top).Add(
        Card("Breathing button", 240, Kit.Button("Play", Palette.Rose, null, 380).With(new UIButtonScaleAnimate())),
        Card("Underlined link", 200, _link = Kit.Label("Terms of Service", 46, Palette.Sky.Line).With(new TextUnderline(new Shape(Color.White)))),
        Card("Tap for floating coins", 240, Kit.Button("Collect", Palette.Sun, FloatCoins, 380, icon: "coin").As(out _tapHere)),
        Card("Hold to see through", 280, SeeThrough()),
        Card("Button set from code", 240, SwitchableButton()),
        Card("Slide-in list", 560, SlideIn(), Kit.Button("Again", Palette.Lilac, () => _slideIn.StartTweenAnimation(), 220, 90).At(Anchor.TopRight, -140, -20)),
        Card("Drag sideways inside the page", 300, NestedList())))
    { Vertical = true }.Stretched(0, 300, 0, 0).With(new Mask()).Node;

    /// <summary>
    /// The content sits 22 lower than the card's middle to leave room for the caption, so positions
    /// given by callers count from that lowered point.
    /// </summary>
    private static Shape Card(string caption, float height, params IElement?[] content) =>
        Kit.Card(Palette.Pearl, CardWidth, height, 44).Add(Kit.Label(caption, 36, Palette.SoftInk).At(Anchor.Top, 0, -40), Kit.Layer("Content").Add(content).At(0, -22));

    /// <summary>
    /// Arguments are evaluated from left to right, so the card has set _seeThrough by the time the
    /// hold area takes it. The hold area must stay after the card, and it matches the card's 520 by
    /// 170 so that the whole card responds.
    /// </summary>
    private Node SeeThrough() => new Node("See through").Sized(CardWidth - 80, 200).Add(
        Kit.Icon("dress", 150).At(-250, 0),
        Kit.Icon("bag", 130).At(250, 0),
        Kit.Card(Palette.Lilac, 520, 170).As(out _seeThrough).Add(Kit.Title("Hold me", 56, Palette.Lilac)),
        new Node("Hold").Sized(520, 170).With(new UIPopUpFadeHold(_seeThrough) { MinAlpha = 0.2f }));

    private Node SwitchableButton()
    {
        var face = new Image(Palette.Mint.Dye(CandyButton.PillArt)) { Slices = new(76, 0) };
        var caption = Kit.Title("", 50);
        var button = new Button().Named("Switch").Sized(400, 128);
        _switchButton = new UIButtonView(button, face, new UITextView(caption));
        return button.Node.Add(face.Stretched(-8, -6, -8, -20), caption.At(0, 8)).With(_switchButton);
    }

    private void SwitchButton()
    {
        var tone = _isSwitchedOn ? Palette.Mint : Palette.Coral;
        _switchButton.Setup(SwitchButton, tone.Dye(CandyButton.PillArt), _isSwitchedOn ? "Switched on" : "Switched off", Color.White, tone.Line);
        // Flipped after the look is set, so the flag holds the look that the next call will give.
        // It starts false: the call from OnStart shows "Switched off" and leaves true, and the
        // first press then shows "Switched on".
        _isSwitchedOn = !_isSwitchedOn;
    }

    private Node SlideIn()
    {
        // The slide-in puts its first element at a fixed point when it is enabled, so the list grows upwards from there.
        var list = new Node("Slides").Sized(1080, 460).At(0, -20);
        foreach (var (index, (icon, tone)) in new[] { ("gift", Palette.Rose), ("crown", Palette.Sun), ("heart", Palette.Sky) }.Index())
        {
            var slide = Kit.Card(tone, 560, 110).Add(Kit.Icon(icon, 90).At(Anchor.Left, 70), Kit.Label($"Prize {3 - index}", 40).At(40, 0)).Node;
            // Runs from the bottom up: index 0 is "Prize 3" at -395.05, index 1 is "Prize 2" at
            // -267.05 and index 2 is "Prize 1" at -139.05. A step of 128 leaves 18 between cards
            // 110 high, and 540 is the middle of the 1080 wide list.
            _slides.Add(slide.At(Anchor.TopLeft, 540, -395.05f + index * 128));
            list.Add(slide);
        }

        return list.With(_slideIn = new UIMoveTween([.. _slides.Select(slide => new UIMoveTween.TweenElement(slide, new(700, 0)))]) { OvershootAmount = 40 });
    }

    /// <summary>
    /// Eight cards of 170 with seven gaps of 20 take 1500, well over the 860 in view, so there is
    /// something to drag.
    /// </summary>
    private static Node NestedList() => new ScrollRectNested(new Row(20) { Padding = new(20, 0) }.Docked(Anchor.Left).Add(
        [.. new[] { "dress", "bag", "heart", "crown", "gift", "star", "camera", "music" }.Select(icon => Kit.Card(Palette.Sky, 170, 170).Add(Kit.Icon(icon, 110)))]))
    { Horizontal = true }.Sized(CardWidth - 40, 190).With(new Mask(30)).Node;

    private void FloatCoins()
    {
        // Spawned under the showcase's own node rather than the button's card, hence the world
        // position, taken 60 above the button.
        var coins = Spawner.Spawn(s_floatingCoins, Node, _tapHere.WorldPosition + new Vector2(0, 60));
        coins.Require<UIFloatingFadeEffect>().Play();
    }
}
