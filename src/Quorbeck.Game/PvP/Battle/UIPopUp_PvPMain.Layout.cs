/*
 * Lays out the battle screen in two layers: a stage with the backdrop, the dolls and their
 * effects, and a board over it with the names, scores and comments. The player stands on the left
 * and the opponent on the right, and their parts mirror each other around the middle. Layout fills
 * the fields through which the show later moves the comments, starts the effects and grows the
 * winner's mark.
 */
namespace Quorbeck.Game.PvP;

public sealed partial class UIPopUp_PvPMain
{
    private const float ViewScale = 0.5f;

    /// <summary>The dolls' size on the reference screen, against their size in the studio.</summary>
    private const float DollScale = 0.8f;

    /// <summary>How much they may grow on a tall screen before they would crowd each other.</summary>
    private const float MostGrowth = 1.12f;

    /// <summary>
    /// How far each doll stands from the middle. The winner's marks use it too, to stay above their
    /// dolls.
    /// </summary>
    private const float DollX = 245;
    /// <summary>
    /// Shared by the score bar and both contestants, which keeps them on one line.
    /// </summary>
    private const float BarY = -320;
    private const float CommentsHeight = 380;

    private readonly Backdrop m_imgThemeBG = Kit.Backdrop();
    private readonly UIPvPScoreBar m_scoreBar = new();
    private readonly ParticleEmitter m_vfxReactionPlayerSide = Cheering();
    private readonly ParticleEmitter m_vfxReactionOpponentSide = Cheering();

    private Text m_txtThemeName = null!;
    private Image m_imgPlayerAva = null!;
    private Text m_txtPlayerName = null!;
    private Node m_transPlayerWinner = null!;
    private Node m_transPreviewPlayer = null!;
    private Image m_imgOpponentAva = null!;
    private Text m_txtOpponentName = null!;
    private Node m_transOpponentWinner = null!;
    private Node m_transPreviewOpponent = null!;
    /// <summary>
    /// The column that scrolls inside the masked comments window. Its top padding of 206 makes the
    /// comments start low in the window of 380 and rise from there.
    /// </summary>
    private Node m_rectTransContentComment = null!;

    // The stage is lifted a little, to keep the dolls' feet clear of the comments.
    protected override Node Layout() => Kit.Layer("Show").Add(
        new Node("Stage").Stretched(0, -120, 0, 0).Add(
            m_imgThemeBG,
            Doll(m_opponentDressUp, DollX, out m_transPreviewOpponent),
            Doll(player, -DollX, out m_transPreviewPlayer),
            m_vfxReactionPlayerSide.At(Anchor.Left, 70, CharacterDressUp.FloorY),
            m_vfxReactionOpponentSide.At(Anchor.Right, -70, CharacterDressUp.FloorY),
            m_transPlayerWinner = WinnerMark().At(-DollX, -500),
            m_transOpponentWinner = WinnerMark().At(DollX, -500)),
        Kit.Layer("Board").As(out var board).With(new UIBannerAutoResize(board)).Add(
            new Node("Comments").AlongBottom(CommentsHeight, 0, 28).With(new Mask()).Add(
                m_rectTransContentComment = new Column(12) { Alignment = Anchor.TopLeft, Padding = new(0, 206, 0, 0) }.Docked(Anchor.TopLeft).Node),
            BattleKit.ThemeRibbon(out m_txtThemeName).Scaled(0.9f).At(Anchor.Top, 0, -146),
            m_scoreBar.Scaled(0.78f).At(Anchor.Top, 0, BarY),
            Contestant(BattleKit.PlayerTone, out m_imgPlayerAva, out m_txtPlayerName).At(Anchor.Top, -425, BarY),
            Contestant(BattleKit.OpponentTone, out m_imgOpponentAva, out m_txtOpponentName).At(Anchor.Top, 425, BarY)));

    /// <summary>The camera frames the upper half of a doll, and the rest of her spills out below the view, down to its pivot.</summary>
    private static Node Doll(CharacterDressUp character, float x, out Node view)
    {
        var (centre, half) = GameGlobalConfig.Instance.ZoomConfig.ZoomHalfBody;
        // The pivot's height as a fraction of the view, which is 2 * half tall. With a centre of
        // 100, a half of 300 and a floor at -600 it is (-600 + 200) / 600, or about -0.67, so the
        // pivot lies below the view's lower edge and the feet still land on the floor.
        var feet = new Vector2(0.5f, (CharacterDressUp.FloorY - (centre - half)) / (2 * half));
        // Grows the doll with the screen's width, but holds it back once RelativeRatio exceeds
        // MostGrowth: at 1.4 the second factor is 1.12 / 1.4 = 0.8.
        var scale = Screen.Size.X / Screen.ReferenceWidth * MathF.Min(1, MostGrowth / GameGlobalConfig.Instance.RelativeRatio);
        // Dividing by ViewScale makes up for the scale of the view, so a half of 300 gives a
        // square of 600 * 0.8 / 0.5 = 960.
        return new Node("Doll").At(x, CharacterDressUp.FloorY).Scaled(scale).Add(
            new CharacterView(character).Sized(2 * half * DollScale / ViewScale).Pivoted(feet).As(out view));
    }

    private static Node Contestant(Tone tone, out Image avatar, out Text name) =>
        BattleKit.Portrait(tone, 168, out avatar).Add(BattleKit.NamePlate(tone, 208, 58, out name).At(0, -104));

    /// <summary>
    /// AnnounceWinner searches this node for an emitter and plays it, so the burst has to stay
    /// inside.
    /// </summary>
    private static Node WinnerMark() => new Node("Winner").Rotated(6).Add(
        Kit.Rays(520).At(0, 60),
        new Heading("WINNER", Palette.Sun, "crown").Scaled(0.68f),
        Effects.Burst(340, 28));

    /// <summary>
    /// The icons rise within 8 degrees of straight up. At 4 a second and a life of at most 2.6
    /// seconds, about ten are in the air on one side. They wait for StartShow because PlaysOnEnable
    /// is off.
    /// </summary>
    private static ParticleEmitter Cheering() => new(new(Kit.Drawing("heart"), Kit.Drawing("heart"), Kit.Drawing("like"), Kit.Drawing("star"))
    {
        Rate = 4,
        Loops = true,
        Area = new(70, 60),
        Lifetime = (1.8f, 2.6f),
        Direction = (82, 98),
        Speed = (220, 380),
        Size = (52, 88),
        SizeOverLife = new(new(0, 0.3f), new(0.2f, 1), new(1, 0.8f)),
    })
    { PlaysOnEnable = false };
}
