namespace Quorbeck.Game.Profile;

/// <summary>
/// Shows coins and crowns that are already granted flying into the scene's counters: queue them, then call
/// <see cref="CollectRewards"/> once. A <see cref="UICoinHolder"/> or a <see cref="UICrownHolder"/> catches them.
/// </summary>
public sealed partial class RewardTweenManager : Component
{
    public const float CollectCoinTime = 0.85f;

    private const float SettleTime = 0.25f;

    private static readonly RunLocal<RewardTweenManager?> s_instance = new();

    private readonly List<string> m_listEventName = [];
    private readonly List<float> m_listEventTime = [];
    private readonly List<object?> m_listEventParam = [];

    /// <summary>The scene's manager, which is made when the scene has none.</summary>
    public static RewardTweenManager Instance => Existing ?? SceneLoader.Add(new RewardTweenManager());

    public static RewardTweenManager? Existing => s_instance.Value is { IsAlive: true } manager ? manager : null;

    public bool HasReward => m_listEventName.Count > 0;

    /// <summary>The world position that the icons set out from. It returns to the middle of the screen after each run.</summary>
    public Vector2 Origin
    {
        get => _origin.WorldPosition;
        set => _origin.WorldPosition = value;
    }

    public void AddCoinTween(int startValue, int amount, Action? onFinished = null) =>
        AddFly(new(AnimateRewardType.Coin, startValue, amount, m_coinRewardPrefab, onFinished));

    public void AddCrownTween(int startValue, int amount, Action? onFinished = null) =>
        AddFly(new(AnimateRewardType.Crown, startValue, amount, m_crownRewardPrefab, onFinished));

    public void AddRewardTween(string eventName, float eventTime, object? eventParam)
    {
        m_listEventName.Add(eventName);
        m_listEventTime.Add(eventTime);
        m_listEventParam.Add(eventParam);
    }

    /// <summary>Plays the queue. With nothing queued it does nothing, and does not call back.</summary>
    public void CollectRewards(Action? onFinishedCollectAll = null)
    {
        if (HasReward)
        {
            StartRoutine(Run(onFinishedCollectAll));
        }
    }

    /// <summary>Flies coins at once, and then has every counter catch up with the balance.</summary>
    public void FlyCoins(int startValue, int amount, Vector2 origin = default, Action? onFinished = null)
    {
        Origin = origin;
        AddCoinTween(startValue, amount);
        CollectRewards(() =>
        {
            onFinished?.Invoke();
            this.PostEvent(QBEventID.CoinChanged, ProfileManager.Instance.Coin);
        });
    }

    public void PlayBurstFx() => m_burstFx.Play();

    protected override void OnCreate() => s_instance.Value = this;

    private void AddFly(RewardFly fly) => AddRewardTween(GameEventID.OnCollectReward, CollectCoinTime, fly);

    private IEnumerable<Wait> Run(Action? onFinished)
    {
        // Another run may empty the queue meanwhile.
        for (int i = 0, count = m_listEventName.Count; i < Math.Min(count, m_listEventName.Count); i++)
        {
            var pause = m_listEventTime[i];
            this.PostEvent(m_listEventName[i], m_listEventParam[i]);
            yield return Wait.Seconds(pause);
        }

        m_listEventName.Clear();
        m_listEventTime.Clear();
        m_listEventParam.Clear();
        Origin = default;
        yield return Wait.Seconds(SettleTime);
        onFinished?.Invoke();
    }
}
