/*
 * Each tag helper returns a new string with its content unchanged inside, so calls can be chained
 * and the last one gives the outermost tag.
 */
namespace Quorbeck.Game.Core;

/// <summary>Wraps text in rich-text tags.</summary>
public static class StringExtension
{
    public static string Color(this string content, string color) => $"<color={color}>{content}</color>";

    public static string Size(this string str, int size) => $"<size={size}>{str}</size>";

    public static string Bold(this string str) => $"<b>{str}</b>";

    public static string Italic(this string str) => $"<i>{str}</i>";

    /// <summary>
    /// Numbers and dates follow the current culture.
    /// </summary>
    public static string Format(this string content, params object?[] args) => string.Format(content, args);
}
