/*
 * Builds the win pop-up's node tree and keeps the references that the rest of the class drives.
 * Layout places two alternative reward views, the row of cards and the compact card, of which
 * Setup shows one; the multiplier bar and the buttons serve both. StartSweep moves m_transArrowUp
 * along the bar, and CheckMultiplierBonus writes the ad's payout into m_textBonusReward. The
 * entrance uses the part list, delays and tweens kept here, matching them by index.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class UI_PopUpWin
{
    public const string ClaimText = "Claim";
    public const string AdButtonName = "Multiply";

    private const float m_imgBlackFadeDuration = 0.4f;
    private const float m_imgBlackDelay = 0;
    private const float m_targetAlpha = 1;
    private const float ArrowRoom = 40;

    /// <summary>
    /// PopInParts raises each delay to at least 0.5 seconds, so the first two parts start together:
    /// 0.5, 0.5, 0.7, 0.95. An inactive part takes 0.3 off the delays after it; without the
    /// multiplier bar the buttons come at 0.95 - 0.3 = 0.65.
    /// </summary>
    private readonly float[] m_delay = [0.2f, 0.45f, 0.7f, 0.95f];
    private readonly TweenConfigFloatEndValue[] m_tweenAppear =
        [new(1, 0.45f, Ease.OutBack), new(1, 0.45f, Ease.OutBack), new(1, 0.4f, Ease.OutBack), new(1, 0.4f, Ease.OutBack)];

    private Shape m_imgBlack = null!;
    private Node[] m_arrTranAppear = [];
    private Node m_canvasGroup = null!;
    private Text m_textRewardWinLevel = null!;
    private Text m_textRewardWinLevel2 = null!;
    private Node m_transArrowUp = null!;
    private Text m_textBonusReward = null!;
    private Node m_iconLive = null!;
    private Node m_iconTicket = null!;
    private Node _content1 = null!;
    private Node _content2 = null!;
    private Node _mainContent2 = null!;
    private Node _objXcoin = null!;
    private Node _btnAds = null!;
    private Node _groupBtnRemote1 = null!;

    protected override Node Layout()
    {
        var popUp = Kit.Prompt(new Heading("Level Complete!", Palette.Sun, "trophy", "star", "star"),
            Kit.Column(30,
                _content1 = Rewards(),
                _content2 = new Node("Compact").Sized(Kit.DialogContentWidth, 210).Hidden().Add(
                    _mainContent2 = Kit.Card(Palette.Sun, 560, 190, 44).Add(
                        Kit.Icon("coin", 130).At(Anchor.Left, 100),
                        m_textRewardWinLevel2 = Kit.Title("", 96, Palette.Sun).Stretched(190, 0, 30, 0)).Node),
                _objXcoin = MultiplierBar(),
                _groupBtnRemote1 = Kit.Row(24, AdButton(), Kit.Button(ClaimText, Palette.Sky, OnNextLevel, 330)).Node)
            .As(out m_canvasGroup));
        // The order is that of m_delay and m_tweenAppear: the two cards of the row, then the bar,
        // then the buttons. A fifth entry would index past both arrays.
        m_arrTranAppear = [.. _content1.Children, _objXcoin, _groupBtnRemote1];
        popUp.Add(
            m_imgBlack = new Shape(Palette.Dim).Named("Backdrop").Stretched(-600),
            Effects.Confetti(3).At(Anchor.Top, 0, 40));
        // Added after the dialog, the backdrop would cover it; the confetti stays in front.
        m_imgBlack.Node.MoveToBack();
        return popUp;
    }

    private Node Rewards() => Kit.Row(24,
        LevelKit.Stage(Palette.Sun, 250).Sized(520, 250).Add(
            Kit.Icon("rewards/coin-pack-2", 200).At(-120, 6),
            m_textRewardWinLevel = Kit.Title("", 90, Palette.Sun).At(100, 0).Sized(260, 110),
            Effects.Twinkle(480, 220, 3)),
        Kit.Card(Palette.Rose, 280, 250, 44).Add(
            LevelKit.ModeIcon(170, out m_iconLive, out m_iconTicket).At(0, 24),
            Kit.Tag("Kept!", 34).At(Anchor.Bottom, 0, 36))).Node;

    // The bar keeps room below it for the arrow, which would otherwise touch the buttons.
    private Node MultiplierBar() => new Node("Multiplier place").Sized(ZoneWidth * s_multipliers.Length + 20, 116 + ArrowRoom).Add(
        new Shape(Color.White, 56) { OutlineColor = Palette.Sun.Line, OutlineWidth = 5 }.Named("Multipliers")
            .Sized(ZoneWidth * s_multipliers.Length + 20, 116).Docked(Anchor.Top).Add(
                Kit.Row(0, [.. s_multipliers.Select(Zone)]).With(new Mask(48)),
                m_transArrowUp = Kit.Icon("battle/arrow", 88).Rotated(180).At(0, -68).Node));

    /// <summary>
    /// The lettering grows with the multiplier: x2 gets size 48, x3 gets 52 and x5 gets 60.
    /// </summary>
    private static Node Zone(int multiplier)
    {
        var tone = multiplier switch { 3 => Palette.Sky, 5 => Palette.Rose, _ => Palette.Sun };
        return new Shape(tone.Light) { BottomColor = tone.Lip, OutlineColor = Color.White, OutlineWidth = 2 }.Sized(ZoneWidth, 96).Add(
            new Shape(Color.White.WithAlpha(0.3f)).AlongTop(12, 10),
            Kit.Title($"x{multiplier}", 40 + multiplier * 4, tone)).Node;
    }

    private Node AdButton()
    {
        var button = Kit.AdButton("", OnClickAds, 460).Named(AdButtonName);
        m_textBonusReward = button.Label.Sized(150, 90);
        // The coin goes into the label's own parent, so that it sits in the button along with the
        // amount.
        m_textBonusReward.Node.Parent!.Add(Kit.Icon("coin", 80));
        return _btnAds = button.Node;
    }
}
