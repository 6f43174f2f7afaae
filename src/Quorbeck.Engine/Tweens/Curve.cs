namespace Quorbeck.Engine.Tweens;

/// <summary>A smooth curve through keys in time order. It holds its first and last value beyond them.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static Curve Linear { get; } = new(new(0, 0, 1), new(1, 1, 1));

    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    public CurveKey[] Keys { get; } = keys;

    public float At(float time)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
            {
                var span = to.Time - from.Time;
                var t = MathF.Max(0, (time - from.Time) / span);
                return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
            }
        }

        return Keys[^1].Value;
    }
}

/// <summary>A point that a <see cref="Curve"/> passes, and its slope there.</summary>
public readonly record struct CurveKey(float Time, float Value, float Slope = 0);
