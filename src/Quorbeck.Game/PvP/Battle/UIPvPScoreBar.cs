/*
 * Shows two running scores and the share between them. UpdateScoreBar works out the new width at
 * once, but first sends a star to each number; when the opponent's star lands, both counters and
 * the bar start to move and take the same time. Each of them starts from what is on show and kills
 * its earlier tween, so a new update can cut in on one that is still running.
 */
using System.Globalization;

namespace Quorbeck.Game.PvP;

/// <summary>The two running scores, on a bar whose coloured part is the player's share. A star brings each update.</summary>
public sealed partial class UIPvPScoreBar : Component
{
    public const float TWEEN_DURATION = 0.7f;
    public const float STAR_MOVE_DURATION = 0.5f;

    /// <summary>The player's part of an even bar.</summary>
    private const float m_scoreBarDefautWidth = 500;

    private Tween? m_tweenScoreBar;

    public float ScoreBarWidth => m_imgScore.Width;

    public void InitScorebar()
    {
        m_playerScore.Reset();
        m_opponentScore.Reset();
        ResetScorebar();
    }

    public void ResetScorebar() => SetScorebarSize(m_scoreBarDefautWidth);

    /// <summary>
    /// Also runs at each step of the width tween, so the sign moves along with the border. A width
    /// of 600 puts the sign at 100 from the centre; 900 would put it at 400, but it stops at 185.
    /// </summary>
    public void SetScorebarSize(float width)
    {
        m_imgScore.Width = width;
        m_versus.X = Math.Clamp(width - m_scoreBarDefautWidth, -VersusReach, VersusReach);
    }

    /// <summary>Stages an update, which takes over from an earlier one once its stars have landed.</summary>
    public void UpdateScoreBar(int playerFakeScore, int opponentFakeScore)
    {
        // Equal scores keep the even width, which also keeps 0 against 0 away from the division
        // below.
        var width = m_scoreBarDefautWidth;
        if (playerFakeScore != opponentFakeScore)
        {
            SoundManager.Instance.PlaySound(SoundName.PVP_UPDATE_SCORE);
            // The 2f makes this a float division. Scores of 30 and 10 give 500 * 2 * 30 / 40 = 750
            // of the bar's 1000.
            width *= 2f * playerFakeScore / (playerFakeScore + opponentFakeScore);
        }

        SpawnAndMoveStarEffects(() =>
        {
            m_playerScore.TweenScoreText(playerFakeScore);
            m_opponentScore.TweenScoreText(opponentFakeScore);
            TweenScorebarSize(width);
        });
    }

    // The stars fly for the same time, so the second one lands last.
    private void SpawnAndMoveStarEffects(Action onCompleted)
    {
        // Only one of the two stars carries the callback, so that the update starts once.
        SpawnAndMoveStar(m_playerScore.Label.Node, m_rangeLeftPosX, null);
        SpawnAndMoveStar(m_opponentScore.Label.Node, m_rangeRightPosX, onCompleted);
    }

    private void SpawnAndMoveStar(Node target, Vector2 rangePosX, Action? onCompleted)
    {
        var start = new Vector2(Rng.Range(rangePosX.X, rangePosX.Y), Rng.Range(m_rangePosY.X, m_rangePosY.Y));
        // Trail and star are separate nodes: OnUpdate keeps the trail on the star, and despawning
        // the star leaves the trail to die out by itself.
        var trail = SpawnEffect(m_transFxTrail, start);
        var star = SpawnEffect(m_starPrefab, start);
        // The goal is a position within the bar, while the star moves within the effects node; the
        // two agree only as long as Layout leaves that node unmoved.
        star.MoveTo(target.LocalPosition, STAR_MOVE_DURATION, Ease.InQuad)
            .OnUpdate(() => trail.Position = star.Position)
            .OnComplete(() =>
            {
                SpawnEffect(m_starExplosionPrefab, target.LocalPosition);
                Spawner.Despawn(star);
                onCompleted?.Invoke();
            });
    }

    private Node SpawnEffect(Template template, Vector2 position) =>
        MainGameUtils.PoolSpawnObjectStandardScaleNLocalPosition(template, m_transParent, position);

    private void TweenScorebarSize(float targetWidth)
    {
        // Without this, two tweens would write the width in turn.
        m_tweenScoreBar?.Kill();
        m_tweenScoreBar = Tween.Value(ScoreBarWidth, targetWidth, TWEEN_DURATION, SetScorebarSize, Ease.InOutExpo, this);
    }

    /// <summary>A number that counts up, with a punch at each new value.</summary>
    private sealed class ScoreCounter(Text label)
    {
        private int _shown;
        private Tween? _count;

        public Text Label { get; } = label;

        public void Reset()
        {
            _count?.Kill();
            (_shown, Label.Value) = (0, "0");
        }

        public void TweenScoreText(int targetValue)
        {
            _count?.Kill();
            _count = Tween.Value(_shown, targetValue, TWEEN_DURATION, value => Show((int)MathF.Round(value)), owner: Label.Node.Parent);
        }

        private void Show(int value)
        {
            // The tween reports many values that round to the same number; only a new number
            // rewrites the text and starts a punch.
            if (value != _shown)
            {
                (_shown, Label.Value) = (value, value.ToString(CultureInfo.InvariantCulture));
                // A fast count brings the next number before the last punch is over, so that punch
                // is stopped and the scale put back to 1 first.
                Label.KillTweens();
                Label.Scaled(1).ScaleTo(1.1f, 0.1f).Then().ScaleTo(1, 0.1f, Ease.InQuad);
            }
        }
    }
}
