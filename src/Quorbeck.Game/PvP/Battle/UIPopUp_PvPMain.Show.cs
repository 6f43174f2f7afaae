/*
 * Runs the timed part of a battle from StartShow, which needs both final scores to be set
 * beforehand. Two routines start there side by side: MoveContentPanel scrolls the comments while
 * FakeScoreIncrease raises the scores in steps, and each lasts for PvPDuration. AnnounceWinner is
 * chained to the score routine, so the winner's mark and then the result follow the final scores.
 */
namespace Quorbeck.Game.PvP;

// The show: the scores tick up, the comments scroll and the crowd cheers. Its routines end when the panel is hidden.
public sealed partial class UIPopUp_PvPMain
{
    private const int m_scoreUpdateSteps = 10;
    private const int m_limitComment = 16;
    private const float m_speedMoveComment = 99;
    private const float WinnerDelay = 1;
    /// <summary>
    /// Runs inside ResultDelay, so the mark stands at full size for about 1.5 seconds before the
    /// result opens.
    /// </summary>
    private const float WinnerGrowSeconds = 0.5f;
    private const float ResultDelay = 2;

    private readonly List<UICommentItem> m_listCommentItem = [];

    /// <summary>A random part of what is left, which spares a point for each step still to come.</summary>
    private static int DrawGain(int remaining, int stepsToCome) => Rng.Range(0, Math.Max(remaining - stepsToCome, 1) + 1);

    private void StartShow()
    {
        UpdateCommentItems();
        StartRoutine(MoveContentPanel());
        // The bar is reset before the score routine sends it any steps.
        m_scoreBar.InitScorebar();
        StartRoutine(FakeScoreIncrease(m_finalPlayerScore, m_finalOpponentScore).Concat(AnnounceWinner()));
        m_vfxReactionPlayerSide.Play();
        m_vfxReactionOpponentSide.Play();
        player.AnimController.PlayRandomIdleAnimation();
        m_opponentDressUp.AnimController.PlayRandomIdleAnimation();
    }

    private void UpdateCommentItems()
    {
        // Lines are made only until the limit is reached, so a second show reuses them. They keep
        // their faces and get new comments, which are drawn independently and may repeat.
        while (m_listCommentItem.Count < m_limitComment)
        {
            var line = new UICommentItem(Config.CommentConfig.ListSpriteEmoji, Config.FakeOpponentConfig.GetRandomFakeOpponentAva());
            m_listCommentItem.Add(line);
            m_rectTransContentComment.Add(line);
        }

        m_listCommentItem.ForEach(line => line.SetData(Rng.Pick(Config.CommentConfig.ListComments)));
    }

    private IEnumerable<Wait> MoveContentPanel()
    {
        // Undoes the scrolling of an earlier show, so the comments start low in the window again.
        m_rectTransContentComment.Position = Vector2.Zero;
        for (var elapsed = 0f; elapsed < Config.PvPDuration; elapsed += Time.Delta)
        {
            m_rectTransContentComment.Y += m_speedMoveComment * Time.Delta;
            yield return Wait.NextFrame();
        }
    }

    private IEnumerable<Wait> FakeScoreIncrease(int finalPlayerScore, int finalOpponentScore)
    {
        // The cast prevents integer division, in which a duration of 5 over 10 steps would give an
        // interval of 0.
        var interval = (float)Config.PvPDuration / m_scoreUpdateSteps;
        var (playerScore, opponentScore) = (0, 0);
        // Counts down so that the number also tells how many steps are left after this one: 9 at
        // first and 0 at the last.
        for (var stepsToCome = m_scoreUpdateSteps - 1; stepsToCome >= 0; stepsToCome--)
        {
            yield return Wait.Seconds(interval);

            // With 100 points left and 9 steps to come the gain is 0 to 91, and with 3 left and 5
            // to come it is 0 or 1. The last step sets the final score directly, so the bar ends
            // on it whatever was drawn before.
            playerScore = stepsToCome == 0 ? finalPlayerScore : playerScore + DrawGain(finalPlayerScore - playerScore, stepsToCome);
            opponentScore = stepsToCome == 0 ? finalOpponentScore : opponentScore + DrawGain(finalOpponentScore - opponentScore, stepsToCome);
            m_scoreBar.UpdateScoreBar(playerScore, opponentScore);
        }

        // The final scores come in with twice the stars.
        m_scoreBar.UpdateScoreBar(finalPlayerScore, finalOpponentScore);
        m_vfxReactionPlayerSide.Stop();
        m_vfxReactionOpponentSide.Stop();
    }

    /// <summary>
    /// With a duration of 10 seconds the mark starts to grow at about 11 and the result opens at
    /// about 13.
    /// </summary>
    private IEnumerable<Wait> AnnounceWinner()
    {
        yield return Wait.Seconds(WinnerDelay);

        var mark = IsWin ? m_transPlayerWinner : m_transOpponentWinner;
        // The growth shows only if the mark was at a smaller scale before.
        mark.ScaleTo(1, WinnerGrowSeconds, Ease.OutBack);
        mark.Find<ParticleEmitter>()!.Play();
        yield return Wait.Seconds(ResultDelay);

        ShowPvPResult();
    }
}
