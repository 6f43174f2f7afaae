/*
 * Plays one collected entry as a burst of pooled icons. Collect starts one FlyAsync per icon, each
 * with a longer delay, and every flight ends in Arrive. There the arrivals share a counter: the
 * first starts the number counting, and the last reports the end. The jolts share a clock that
 * spaces them out.
 */
namespace Quorbeck.Game.Profile;

/// <summary>A burst of icons scatters around their template, and then streams into the target.</summary>
public sealed class MultiRewardBurst(AnimateRewardType type, Node endTarget) : RewardTween(type, endTarget)
{
    /// <summary>
    /// About 0.89, so the default reach of 190 scatters an icon about 169 from where it started.
    /// </summary>
    private const float ScatterShare = 10.7f / 12;

    private float m_nextHitTime;
    private int m_countFinishedReward;

    public int Count { get; init; } = 10;

    /// <summary>The scatter, whose value is its reach.</summary>
    public TweenConfigFloatEndValue MoveBurst { get; init; } = new(190, 0.35f, Ease.OutCubic);

    public TweenConfigFloatEndValue ScaleUp { get; init; } = new(1.3f, 0.2f, Ease.OutQuad);

    public TweenConfigFloatEndValue ScaleDown { get; init; } = new(0.85f, 0.3f, Ease.InQuad);

    public TweenConfig MoveAttract { get; init; } = new(0.55f, Ease.InCubic);

    /// <summary>The time from one icon to the next.</summary>
    public float DeltaTime { get; init; } = 0.02f;

    /// <summary>The least time between two jolts.</summary>
    public float HitRate { get; init; } = 0.05f;

    /// <summary>What jolts as the icons arrive.</summary>
    public Node? HitAnim { get; init; }

    protected override void Collect()
    {
        // Held locally because the next entry replaces m_itemReward while these icons are still in
        // flight.
        var template = m_itemReward;
        m_countFinishedReward = 0;
        template.Node.Active = true;
        Manager.PlayBurstFx();
        for (var i = 0; i < Count; i++)
        {
            if (IsCurrency)
            {
                SoundManager.Instance.PlaySound(SoundName.COLLECT_COIN);
            }

            FlyAsync(template, i * DeltaTime).Forget();
        }

        // With the defaults the template hides after 0.2 seconds, just after the last icon sets
        // out at 0.18.
        Tween.After(Count * DeltaTime, () => template.Hidden(), template);
    }

    private async Task FlyAsync(RewardTemplate template, float delay)
    {
        // All icons appear at once on the template; only their departure is delayed.
        var icon = Manager.SpawnObjectTween(template, HasTrail);
        var scattered = icon.WorldPosition + MainGameUtils.Bearing(Rng.Range(0f, 360f)) * MoveBurst.value * ScatterShare;
        await icon.MoveToWorld(scattered, MoveBurst.duration, MoveBurst.ease).Delayed(delay);

        // Not awaited, so the icon grows and shrinks during its flight: 0.2 and 0.3 seconds fit
        // within the 0.55 of the default move.
        _ = ScaleUp.Scale(icon).OnComplete(() => ScaleDown.Scale(icon));
        await icon.MoveToWorld(m_endTarget.WorldPosition, MoveAttract.duration, MoveAttract.ease);

        Arrive();
        Manager.DespawnObjectTween(template, icon, HasTrail);
    }

    private void Arrive()
    {
        // With arrivals 0.02 seconds apart and a rate of 0.05, those at 0.02 and 0.04 after a jolt
        // are passed over and the one at 0.06 jolts again.
        if (Time.Now > m_nextHitTime)
        {
            HitFx?.Play();
            HitAnim?.DOScaleDownImmediate();
            m_nextHitTime = Time.Now + HitRate;
        }

        // The number starts on the first arrival, so that it climbs while the other icons land.
        if (++m_countFinishedReward == 1)
        {
            ShowCurrentCurrencyValue();
        }

        if (m_countFinishedReward == Count)
        {
            OnFinshedCollect();
        }
    }
}
