/*
 * Lays out the pop-up: a stage with the piggy, a message, a meter and the button that breaks the
 * bank. The message, label and counts set here are starting values, which `UpdateView` replaces
 * from the bank and its current bundle before it tweens the bar through `SetProgress`. That method
 * plays the stage's bursts as the fill reaches their marks.
 */
namespace Quorbeck.Game.Features;

public sealed partial class UIPopUpPiggyBank
{
    private const float BarWidth = 720;
    /// <summary>
    /// Half the bar less 8, so 352. The end nodes stand at -352 and 352, and a threshold at a
    /// quarter of the capacity lands at -352 + 704 / 4 = -176.
    /// </summary>
    private const float BarEnd = BarWidth / 2 - 8;

    /// <summary>
    /// In step with `m_progressBurstFx`: index 0 plays at the threshold, index 1 at the brim. One
    /// counter indexes both, so each fraction needs an emitter here.
    /// </summary>
    private readonly ParticleEmitter[] m_burstFxs = [Effects.Burst(260, 22), Effects.Burst(340, 34)];

    private Button m_btnInfo = null!;
    private CandyButton m_btnClaim = null!;
    private Text _txtCoin1 = null!;
    private Text _txtCoin2 = null!;
    private Shape m_imgProgress = null!;
    private Text m_txtQuantityCoin = null!;
    private Text m_txtMess = null!;
    private SkeletonAnimation m_uiAnim = null!;
    private Node _tagFull = null!;
    private Node _tfcoin1 = null!;
    private Node _tfLeft = null!;
    private Node _tfRight = null!;

    protected override Node Layout() => Kit.Dialog(new Heading("Piggy Bank", Palette.Rose), out m_btnClosePopUp,
        Stage(),
        m_txtMess = Kit.Paragraph(SaveMoreText, 38, color: Palette.SoftInk),
        Meter(),
        m_btnClaim = Kit.Button(BreakText, Palette.Mint, OnClaimButton, 460, 136, "piggy/hammer"))
        .Shaded();

    private Node Stage() => new Node("Stage").Sized(Kit.DialogContentWidth, 420).Add(
        Kit.Glow(640).Faded(0.7f),
        Kit.Rays(700).Faded(0.6f),
        m_uiAnim = PiggyRig.Create(400).At(0, -6),
        m_burstFxs[0].At(0, 40),
        m_burstFxs[1].At(0, 40),
        _tagFull = Kit.Pill(Palette.Coral, 200, 84).Add(Kit.Title("FULL!", 48, Palette.Coral)).Rotated(-12).At(250, 150).Node,
        m_btnInfo = Kit.RoundButton("info", null, Palette.Sky, 100).At(Anchor.TopLeft, 50, -50));

    /// <summary>
    /// `UpdateView` places the threshold from the local X of the two end nodes, so these three must
    /// share a parent.
    /// </summary>
    private Node Meter() => new Node("Meter").Sized(Kit.DialogContentWidth, 190).Add(
        Kit.Bar(Palette.Sun, BarWidth, 76, out m_imgProgress).At(0, 40),
        _tfLeft = new Node("Left end").At(-BarEnd, 40),
        _tfRight = new Node("Right end").At(BarEnd, 40),
        _tfcoin1 = new Node("Threshold").At(0, 40).Add(
            // A stem from the bar down to its mark, which keeps clear of the count in the middle of the bar.
            new Shape(Palette.Mint.Lip, 3).Sized(8, 26).At(0, -50),
            Mark(out _txtCoin1, Palette.Mint).At(0, -88)),
        m_txtQuantityCoin = Kit.Title("", 46, Palette.Sun).At(0, 40),
        Kit.Icon("coins", 112).At(-BarWidth / 2 - 6, 44),
        Mark(out _txtCoin2, Palette.Rose).At(BarEnd - 40, -48));

    /// <summary>A small coin count under the bar.</summary>
    private static Shape Mark(out Text amount, Tone tone) => Kit.Pill(tone, 150, 56).Add(
        Kit.Icon("coin", 52).At(Anchor.Left, 20),
        amount = Kit.Title("", 32, tone).Stretched(44, 0, 12, 0));
}
