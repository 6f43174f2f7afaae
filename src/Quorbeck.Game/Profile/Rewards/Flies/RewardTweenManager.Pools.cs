namespace Quorbeck.Game.Profile;

// The copies that fly, which are kept for the next time.
public sealed partial class RewardTweenManager
{
    private readonly Dictionary<RewardTemplate, Stack<Node>> m_dictReward = [];

    public Node SpawnObjectTween(RewardTemplate template, bool hasTrail) => SpawnObjectTween(template, hasTrail, template.Node.WorldPosition);

    public Node SpawnObjectTween(RewardTemplate template, bool hasTrail, Vector2 position)
    {
        var copy = Take(template, ContentReward);
        copy.WorldPosition = position;
        copy.Get<RewardTrail>()?.Active(true, glitters: hasTrail);
        return copy;
    }

    /// <summary>A copy with a trail stays active with its icon hidden, so that the trail can fade.</summary>
    public void DespawnObjectTween(RewardTemplate template, Node copy, bool hasTrail)
    {
        IdleCopies(template).Push(copy);
        if (hasTrail)
        {
            copy.Require<RewardTrail>().Active(false);
        }
        else
        {
            copy.Active = false;
        }
    }

    public void SpawnTextReward(int value, Node? additionTarget, Vector2 offsetPos = default)
    {
        if (additionTarget is not null)
        {
            Take(TextRewardPrefab, additionTarget).At(offsetPos.X, offsetPos.Y).Require<TextReward>().Setup($"+{value}");
        }
    }

    public void AddTextRewardTween(int value, Node? additionTarget, Vector2 offsetPos = default) => SpawnTextReward(value, additionTarget, offsetPos);

    private Stack<Node> IdleCopies(RewardTemplate template) => m_dictReward.TryGetValue(template, out var idle) ? idle : m_dictReward[template] = [];

    private Node Take(RewardTemplate template, Node parent)
    {
        // An idle text is destroyed with the target that it last stood on.
        var idle = IdleCopies(template);
        while (idle.TryPeek(out var top) && !top.IsAlive)
        {
            idle.Pop();
        }

        var copy = idle.Count > 0 ? idle.Pop() : template.Copy(parent);
        copy.KillTweens();
        copy.SetParent(parent);
        (copy.Scale, copy.Active) = (Vector2.One, true);
        return copy;
    }
}
