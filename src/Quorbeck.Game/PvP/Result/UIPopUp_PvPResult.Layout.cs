/*
 * Builds the result popup and fills it in for a win or a loss. Layout sets the nodes and texts
 * that the other methods write to, so it has to run before SetupView. SetupView stores the outcome
 * and the base reward, calls ShowOutcome, and then starts the arrow's sweep over the multiplier
 * zones drawn here. The two buttons lead to OnClickAds and OnClickNoThanks, which end the sweep.
 */
namespace Quorbeck.Game.PvP;

public sealed partial class UIPopUp_PvPResult
{
    public const string AdButtonName = "Multiply";
    /// <summary>
    /// Serves as both the label and the name of its node, so a new wording renames the node too.
    /// </summary>
    public const string DeclineText = "No, thanks";

    /// <summary>
    /// The sheet's height is also the stage's bottom inset, so the stage ends where the sheet
    /// begins.
    /// </summary>
    private const float SheetHeight = 610;
    private const float FloorHeight = 110;

    private Node m_title = null!;
    private Node m_doll = null!;
    private Node m_vfxWin = null!;
    private Node m_flash = null!;
    private Text m_txtCoins = null!;
    private Text m_txtCrowns = null!;
    private Text m_txtLikes = null!;
    private Node m_transArrowUp = null!;
    private Text m_textBonusReward = null!;
    private UIPiggyBankInGame m_piggyBank = null!;

    protected override Node Layout() => Kit.Layer("Result").With(new PopUpShade()).Add(
        new Shape(Palette.Blush).Stretched(),
        Kit.Layer("Board").As(out var board).With(new UIBannerAutoResize(board)).Add(
            new Node("Stage").Stretched(0, 0, 0, SheetHeight).Add(
                new Image(BattleKit.Runway).At(Anchor.Bottom, 0, FloorHeight - CharacterDressUp.FloorY),
                m_doll = new Node("Doll").Stretched(0, 270, 0, FloorHeight - 40),
                m_vfxWin = Kit.Layer("Celebration").Hidden().Add(
                    Firework(0.9f).At(Anchor.Center, -350, 0),
                    Firework(1.15f).At(Anchor.Center, 350, 0),
                    Effects.Confetti(4).At(Anchor.Top, 0, 40)),
                m_title = new Node("Title").At(Anchor.Top, 0, -240),
                new UICrownHolder().Scaled(0.9f).Docked(Anchor.TopRight, -24, -28),
                m_piggyBank = new UIPiggyBankInGame().At(Anchor.Right, -UIPiggyBankInGame.Width / 2 - 28, 0)),
            Sheet().AlongBottom(SheetHeight)),
        new Shape(Color.White).Stretched().Faded(0).As(out m_flash));

    private static Node Prize(string icon, Tone tone, out Text amount) => Kit.Card(tone, 296, 104, 52).Add(
        Kit.Icon(icon, 96).At(Anchor.Left, 58),
        amount = Kit.Title("", 58, tone).Stretched(108, 6, 20, 6)).Node;

    /// <summary>
    /// The 7 falls to the default tone. The type grows with the multiplier: 34 + 3 * 4 = 46 for x3,
    /// and 62 for x7.
    /// </summary>
    private static Node Zone(int multiplier)
    {
        var tone = multiplier switch { 3 => Palette.Sky, 4 => Palette.Lilac, 5 => Palette.Rose, _ => Palette.Sun };
        return new Shape(tone.Light) { BottomColor = tone.Lip, OutlineColor = Color.White, OutlineWidth = 2 }.Sized(ZoneWidth, 96).Add(
            new Shape(Color.White.WithAlpha(0.3f)).AlongTop(12, 10),
            Kit.Title($"x{multiplier}", 34 + multiplier * 4, tone)).Node;
    }

    /// <summary>
    /// Each loop releases one firework. The two on the stage loop at 0.9 s and 1.15 s, so their
    /// bursts drift apart instead of staying in step.
    /// </summary>
    private static ParticleEmitter Firework(float everySeconds) => new(new(Kit.Drawing("fx/firework"))
    {
        Burst = 1,
        Duration = everySeconds,
        Loops = true,
        Area = new(160, 420),
        Lifetime = (1.2f, 1.5f),
        Speed = (0, 20),
        Size = (300, 420),
        SizeOverLife = new(new(0, 0.1f, 4), new(0.4f, 0.9f, 0.3f), new(1, 1)),
    });

    /// <summary>
    /// The zones must be drawn at ZoneWidth with no gap, because m_listRanges is computed that way
    /// from the same multipliers. Seven zones of 128 span -448 to 448 around the centre, and the
    /// arrow's X is compared with those bounds directly. A gap here would make the arrow point at
    /// one zone while another one counts.
    /// </summary>
    private Node Sheet() => new Shape(Palette.Cream) { BottomColor = Palette.Blush }.Named("Rewards").Add(
        new Shape(Palette.Rose.Light) { BottomColor = Palette.Rose.Lip }.AlongTop(14, -14),
        Kit.Row(
            24,
            Prize("coin", Palette.Sun, out m_txtCoins),
            Prize("crown", Palette.Lilac, out m_txtCrowns),
            Prize("heart", Palette.Rose, out m_txtLikes)).At(Anchor.Top, 0, -80),
        new Shape(Color.White, 56) { OutlineColor = Palette.Lilac.Line, OutlineWidth = 5 }.Named("Multipliers")
            .Sized(ZoneWidth * s_multipliers.Length + 20, 116).At(Anchor.Top, 0, -222).Add(
                Kit.Row(0, [.. s_multipliers.Select(Zone)]).With(new Mask(48)),
                m_transArrowUp = Kit.Icon("battle/arrow", 88).Rotated(180).At(0, -68).Node),
        AdButton().At(Anchor.Bottom, 0, 192),
        Kit.Pressable(new Node(DeclineText).Sized(420, 96).Add(Kit.Label(DeclineText, 46, Palette.SoftInk)), OnClickNoThanks)
            .At(Anchor.Bottom, 0, 58)).Node;

    /// <summary>
    /// The label starts empty, and SetMultiplier writes the bonus into it when the sweep starts and
    /// whenever the arrow enters a zone with another multiplier.
    /// </summary>
    private CandyButton AdButton()
    {
        var button = Kit.AdButton("", OnClickAds, 520, 146).Named(AdButtonName);
        m_textBonusReward = button.Label.Sized(170, 90);
        m_textBonusReward.Node.Parent!.Add(Kit.Icon("coin", 80));
        return button;
    }

    /// <summary>
    /// Reads IsWin, FinalScore and m_completeReward, so SetupView must set them first; only the
    /// crowns are passed in.
    /// </summary>
    private void ShowOutcome(int crowns)
    {
        (m_txtCoins.Value, m_txtCrowns.Value, m_txtLikes.Value) = ($"+{m_completeReward}", $"+{crowns}", $"+{FinalScore}");
        m_title.Add(IsWin ? new Heading("YOU WIN!", Palette.Rose, "trophy") : new Heading("YOU LOSE!", Palette.Lilac, "rewards/life-broken"));
        m_title.Scaled(0).ScaleTo(0.86f, 0.6f, Ease.OutBack);
        // Without a dressed player to copy, the doll's place stays empty and the rest of the
        // result still shows.
        if (CharacterDressScore.Instance?.Node.Get<CharacterDressUp>() is { } player)
        {
            m_doll.Add(IsWin ? Kit.Rays(1300) : null, new CharacterView(player).Stretched());
        }
    }
}
