namespace Quorbeck.Game.Features;

/// <summary>The picture of a prize of at least so many coins.</summary>
public sealed record CoinHeap(int From, Sprite Sprite);

/// <summary>The pictures that let a large prize look larger than a small one.</summary>
public sealed record CoinHeaps(IReadOnlyList<CoinHeap> Heaps)
{
    private static readonly RunLocal<CoinHeaps> s_instance = new(() => Content.LoadAsset<CoinHeaps>("GameData/CoinHeaps"));

    public static CoinHeaps Instance => s_instance.Value;

    /// <summary>Null for a prize that is not coins, or too few of them to make a heap.</summary>
    public Sprite? Of(RewardBase prize) =>
        prize is CoinReward ? Heaps.Where(heap => heap.From <= prize.Quantity).MaxBy(heap => heap.From)?.Sprite : null;
}
