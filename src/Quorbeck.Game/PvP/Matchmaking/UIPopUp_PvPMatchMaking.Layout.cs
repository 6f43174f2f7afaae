/*
 * Builds the matchmaking screen: two tilted cards with the sign and the clash burst midway between
 * them, and below them the theme scroller and two buttons. Layout keeps the nodes that the intro
 * later moves, scales or fills, so it must run before the screen is enabled. Card builds both
 * sides alike and returns the picture and the name through its out parameters.
 */
namespace Quorbeck.Game.PvP;

public sealed partial class UIPopUp_PvPMatchMaking
{
    /// <summary>
    /// Shared by the cards, the sign and the burst, so that the burst goes off where the cards
    /// meet, halfway between x = -285 and 285.
    /// </summary>
    private const float CardsY = 340;

    /// <summary>
    /// Both buttons also go to the theme scroller; this class itself listens only to Start.
    /// </summary>
    private readonly Button m_btnStart = Kit.Button("Start", Palette.Mint, width: 440, height: 150, icon: "play");
    private readonly Button m_btnChange = Kit.Button("Change", Palette.Sun, width: 440, height: 150, icon: "reload");
    private readonly ParticleEmitter m_vfxClash = Effects.Burst(340, 26);

    private Node m_rectTransUser = null!;
    private Image m_imgAva = null!;
    private Text m_txtUserName = null!;
    private Node m_rectTransOpponent = null!;
    private Image m_imgOpponentAva = null!;
    private Text m_txtOpponentName = null!;
    /// <summary>
    /// Covers the still empty portrait until DrawOpponent hides it.
    /// </summary>
    private Node m_unknownMark = null!;
    private Node m_imgVersus = null!;
    private UI_ThemeSelectionScroller m_themeSelection = null!;
    /// <summary>
    /// The intro scales these holders from 0 to 1, which leaves the scale of the buttons themselves
    /// alone.
    /// </summary>
    private Node m_transBtnStart = null!;
    private Node m_transBtnChangeTheme = null!;

    protected override Node Layout()
    {
        // In the board's chain, As has to come before With, because the resizer takes the very
        // node that it is attached to.
        var panel = Kit.Layer("Matchmaking").Add(
            new Backdrop(BattleKit.Runway),
            Effects.Twinkle(1000, 1600),
            Kit.Layer("Board").As(out var board).With(new UIBannerAutoResize(board)).Add(
                new Node("Stage").Sized(1080, 1700).With(new ScaleToFit()).Add(
                    new Heading("Fashion Battle", Palette.Rose).At(0, 710),
                    m_rectTransUser = Card(BattleKit.PlayerTone, out m_imgAva, out m_txtUserName).Rotated(4).At(-285, CardsY),
                    m_rectTransOpponent = Card(BattleKit.OpponentTone, out m_imgOpponentAva, out m_txtOpponentName).Rotated(-4).At(285, CardsY).Add(
                        Kit.Title("?", 190, BattleKit.OpponentTone).At(0, 46).As(out m_unknownMark)),
                    m_imgVersus = new Node("Versus").At(0, CardsY).Add(Kit.Glow(460), Kit.Icon("battle/vs", 250)),
                    m_vfxClash.At(0, CardsY),
                    m_themeSelection = new UI_ThemeSelectionScroller(m_btnStart, m_btnChange).At(0, -220),
                    m_transBtnChangeTheme = new Node().At(-240, -720).Add(m_btnChange),
                    m_transBtnStart = new Node().At(240, -720).Add(m_btnStart))));
        // Stays until the first bot name replaces it, after the clash: 1.2 + 0.9 + 0.5 = 2.6
        // seconds into the intro.
        m_txtOpponentName.Value = "Searching...";
        return panel;
    }

    /// <summary>
    /// The mask has the same corner radius as the coloured panel, 42, so the rays end at its
    /// rounded edge.
    /// </summary>
    private static Node Card(Tone tone, out Image avatar, out Text name) =>
        new Shape(Color.White, 56) { OutlineColor = tone.Line, OutlineWidth = 6 }.Named("Card").Sized(390, 480).Add(
            new Shape(tone.Light, 42) { BottomColor = tone.Lip }.Stretched(18),
            new Node("Light").Stretched(18).With(new Mask(42)).Add(Kit.Rays(760, Color.White).At(0, 46).Faded(0.8f)),
            BattleKit.Portrait(tone, 300, out avatar).At(0, 46),
            Kit.Pill(Palette.Pearl, 316, 80).At(0, -164).Add(name = Kit.Label("", 46, tone.Line).Stretched(20, 2, 20, 2))).Node;
}
