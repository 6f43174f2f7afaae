using System.Globalization;

namespace Quorbeck.Game.Analytics;

/// <summary>The text forms that event parameters travel in.</summary>
internal static class ParameterText
{
    public static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads name, value, name, value and so on; a last name without a value is left out.</summary>
    public static IEnumerable<(string Name, string Value)> Pairs(IReadOnlyList<string>? texts)
    {
        for (var i = 1; i < texts?.Count; i += 2)
        {
            yield return (texts[i - 1], texts[i]);
        }
    }
}
