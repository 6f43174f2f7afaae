namespace Quorbeck.Game.Profile;

/// <summary>One row of a shop pack or a payout.</summary>
public sealed record IAPRewardData(IAPRewardType RewardType, int Value);
