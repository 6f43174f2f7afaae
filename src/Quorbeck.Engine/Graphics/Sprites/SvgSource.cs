/*
 * Every request opens the file afresh through Read, which turns file, XML and number errors into a
 * ContentException. The frame comes from the root's attributes alone, and the group ids from one
 * walk over the root's children, kept per file. Prepare loads the whole document, cuts it down to
 * one group and fills in the colours; it takes the frame that Header worked out, so that paint
 * past the view box is kept.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Quorbeck.Engine.Graphics;

/// <summary>Reads SVG files as text: their frame, their groups, and one group in one colourway as a document of its own.</summary>
internal static partial class SvgSource
{
    /// <summary>How far a drawing marked <c>overflow="visible"</c> continues past each side of its view box, as a share of its size.</summary>
    private static readonly Vector2 s_overflow = new(1 / 6f, 1 / 8f);

    private static readonly ConcurrentDictionary<string, string[]> s_groups = [];

    public static (Rect Frame, Rect ViewBox) Header(string file) => Read(file, reader =>
    {
        var numbers = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        var box = numbers is [var x, var y, var width, var height] ? new Rect(x, y, width, height) : throw new ContentException(file, "it has no viewBox");
        // A box of 0 0 96 96 marked visible gets a margin of 16 by 12, so its frame starts at -16,
        // -12 and measures 128 by 120.
        var margin = reader.GetAttribute("overflow") == "visible" ? Vector2.Round(box.Size * s_overflow) : default;
        return (Rect.Between(box.Min - margin, box.Max + margin), box);
    });

    public static string[] Groups(string file) => s_groups.GetOrAdd(file, static file => Read(file, reader =>
    {
        var ids = new List<string>();
        // Skip passes over a child with its whole subtree, so nested groups are not seen; the
        // root's end tag is at depth 0 and ends the loop.
        for (reader.Read(); reader.Depth > 0; reader.Skip())
        {
            if (reader is { NodeType: XmlNodeType.Element, LocalName: "g" } && reader.GetAttribute("id") is { } id)
            {
                ids.Add(id);
            }
        }

        return ids.ToArray();
    }));

    public static string Prepare(string file, Rect frame, string? group, IReadOnlyDictionary<string, Color>? colors)
    {
        var root = Read(file, reader => (XElement)XNode.ReadFrom(reader));
        if (group is not null)
        {
            // The defs stay because the kept group may refer to them; an id that matches nothing
            // leaves no paint.
            root.Elements().Where(element => element.Name.LocalName != "defs" && (string?)element.Attribute("id") != group).Remove();
        }

        root.SetAttributeValue("viewBox", FormattableString.Invariant($"{frame.X} {frame.Y} {frame.Width} {frame.Height}"));
        root.SetAttributeValue("width", frame.Width);
        root.SetAttributeValue("height", frame.Height);
        // For var(--rim, #fff) the colour under the key "rim" is written in, or #fff when there is
        // none.
        return ColorVariable().Replace(
            root.ToString(SaveOptions.DisableFormatting),
            match => colors is not null && colors.TryGetValue(match.Groups[1].Value, out var color) ? color.ToString() : match.Groups[2].Value);
    }

    private static T Read<T>(string file, Func<XmlReader, T> read)
    {
        try
        {
            using var stream = File.OpenRead(Content.FullPath(file));
            using var reader = XmlReader.Create(stream);
            reader.MoveToContent();
            return read(reader);
        }
        catch (Exception exception) when (exception is IOException or XmlException or FormatException)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }

    [GeneratedRegex(@"var\(--([\w-]+),\s*([^)]+)\)")]
    private static partial Regex ColorVariable();
}
