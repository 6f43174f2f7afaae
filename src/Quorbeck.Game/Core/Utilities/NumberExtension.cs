using System.Globalization;

namespace Quorbeck.Game.Core;

public static class NumberExtension
{
    /// <summary>Groups of three digits set off by points, then the region's currency code: "1.234.567 EUR".</summary>
    public static string ToCurrencyFormat(this int value) =>
        $"{value.ToString("#,0", CultureInfo.InvariantCulture).Replace(',', '.')} {RegionInfo.CurrentRegion.ISOCurrencySymbol}";

    public static int Millisecond(this float second) => (int)MathF.Floor(second * 1000);

    /// <summary>Rounds to the nearest whole number, and halves to the even one.</summary>
    public static int Int(this float x) => (int)MathF.Round(x, MidpointRounding.ToEven);

    /// <summary>The number that a label shows, rounded.</summary>
    public static int Int(this Text text) => float.Parse(text.Value, CultureInfo.CurrentCulture).Int();

    /// <summary>The rounded quotient.</summary>
    public static int Round(this int a, int b) => ((float)a / b).Int();

    public static int Percent(this float x) => (x * 100).Int();

    /// <summary>The sum, held at the largest or the smallest int rather than wrapping round.</summary>
    public static int PlusSaturating(this int value, long amount) => int.CreateSaturating(value + amount);

    public static bool InRange(this int value, int min, int max) => min <= value && value <= max;

    public static bool InRange(this float value, float min, float max) => min <= value && value <= max;

    public static bool Equal(this float a, float b, float tolerance) => MathF.Abs(a - b) <= tolerance;
}
