namespace Quorbeck.Game.Profile;

/// <summary>
/// The overlay, shared by all scenes, on which a reward bursts into icons that fly to a target. A fly's completion runs
/// exactly once, even when the fly fails or the game quits under it, so a reward may be credited there.
/// </summary>
public sealed partial class UIPopupCollectReward : SingletonMono<UIPopupCollectReward>
{
    private const int maxSpawnCount = 20;
    private const float DefaultCounterLinger = 1.2f;

    private readonly List<Completion> _pending = [];
    private Tween? _hideDefaultCounter;

    /// <param name="onRewardCollected">Runs for each icon that arrives.</param>
    /// <param name="forceOnCompleted">Runs the completion before the fly in place of after it.</param>
    public async Task CollectReward(
        ERewardType rewardType,
        int rewardQuantity,
        bool clampSpawnCount = true,
        bool randomRangeAppear = true,
        bool allowRotate = false,
        Vector2 spawnPosition = default,
        Node? targetPoint = null,
        Action? onRewardCollected = null,
        Action? onCompleted = null,
        bool forceOnCompleted = false)
    {
        var completion = new Completion(onCompleted);
        _pending.Add(completion);
        if (forceOnCompleted)
        {
            Complete(completion);
        }

        var flight = new Flight(targetPoint ?? _defaultTargetPoint, randomRangeAppear && rewardQuantity != 1, allowRotate, onRewardCollected);
        var count = clampSpawnCount ? Math.Min(rewardQuantity, maxSpawnCount) : rewardQuantity;
        Log.Guard(() => Launch(rewardType, count, spawnPosition, flight));

        await Wait.RealSeconds(MeanFlightSeconds);
        Complete(completion);
    }

    /// <param name="coinHolder">Without one, the overlay shows a counter of its own for the length of the fly.</param>
    public Task CollectCoin(int rewardQuantity, Vector2 spawnPos = default, UICoinHolder? coinHolder = null, Action? onCompleted = null)
    {
        var counter = coinHolder ?? ShowDefaultCounter();
        SoundManager.Instance.PlaySound(SoundName.COLLECT_COIN);
        return CollectReward(
            ERewardType.Coin,
            rewardQuantity,
            spawnPosition: spawnPos,
            targetPoint: counter.GetIconCoin(),
            onRewardCollected: () => counter.Node.DOScaleDownImmediate(),
            onCompleted: () =>
            {
                SoundManager.Instance.PlaySound(SoundName.COIN_BLING);
                counter.PlayFxCoin();
                onCompleted?.Invoke();
            });
    }

    public Task CollectBooster(
        ERewardType rewardType, int rewardQuantity, Vector2 spawnPos = default, Node? targetPoint = null, Action? onComplete = null)
    {
        var target = targetPoint ?? _defaultTargetPoint;
        SoundManager.Instance.PlaySound(SoundName.CLAIM_REWARD);
        return CollectReward(
            rewardType,
            rewardQuantity,
            spawnPosition: spawnPos,
            targetPoint: target,
            onRewardCollected: () => target.DOScaleDownImmediate(),
            onCompleted: () =>
            {
                SoundManager.Instance.PlaySound(SoundName.CLAIM_COMPLETE);
                onComplete?.Invoke();
            });
    }

    // The last save comes after this. A completion may start a further fly, which is settled in its turn.
    protected override void OnQuit()
    {
        while (_pending.Count > 0)
        {
            Complete(_pending[0]);
        }
    }

    private void Complete(Completion completion)
    {
        if (_pending.Remove(completion))
        {
            Log.Guard(completion.Action);
        }
    }

    private UICoinHolder ShowDefaultCounter()
    {
        _defaultCoinHolder.Node.Active = true;
        _hideDefaultCounter?.Kill();
        _hideDefaultCounter = Tween.After(MeanFlightSeconds + DefaultCounterLinger, () => _defaultCoinHolder.Hidden(), this);
        return _defaultCoinHolder;
    }

    /// <summary>One fly's claim on its callback, which other flies may share.</summary>
    private sealed class Completion(Action? action)
    {
        public Action? Action { get; } = action;
    }
}
