/*
 * Builds the bar in layers: the opponent's colour fills the full width and the player's share lies
 * over it, docked to the left, so that changing the width of that one node moves the border
 * between the two. The sign, the two numbers and the holder of the star effects come after them.
 * Layout assigns the nodes that the score and effect methods use, so it must run before those are
 * called.
 */
namespace Quorbeck.Game.PvP;

public sealed partial class UIPvPScoreBar
{
    private const float Height = 112;
    private const float Rim = 12;

    /// <summary>How far the sign follows the edge of the shares before it would touch a number.</summary>
    private const float VersusReach = 185;

    // The stars rise from the two dolls below the bar.
    private static readonly Vector2 m_rangeLeftPosX = new(-560, -80);
    /// <summary>
    /// Each of these ranges is a span along one axis, X its lower and Y its upper end, and not a
    /// point.
    /// </summary>
    private static readonly Vector2 m_rangeRightPosX = new(80, 560);
    private static readonly Vector2 m_rangePosY = new(-1150, -560);

    private readonly Template m_starPrefab = new("Star", () => new Node().Add(Kit.Glow(260), Kit.Icon("star", 110)));
    private readonly Template m_starExplosionPrefab = new("Star burst", () => Effects.Burst(170, 12, playsOnEnable: true).With(new DespawnWhenSpent()));
    /// <summary>
    /// The trail emits for exactly as long as a star flies; a longer duration would keep it
    /// emitting at the spot where the star landed.
    /// </summary>
    private readonly Template m_transFxTrail = new("Star trail", () =>
        new ParticleEmitter(Effects.Trail().Settings with { Loops = false, Duration = STAR_MOVE_DURATION, Rate = 60, Size = (40, 76) })
            .With(new DespawnWhenSpent()));

    private readonly ScoreCounter m_playerScore = new(Kit.Title("0", 76, BattleKit.PlayerTone));
    private readonly ScoreCounter m_opponentScore = new(Kit.Title("0", 76, BattleKit.OpponentTone));
    private Node m_imgScore = null!;
    private Node m_versus = null!;
    private Node m_transParent = null!;

    protected override Node Layout() => new Node("Score bar").Sized(2 * m_scoreBarDefautWidth, Height).Add(
        new Shape(Color.White, 40) { OutlineColor = Palette.Ink.WithAlpha(0.75f), OutlineWidth = 5 }.Stretched(-Rim),
        Fill(BattleKit.OpponentTone).Stretched(),
        m_imgScore = Fill(BattleKit.PlayerTone).Named("Player's share").Sized(m_scoreBarDefautWidth, Height).Docked(Anchor.Left),
        m_versus = Kit.Icon("battle/vs", 180).Node,
        m_playerScore.Label.At(-350, 0),
        m_opponentScore.Label.At(350, 0),
        m_transParent = new Node("Effects"));

    private static Node Fill(Tone tone) => new Shape(tone.Light) { BottomColor = tone.Lip }.Add(
        new Shape(Color.White.WithAlpha(0.4f)).AlongTop(14, 10)).Node;
}
