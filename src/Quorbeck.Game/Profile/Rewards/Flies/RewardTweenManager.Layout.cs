/*
 * Builds the manager's screen from an origin node and a layer for flying icons. The burst and both
 * templates hang from the origin, so moving Origin moves the place where coins and crowns set out.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class RewardTweenManager
{
    private const float IconSize = 104;

    private readonly RewardTemplate m_coinRewardPrefab = Icon("coin");
    private readonly RewardTemplate m_crownRewardPrefab = Icon("crown");
    private readonly ParticleEmitter m_burstFx = Effects.Burst(300, 22);
    private readonly Node _origin = new("Origin");

    /// <summary>The parent of every icon that flies.</summary>
    public Node ContentReward { get; } = Kit.Layer("Flying");

    /// <summary>
    /// Stays out of the layout, since each copy is parented to its reward; it also serves as the
    /// pool's key.
    /// </summary>
    public RewardTemplate TextRewardPrefab { get; } = new(Template.Of<TextReward>());

    protected override Node Layout() =>
        Kit.Screen("Reward flies", SortOrder.Rewards).Add(_origin.Add(m_burstFx, m_coinRewardPrefab, m_crownRewardPrefab), ContentReward);

    private static RewardTemplate Icon(string name) => new(new Template($"Flying {name}", () => new RewardTrail(Kit.Drawing(name), IconSize)));
}
