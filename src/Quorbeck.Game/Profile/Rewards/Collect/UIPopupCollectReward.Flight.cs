/*
 * Launches a reward's icons from a shared holder and moves each one by itself: it pops up,
 * scatters, then is drawn to the target, where it is destroyed and reports its arrival. Launch
 * starts the flights without waiting for them. CollectReward times its completion by
 * MeanFlightSeconds instead, so some icons may land after it.
 */
namespace Quorbeck.Game.Profile;

// How the icons move. Each draws its own reach and times from these ranges.
public sealed partial class UIPopupCollectReward
{
    private const float IconSize = 104;
    /// <summary>
    /// Must exceed the longest flight, 0.65 + 1.2 = 1.85 seconds, or the holder would take icons
    /// with it in mid-air.
    /// </summary>
    private const float HolderLifetime = 3;

    private static readonly (float Min, float Max) appearRange = (150, 200);
    private static readonly (float Min, float Max) appearDuration = (0.4f, 0.65f);
    private static readonly (float Min, float Max) attractDuration = (0.6f, 1.2f);

    /// <summary>
    /// The sum of both ranges' midpoints: 0.525 + 0.9 = 1.425 seconds.
    /// </summary>
    private static float MeanFlightSeconds => (appearDuration.Min + appearDuration.Max + attractDuration.Min + attractDuration.Max) / 2;

    private static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private static async Task FlyAsync(Node icon, Flight flight)
    {
        await Appear(icon, flight, Draw(appearDuration));
        await Attract(icon, flight, Draw(attractDuration));
        icon.Destroy();
        flight.OnArrival?.Invoke();
    }

    private static Tween Appear(Node icon, Flight flight, float seconds)
    {
        // A direction of almost no length cannot be normalized, so such an icon stays at the
        // centre.
        if (flight.Scatters && Rng.InsideUnitCircle is var direction && direction.Length() > 1e-5f)
        {
            icon.MoveBy(Vector2.Normalize(direction) * Draw(appearRange), seconds, Ease.OutCirc);
        }

        Spin(icon, flight, seconds, Ease.OutCirc);
        // Move, spin and scale share one duration, so awaiting the scale covers all three.
        return icon.Scaled(0).ScaleTo(1, seconds, Ease.OutBack);
    }

    private static Tween Attract(Node icon, Flight flight, float seconds)
    {
        // The moves work in the parent's space. The target is read once, so an icon does not
        // follow one that moves later.
        var end = icon.Parent!.ToLocal(flight.Target.WorldPosition);
        Spin(icon, flight, seconds, Ease.InSine);
        icon.MoveXTo(end.X, seconds, Ease.InSine);
        // X and Y use different eases, which bends the path; InBack first pulls slightly away from
        // the target.
        return icon.MoveYTo(end.Y, seconds, Ease.InBack);
    }

    private static void Spin(Node icon, Flight flight, float seconds, Ease ease)
    {
        if (flight.Spins)
        {
            icon.RotateTo(icon.Rotation + Rng.Range(-360, 360), seconds, ease);
        }
    }

    private void Launch(ERewardType rewardType, int count, Vector2 spawnPosition, Flight flight)
    {
        var holder = new Node($"{rewardType} Holder").Add(Effects.Burst(300, 22, playsOnEnable: true));
        holder.SetParent(this);
        holder.WorldPosition = spawnPosition;
        holder.DestroyAfter(HolderLifetime);

        var sprite = RewardIconConfig.Instance.GetIconOfReward(rewardType);
        for (var i = 0; i < count; i++)
        {
            // Coins are 104 wide, other rewards 156.
            var icon = new Image(sprite).Sized(rewardType == ERewardType.Coin ? IconSize : IconSize * 1.5f).Node;
            holder.Add(icon);
            FlyAsync(icon, flight).Forget();
        }
    }

    /// <summary>
    /// Shared by all icons of one launch, so OnArrival runs once per icon.
    /// </summary>
    private sealed record Flight(Node Target, bool Scatters, bool Spins, Action? OnArrival);
}
