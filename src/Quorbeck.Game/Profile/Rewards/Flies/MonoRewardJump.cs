namespace Quorbeck.Game.Profile;

/// <summary>One icon, or two, appear at a start point and jump into the target.</summary>
public class MonoRewardJump(AnimateRewardType type, Node m_startPosition, Node endTarget) : RewardTween(type, endTarget)
{
    /// <summary>Two icons in place of one.</summary>
    public bool IsMultiItems { get; init; }

    /// <summary>How far from the first the second icon appears.</summary>
    public Vector2 DeltaPositionOffset { get; init; } = new(36, 18);

    public float DeltaAppearTime { get; init; } = 0.1f;

    public float DelayJumpTime { get; init; } = 0.25f;

    public float JumpPower { get; init; } = 220;

    public int JumpCount { get; init; } = 1;

    public TweenConfig JumpTween { get; init; } = new(0.55f, Ease.InOutSine);

    /// <summary>Where the "+N" stands from the start point; there is none without it.</summary>
    public Vector2? TextAdditionOffset { get; init; }

    protected override void Collect()
    {
        StartRoutine(Jump(m_itemReward));
        if (TextAdditionOffset is { } offset)
        {
            Manager.SpawnTextReward(m_amount, m_startPosition, offset);
        }
    }

    protected virtual Node SpawnItemJump(Vector2 position) => Manager.SpawnObjectTween(m_itemReward, hasTrail: false, position);

    /// <summary>Lets a derived animator scale an icon as it jumps.</summary>
    protected virtual void DoScaleItem(Node item)
    {
    }

    private IEnumerable<Wait> Jump(RewardTemplate template)
    {
        var icons = new Node[IsMultiItems ? 2 : 1];
        var start = m_startPosition.WorldPosition;
        for (var i = 0; i < icons.Length; i++)
        {
            icons[i] = SpawnItemJump(start + DeltaPositionOffset * i);
            icons[i].MoveToBack();
            yield return Wait.Seconds(i < icons.Length - 1 ? DeltaAppearTime : DelayJumpTime);
        }

        foreach (var (index, icon) in icons.Index())
        {
            icon.JumpTo(m_endTarget.WorldPosition, JumpPower, JumpCount, JumpTween.duration, JumpTween.ease)
                .OnComplete(() => Land(template, icon, isFirst: index == 0));
            DoScaleItem(icon);
            yield return Wait.Seconds(DeltaAppearTime);
        }
    }

    private void Land(RewardTemplate template, Node icon, bool isFirst)
    {
        HitFx?.Play();
        Manager.DespawnObjectTween(template, icon, hasTrail: false);
        if (isFirst)
        {
            ShowCurrentCurrencyValue();
        }
        else
        {
            OnFinshedCollect();
        }
    }
}
