namespace Quorbeck.Game.Features;

/// <summary>A step of the ladder: the stars, counted from the ladder's start, at which its chest opens.</summary>
public sealed class StarChestReward
{
    public int targetStar;

    /// <summary>Shown in the settings only; what a chest holds is drawn when it opens.</summary>
    public List<RewardBase> rewards = [];
}
