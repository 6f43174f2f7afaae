namespace Quorbeck.Game.Profile;

/// <summary>A screen that knows where each kind of reward flies to.</summary>
public interface IPositionReward
{
    Node TfCoin { get; }

    Node TfLive { get; }

    Node TfBooster { get; }

    Node TakePositionReward(ERewardType eRewardType) => eRewardType switch
    {
        ERewardType.Coin => TfCoin,
        ERewardType.UnlimitedLives => TfLive,
        _ => TfBooster,
    };
}
