/*
 * Turns text such as 800x600 into a width and height, or null when the pattern doesn't match.
 */
using System.Text.RegularExpressions;

namespace Quorbeck.Tools;

/// <summary>A window's size as a command takes it: WIDTHxHEIGHT.</summary>
internal static partial class WindowSizeArgument
{
    public static (int Width, int Height)? Parse(string text) => Pattern().Match(text) is { Success: true } match
        ? (int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value))
        : null;

    /// <summary>
    /// Each side has two to four digits and no leading zero, so 10 to 9999, which int.Parse can't
    /// overflow.
    /// </summary>
    [GeneratedRegex("^([1-9][0-9]{1,3})x([1-9][0-9]{1,3})$")]
    private static partial Regex Pattern();
}
