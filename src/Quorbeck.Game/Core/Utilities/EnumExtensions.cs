namespace Quorbeck.Game.Core;

public static class EnumExtensions
{
    /// <summary>The value's name with a blank before every inner capital: "Music Concert".</summary>
    public static string ToDisplayString(this Enum? enumValue) =>
        string.Concat($"{enumValue}".Select((letter, index) => index > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));
}
