namespace Quorbeck.Engine;

/// <summary>The run's random source, which a test can seed.</summary>
public static class Rng
{
    /// <summary>A number from 0 up to but not including 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    private static Random Source => Runtime.Current.Options.Random;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; the minimum when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
