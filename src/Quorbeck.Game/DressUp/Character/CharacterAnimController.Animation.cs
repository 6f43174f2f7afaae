namespace Quorbeck.Game.DressUp;

public sealed partial class CharacterAnimController
{
    private const int BodyTrack = 0;
    private const int BlinkTrack = 1;

    private int m_lastIdleIndex = -1;
    private bool m_isChainingIdles;

    public bool EnableRandomIdle { get; init; } = true;

    public IReadOnlyList<string> ListIdleAnim { get; init; } = [];

    /// <summary>An animation that loops beside the others, and begins with the eyes open.</summary>
    public string? BlinkAnim { get; init; }

    private AnimationState State => SkeletonAnimation.State;

    public void PlayAnimation(string animationName, bool loop, float timeScale = 1)
    {
        if (animationName.Length > 0)
        {
            State.SetAnimation(BodyTrack, animationName, loop).TimeScale = timeScale;
        }
    }

    public void SetAnimation(int trackIndex, string animationName, bool loop) => State.SetAnimation(trackIndex, animationName, loop);

    public void AddAnimation(int trackIndex, string animationName, bool loop, float delay) => State.AddAnimation(trackIndex, animationName, loop, delay);

    public void ClearTrack(int trackIndex) => State.ClearTrack(trackIndex);

    public void ClearAllTracks() => State.ClearTracks();

    public void SetTimeScale(float timeScale)
    {
        SkeletonAnimation.TimeScale = timeScale;

        // A doll that holds still for her photo must not be caught in a blink.
        StartBlinking();
    }

    /// <summary>Plays an idle other than the last one, and from then on another whenever one ends.</summary>
    public void PlayRandomIdleAnimation()
    {
        if (!EnableRandomIdle || ListIdleAnim.Count == 0)
        {
            return;
        }

        var last = m_lastIdleIndex;
        do
        {
            m_lastIdleIndex = Rng.Range(0, ListIdleAnim.Count);
        }
        while (m_lastIdleIndex == last && ListIdleAnim.Count > 1);

        PlayAnimation(ListIdleAnim[m_lastIdleIndex], loop: false);
        if (!m_isChainingIdles)
        {
            m_isChainingIdles = true;
            State.Complete += OnAnimationComplete;
        }
    }

    protected override void OnStart() => StartBlinking();

    protected override void OnDestroy() => State.Complete -= OnAnimationComplete;

    private void StartBlinking()
    {
        if (BlinkAnim is not null)
        {
            // Each doll keeps a pace of her own, so that two never blink in step.
            State.SetAnimation(BlinkTrack, BlinkAnim, loop: true).TimeScale = Rng.Range(0.85f, 1.15f);
        }
    }

    private void OnAnimationComplete(TrackEntry entry)
    {
        if (entry.TrackIndex != BlinkTrack)
        {
            PlayRandomIdleAnimation();
        }
    }
}
