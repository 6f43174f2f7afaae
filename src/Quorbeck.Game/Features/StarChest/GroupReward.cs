namespace Quorbeck.Game.Features;

/// <summary>The cells for one number of prizes, shown and hidden together.</summary>
public sealed class GroupReward
{
    public Node parent = null!;

    public List<UIItemReward> itemRewards = [];
}
