namespace Quorbeck.Game.Profile;

/// <summary>One icon pops, bursts out sideways and curves into the target.</summary>
public sealed class MonoRewardAttract(AnimateRewardType type, Node endTarget) : RewardTween(type, endTarget)
{
    public TweenConfigFloatEndValue ScaleUp { get; init; } = new(1.8f, 0.15f, Ease.OutBack);

    public TweenConfigFloatEndValue ScaleDown { get; init; } = new(1.4f, 0.1f, Ease.InOutSine);

    public float ExplosionRadius { get; init; } = 220;

    /// <summary>Where the path bends: 0 degrees is up and 90 to the right.</summary>
    public float BurstAngle { get; init; } = 90;

    public TweenConfig MoveAttract { get; init; } = new(0.6f, Ease.InQuad);

    public TweenConfigFloatEndValue EndScale { get; init; } = new(0.9f, 0.6f, Ease.InQuad);

    /// <summary>What jolts when the icon arrives.</summary>
    public Node? HitAnim { get; init; }

    /// <summary>Where the "+N" stands on the icon; there is none without it.</summary>
    public Vector2? TextAdditionOffset { get; init; }

    protected override void Collect() => FlyAsync(m_itemReward).Forget();

    private async Task FlyAsync(RewardTemplate template)
    {
        var icon = Manager.SpawnObjectTween(template, HasTrail);
        if (TextAdditionOffset is { } offset)
        {
            Manager.SpawnTextReward(m_amount, icon, offset);
        }

        await ScaleUp.Scale(icon);
        Manager.PlayBurstFx();
        await ScaleDown.Scale(icon);

        var bend = icon.WorldPosition + MainGameUtils.Bearing(BurstAngle) * ExplosionRadius * MainGameUtils.deviceWidthMultiplier;
        _ = EndScale.Scale(icon);
        await icon.FollowPath([bend, m_endTarget.WorldPosition], MoveAttract.duration, MoveAttract.ease);

        icon.FindAll<TextReward>().ForEach(text => text.Hidden());
        HitFx?.Play();
        HitAnim?.DOScaleDownImmediate();
        ShowCurrentCurrencyValue();
        Manager.DespawnObjectTween(template, icon, HasTrail);
    }
}
