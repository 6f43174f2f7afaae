namespace Quorbeck.Game.Profile;

/// <summary>The payload of <see cref="GameEventID.OnCollectReward"/>: what flies, and what its counter counts from and by.</summary>
public readonly record struct RewardFly(AnimateRewardType Type, int StartValue, int Amount, RewardTemplate Item, Action? OnFinished);
