namespace Quorbeck.Game.Profile;

/// <summary>
/// Flies an item up to this widget, bursts it out to one side and brings it down along a curve to a target, in game
/// time.
/// </summary>
public sealed class UIBoosterRewardAnimate : Component
{
    public TweenConfig FlyUp { get; init; } = new(0.45f, Ease.OutCubic);

    public TweenConfig FlyDown { get; init; } = new(0.65f, Ease.InQuad);

    public TweenConfigFloatEndValue ScaleUp { get; init; } = new(1.35f, 0.45f, Ease.OutBack);

    public TweenConfigFloatEndValue ScaleDown { get; init; } = new(0.7f, 0.65f, Ease.InQuad);

    /// <summary>How far out to the side the curve bends, before the screen's width factor.</summary>
    public float ExplosionRadius { get; init; } = 240;

    /// <summary>Where the curve bends: 0 degrees is up and 90 to the right.</summary>
    public float BurstAngle { get; init; } = 90;

    /// <summary>Flies the item to a world position; <paramref name="onFinished"/> runs when it arrives.</summary>
    public void MoveToPosition(Node item, Vector2 endPosition, Action? onFinished = null) => FlyAsync(item, endPosition, onFinished).Forget();

    private async Task FlyAsync(Node item, Vector2 endPosition, Action? onFinished)
    {
        await Task.WhenAll(item.MoveToWorld(Node.WorldPosition, FlyUp.duration, FlyUp.ease).AsTask(), ScaleUp.Scale(item).AsTask());

        var bend = item.WorldPosition + MainGameUtils.Bearing(BurstAngle) * ExplosionRadius * MainGameUtils.deviceWidthMultiplier;
        _ = ScaleDown.Scale(item);
        await item.FollowPath([bend, endPosition], FlyDown.duration, FlyDown.ease);
        onFinished?.Invoke();
    }
}
