namespace Quorbeck.Game.Profile;

/// <summary>The base of the animators. While enabled, it flies the entries of its type into its target.</summary>
public abstract class RewardTween(AnimateRewardType m_type, Node endTarget) : Component
{
    protected readonly Node m_endTarget = endTarget;
    protected int m_startValue;
    protected int m_amount;
    protected RewardTemplate m_itemReward = null!;
    protected Action? m_onFinished;

    /// <summary>An entry is about to be played.</summary>
    public event Action<RewardFly>? Collecting;

    /// <summary>The number that counts up when the icons arrive.</summary>
    public IRewardValue? RewardValue { get; init; }

    public ParticleEmitter? HitFx { get; init; }

    public bool HasTrail { get; init; }

    /// <summary>Whether the animator plays what it hears.</summary>
    public bool HasAnim { get; set; } = true;

    protected static RewardTweenManager Manager => RewardTweenManager.Instance;

    protected bool IsCurrency => m_type is AnimateRewardType.Coin or AnimateRewardType.Crown;

    public void OnCollect(object? sender)
    {
        if (HasAnim && sender is RewardFly fly && fly.Type == m_type)
        {
            (_, m_startValue, m_amount, m_itemReward, m_onFinished) = fly;
            Collecting?.Invoke(fly);
            Collect();
        }
    }

    protected override void OnEnable() => this.RegisterListener(GameEventID.OnCollectReward, OnCollect);

    protected override void OnDisable() => this.RemoveListener(GameEventID.OnCollectReward, OnCollect);

    protected abstract void Collect();

    protected virtual void ShowCurrentCurrencyValue(Action? onFinished = null) => RewardValue?.AnimateValue(m_startValue, m_amount, onFinished);

    protected virtual void OnFinshedCollect() => m_onFinished?.Invoke();
}
