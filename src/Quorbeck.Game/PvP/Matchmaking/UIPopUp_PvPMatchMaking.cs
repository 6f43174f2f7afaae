/*
 * Plays the way into a battle as one routine, started whenever the screen is enabled: the cards
 * clash, names and pictures flicker until a bot is drawn, the theme scroller spins, and the
 * buttons pop up. PvPService.Current must exist by then, since the bot's configuration comes from
 * it and the drawn bot is stored in it. A click on Start shows the dress-up screen and hides this
 * one.
 */
namespace Quorbeck.Game.PvP;

/// <summary>Stages the search for an opponent and the draw of a theme, and then hands over to the wardrobe.</summary>
public sealed partial class UIPopUp_PvPMatchMaking(Node m_transScreenDressUp) : Component
{
    private const float OpeningDelay = 1.2f;
    private const float m_moveToCenter_Duration = 0.5f;
    private const float m_bounceBack_Duration = 0.4f;
    private const float m_versusScale_Duration = 0.5f;
    private const float m_squashScaleX = 0.5f;
    /// <summary>
    /// The last part of the run to the centre, during which a card is squashed: of 0.5 seconds, the
    /// squash takes 0.15 and starts at 0.35.
    /// </summary>
    private const float SquashShare = 0.3f;
    private const float m_fakeOpponentLoopDuration = 2.5f;
    private const float m_fakeOpponentSwitchInterval = 0.1f;
    private const float ButtonsDelay = 1;
    private const float ButtonsPopSeconds = 0.3f;

    private PvPService m_pvpService = null!;

    protected override void OnEnable()
    {
        m_transScreenDressUp.Active = false;
        // What the intro pops up later has to start at no size, or it would be visible from the
        // first frame.
        m_transBtnStart.Scale = m_transBtnChangeTheme.Scale = m_imgVersus.Scale = Vector2.Zero;
        m_btnStart.Clicked += OnClickStart;
        m_pvpService = PvPService.Current!;
        m_pvpService.SetPvpState(true);
        BattleKit.ShowPlayer(m_txtUserName, m_imgAva);
        StartRoutine(Intro());
    }

    /// <summary>
    /// Pairs with the subscription in OnEnable; without it, a second showing would handle each
    /// click twice.
    /// </summary>
    protected override void OnDisable() => m_btnStart.Clicked -= OnClickStart;

    /// <summary>A random index that differs from the last one, if there is a choice.</summary>
    private static int DrawAnother(int count, int last)
    {
        int index;
        // With a single entry a repeat is allowed, or the loop would never end. A last index of -1
        // matches nothing, so it leaves the first draw free. The count must be above 0.
        do
        {
            index = Rng.Range(0, count);
        }
        while (count > 1 && index == last);

        return index;
    }

    /// <summary>
    /// The whole sequence is built before the card moves, so card.Position in the second move is
    /// still the starting place, and the card returns there. Insert sets the squash at a fixed time
    /// within the first move, and Join runs the return to full size alongside the second.
    /// </summary>
    private static void Bounce(Node card, Vector2 meetingPoint) => Tween.Sequence(card)
        .Append(card.MoveTo(meetingPoint, m_moveToCenter_Duration, Ease.InQuad))
        .Insert(
            m_moveToCenter_Duration * (1 - SquashShare),
            card.ScaleTo(new Vector2(m_squashScaleX, 1), m_moveToCenter_Duration * SquashShare, Ease.InQuad))
        .Append(card.MoveTo(card.Position, m_bounceBack_Duration))
        .Join(card.ScaleTo(1, m_bounceBack_Duration));

    private void OnClickStart()
    {
        SoundManager.Instance.PlayButtonSound();
        m_transScreenDressUp.Active = true;
        Node.Active = false;
    }

    /// <summary>
    /// The parts are lazy, so each one starts only when the one before it has run out.
    /// </summary>
    private IEnumerable<Wait> Intro() => Clash().Concat(DrawOpponent()).Concat(DrawTheme());

    private IEnumerable<Wait> Clash()
    {
        yield return Wait.Seconds(OpeningDelay);

        var midpoint = (m_rectTransUser.Position + m_rectTransOpponent.Position) / 2;
        Bounce(m_rectTransUser, midpoint);
        Bounce(m_rectTransOpponent, midpoint);
        // Delays the burst until the cards touch, while the routine waits for the whole bounce,
        // 0.5 + 0.4 seconds.
        Tween.After(m_moveToCenter_Duration, m_vfxClash.Play, this);
        yield return Wait.Seconds(m_moveToCenter_Duration + m_bounceBack_Duration);

        m_imgVersus.ScaleTo(1, m_versusScale_Duration, Ease.OutBack);
        yield return Wait.Seconds(m_versusScale_Duration);
    }

    private IEnumerable<Wait> DrawOpponent()
    {
        var bots = m_pvpService.ConfigData.FakeOpponentConfig;
        var (name, avatar) = (-1, -1);
        m_unknownMark.Active = false;
        // Steps of 0.1 over 2.5 seconds make about 25 changes, each with its own sound.
        for (var elapsed = 0f; elapsed < m_fakeOpponentLoopDuration; elapsed += m_fakeOpponentSwitchInterval)
        {
            SoundManager.Instance.PlaySound(SoundName.PVP_RANDOM_OPPONENT);
            (name, avatar) = (DrawAnother(bots.FakeOpponentIds.Count, name), DrawAnother(bots.FakeOpponentAva.Count, avatar));
            (m_txtOpponentName.Value, m_imgOpponentAva.Sprite) = (bots.FakeOpponentIds[name], bots.FakeOpponentAva[avatar]);
            yield return Wait.Seconds(m_fakeOpponentSwitchInterval);
        }

        // The name is drawn afresh here, so it can differ from the last one that flickered by,
        // while the picture stays. The card then takes the name from the service, which is also
        // where the battle reads it.
        m_pvpService.SetOpponentData(bots.GetRandomFakeOpponentId(), avatar);
        m_txtOpponentName.Value = m_pvpService.OpponentName;
        m_rectTransOpponent.PunchScale(0.12f, 0.5f);
    }

    private IEnumerable<Wait> DrawTheme()
    {
        // The spin must be started before the wait, which ends as soon as the scroller is not
        // spinning.
        m_themeSelection.StartFakeScroll();
        yield return Wait.Until(() => !m_themeSelection.IsSpinning);
        yield return Wait.Seconds(ButtonsDelay);

        m_transBtnStart.ScaleTo(1, ButtonsPopSeconds, Ease.OutBack);
        m_transBtnChangeTheme.ScaleTo(1, ButtonsPopSeconds, Ease.OutBack);
    }
}
