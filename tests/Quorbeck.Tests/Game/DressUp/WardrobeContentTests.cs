/*
 * Checks the shipped wardrobe drawings and item lists, and then checks the checker itself with
 * drawings and lines that are broken on purpose. Problems gathers the faults of one drawing from
 * its slot groups, the colour names its items use, its markup and a trial rendering. The content
 * test runs it over each drawing in the catalogue, while the fixture tests write a small hat
 * drawing to a temporary folder and expect exactly one fault back. A game harness must be alive
 * while drawings are loaded, so both routes start one first.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quorbeck.Tests.DressUp;

public sealed partial class WardrobeContentTests
{
    /// <summary>
    /// Compared as exact text with the viewBox attribute and also searched for in the file, so the
    /// same numbers written with other spacing would count as a different frame.
    /// </summary>
    private const string Canvas = "0 0 800 1400";
    private const string TooGreen = "too near the green that the avatar is cut out by";

    [Fact]
    public void EveryDrawingLoadsFillsSlotsOfTheRigAndKnowsItsColours()
    {
        using var game = GameHarness.Bare();
        // Groups the items by the path of their art, so a drawing shared by several colourways is
        // checked once, against the colours of all of them. Items without art are left out.
        var drawings = Enum.GetValues<EClothingCategory>()
            .SelectMany(WardrobeCatalogue.ReadList, (category, entry) => (Path: $"{WardrobeCatalogue.Folder(category)}/{entry.Art}", Entry: entry))
            .Where(line => line.Entry.Art is not null)
            .GroupBy(line => line.Path, line => line.Entry)
            .ToList();
        // This query is lazy and does its work at ToList below, while the harness is still alive.
        var problems = drawings.AsParallel().SelectMany(drawing => Problems(drawing.Key, drawing).Select(problem => $"{drawing.Key}.svg {problem}"));
        var inUse = drawings.Select(drawing => drawing.Key).Concat(Wardrobe.Doll.Rig.Art).Select(path => path + ".svg");

        Assert.Empty(problems.ToList());
        // Finds drawings that neither an item nor the doll's rig uses, so a file left behind by a
        // renamed item fails the test.
        Assert.Empty(Content.Files("wardrobe", "*.svg").Except(inUse));
        Assert.Empty(Wardrobe.Themes.Choices.AsParallel().Where(choice => choice.ThemeSprite!.Bounds.IsEmpty).ToList());
    }

    [Fact]
    public void EveryCategoryHasATabAndEveryThemeBackgroundsAndALookThatIsFree()
    {
        var themes = Enum.GetValues<ETheme>().Except([ETheme.None]).ToList();
        var freeLooks = SampleLook.All().Where(look => look.Outfit().TrueForAll(item => item.PayType == EPayType.Free));

        // Comparing the sorted tabs with the enum's values demands exactly one tab for each
        // category; a missing or a doubled tab both fail.
        Assert.Equal(Enum.GetValues<EClothingCategory>(), Wardrobe.Tabs.ListClothingTypeConfig.Select(tab => tab.Category).Order());
        Assert.Empty(themes.Except(freeLooks.Select(look => look.Theme)));
        // An index far past the end must give the very same sprite as index 0.
        Assert.All(themes, theme => Assert.Same(Wardrobe.Themes.GetBackgroundSprite(theme, 0), Wardrobe.Themes.GetBackgroundSprite(theme, 99)!));
        Assert.Empty(themes.Except(Wardrobe.Themes.Choices.Select(choice => choice.Theme)));
    }

    [Theory]
    [InlineData("Everyday Hair", "beret", false, 0, "\"Everyday Hair\" has the name of another item")]
    [InlineData("Odd Hat", "nothing", false, 0, "\"Odd Hat\" names the missing drawing nothing.svg")]
    [InlineData("Odd Hat", "beret", false, 50, "\"Odd Hat\" must have a price exactly when it is paid in coins")]
    [InlineData("Odd Hat", "beret", true, 0, "exactly one item must be the default")]
    public void ABadLineFailsWithItsFileAndItsFault(string name, string art, bool isDefault, int price, string fault)
    {
        var line = new ItemEntry(name, art, isDefault, Price: price);

        // Appends the bad line to the hat list only and reads the other lists as they are, so the
        // added line is the one cause of the failure and the message must name the hat's file.
        var failure = Assert.Throws<ContentException>(() => new WardrobeCatalogue(category =>
            category == EClothingCategory.Hat ? [.. WardrobeCatalogue.ReadList(category), line] : WardrobeCatalogue.ReadList(category)));

        Assert.Equal($"content/wardrobe/hat/items.json: {fault}", failure.Message);
    }

    [Theory]
    [InlineData("<path d=\"M300 200h200v60H300z\" fill=\"#00FF00\"/>", "paints #00FF00, too near the green that the avatar is cut out by")]
    [InlineData("<path d=\"M300 200h200v60H300z\" style=\"fill:#0f0\"/>", "paints #0f0, too near the green that the avatar is cut out by")]
    [InlineData("<path d=\"M300 200h200v60H300z\" fill=\"var(--main, #02FC03)\"/>", "paints #02FC03, too near the green that the avatar is cut out by")]
    [InlineData("<text x=\"400\" y=\"240\">Beret</text>", "has a <text>, and text is not drawn")]
    [InlineData("<image href=\"beret.png\" width=\"100\" height=\"100\"/>", "has a bitmap <image>")]
    [InlineData("<filter id=\"hat-blur\"><feGaussianBlur stdDeviation=\"4\"/></filter>", "has a <filter>")]
    [InlineData("<path d=\"M300 200h200v60H300z\" fill=\"#6EC6FF\" style=\"filter:blur(4px)\"/>", "uses a filter")]
    [InlineData("<path d=\"M1100 200h100v60h-100z\" fill=\"#6EC6FF\"/>", "paints outside its view box 0 0 800 1400")]
    [InlineData("<circle cx=\"400\" cy=\"-300\" r=\"40\" fill=\"#6EC6FF\"/>", "paints outside its view box 0 0 800 1400")]
    [InlineData("<path d=\"M300 200h200v60H300z\" fill=\"url(#bag-g1)\"/>", "refers to #bag-g1, which its group \"hat\" does not hold")]
    public void ADrawingThatBreaksARuleOfTheReadmeIsNamedWithTheRule(string addition, string problem)
    {
        // The addition goes inside the hat group. Comparing the whole list means that the fault
        // must be found and that no other rule may complain about the same markup. The bag-g1 case
        // refers to an id that is in the file, but in another group.
        Assert.Equal([problem], ProblemsOfFixture(FixtureDrawing.Replace("<!-- more -->", addition)));
    }

    [Theory]
    [InlineData("viewBox=\"0 0 800 1400\"", "viewBox=\"0 0 1000 1400\"", "has the view box 0 0 1000 1400, not 0 0 800 1400")]
    [InlineData("<g id=\"hat\">", "<g id=\"hat\" transform=\"translate(0 20)\">", "moves its group \"hat\" with a transform")]
    [InlineData("</svg>", "<path d=\"M300 200h200v60H300z\" fill=\"#6EC6FF\"/></svg>", "draws a <path> in no slot's group")]
    public void ADrawingWhoseFrameOrGroupsBreakTheReadmeIsNamedWithTheRule(string original, string replacement, string problem)
    {
        // These cases change the frame or the groups themselves. With the width of 1000 only the
        // view box is reported, because the check for paint outside the canvas is skipped when the
        // frame is not the expected one.
        Assert.Equal([problem], ProblemsOfFixture(FixtureDrawing.Replace(original, replacement)));
    }

    [Fact]
    public void AColourwayInTheGreenOfTheAvatarsCutIsAFault()
    {
        // The drawing itself is clean and its "main" colour exists, so the item's own replacement
        // colour is the only fault.
        Assert.Equal(
            ["paints #00FF01 in the colourway of \"Odd Hat\", too near the green that the avatar is cut out by"],
            ProblemsOfFixture(FixtureDrawing, new ItemEntry("Odd Hat", "beret", Colors: new() { ["main"] = Color.Hex(0x00FF01) })));
    }

    /// <summary>
    /// Returns the faults of one drawing as phrases that follow its file name, or nothing when it
    /// keeps the rules. The path has no extension, and the items are those that use the drawing;
    /// with no items, the colour name and colourway checks find nothing.
    /// </summary>
    private static IEnumerable<string> Problems(string path, IEnumerable<ItemEntry> items)
    {
        var (text, groups) = (Content.ReadText(path + ".svg"), Sprite.Groups(path));
        var svg = XElement.Parse(text);
        var colourways = items.SelectMany(item => (item.Colors?.Values.AsEnumerable() ?? []).Select(colour => (Colour: colour, Item: item.Name)));
        // DefaultIfEmpty gives a drawing without groups one empty name to look up, so it is not
        // passed over. A colour name counts as known only where the text has it with a fallback,
        // as in "var(--main,". The rendering check runs last and only for the expected view box,
        // because it works by replacing that exact text.
        return
        [
            .. groups.DefaultIfEmpty("").Where(group => Wardrobe.Doll.Rig.SlotIndex(group) < 0).Select(group => $"fills the unknown slot \"{group}\""),
            .. groups.Where(group => Sprite.Load(path, group).Bounds.IsEmpty).Select(group => $"draws nothing in \"{group}\""),
            .. items.SelectMany(item => item.Colors?.Keys.AsEnumerable() ?? []).Where(name => !text.Contains($"var(--{name},"))
                .Select(name => $"has no colour \"{name}\""),
            .. DrawingRuleProblems(svg),
            .. HexColour().Matches(text).Where(match => IsAvatarGreen(Color.Hex(Rgb(match.Groups[1].Value))))
                .Select(match => $"paints {match.Value}, {TooGreen}"),
            .. colourways.Where(colourway => IsAvatarGreen(colourway.Colour))
                .Select(colourway => $"paints {colourway.Colour} in the colourway of \"{colourway.Item}\", {TooGreen}"),
            .. svg.Attribute("viewBox")?.Value == Canvas && PaintsOutsideTheCanvas(path, text) ? [$"paints outside its view box {Canvas}"] : Array.Empty<string>(),
        ];
    }

    /// <summary>What the markup breaks of the rules for a drawing: its frame, its groups and the elements that do not draw.</summary>
    private static IEnumerable<string> DrawingRuleProblems(XElement svg)
    {
        // The var pattern also matches null, so a drawing without a viewBox is reported here too.
        if (svg.Attribute("viewBox")?.Value is var box && box != Canvas)
        {
            yield return $"has the view box {box}, not {Canvas}";
        }

        foreach (var top in svg.Elements())
        {
            // Only groups and shared definitions may stand directly under the root. A group with
            // an id is treated as a slot and checked further; one without an id gets no further
            // check here.
            if (top.Name.LocalName is not ("g" or "defs"))
            {
                yield return $"draws a <{top.Name.LocalName}> in no slot's group";
            }
            else if (top.Name.LocalName == "g" && top.Attribute("id") is { } group)
            {
                if (top.Attribute("transform") is not null)
                {
                    yield return $"moves its group \"{group.Value}\" with a transform";
                }

                // Slots are loaded one group at a time, so a reference must find its target inside
                // the same group. The group's own attributes are searched for references as well
                // as those of its descendants.
                var held = top.Descendants().Select(element => (string?)element.Attribute("id")).ToHashSet();
                foreach (var reference in top.DescendantsAndSelf().Attributes().SelectMany(attribute => Reference().Matches(attribute.Value)))
                {
                    if (!held.Contains(reference.Groups[1].Value))
                    {
                        yield return $"refers to #{reference.Groups[1].Value}, which its group \"{group.Value}\" does not hold";
                    }
                }
            }
        }

        foreach (var element in svg.Descendants())
        {
            // Looks at each element at any depth and reports at most one fault for it. The
            // element's name is tried first; any other element is faulted for a filter attribute
            // or for the word "filter" in its style.
            var problem = element.Name.LocalName switch
            {
                "text" => "has a <text>, and text is not drawn",
                "image" => "has a bitmap <image>",
                "filter" => "has a <filter>",
                _ => element.Attribute("filter") is not null || ((string?)element.Attribute("style"))?.Contains("filter") == true ? "uses a filter" : null,
            };
            if (problem is not null)
            {
                yield return problem;
            }
        }
    }

    /// <summary>Draws a copy of the drawing with a canvas of room on every side, and looks for paint in that room.</summary>
    private static bool PaintsOutsideTheCanvas(string path, string text)
    {
        // The sprite is loaded from a file, so the altered text is written to a temporary folder
        // and the real drawing stays untouched. The finally block removes the folder on the early
        // return too.
        var copy = Directory.CreateTempSubdirectory("quorbeck-canvas-");
        try
        {
            var roomy = Path.Combine(copy.FullName, Path.GetFileName(path));
            // Moves the frame, not the drawing: coordinates stay as they were, but the view now
            // runs from -800 to 1600 across and from -1400 to 2800 down. Text without the exact
            // Canvas attribute would be left unchanged, which is why the caller tests for it
            // first.
            File.WriteAllText(roomy + ".svg", text.Replace($"viewBox=\"{Canvas}\"", "viewBox=\"-800 -1400 2400 4200\""));
            // Eight drawing units to a pixel give a picture of 300 by 525, with the canvas at 100
            // to 200 across and 175 to 350 down.
            const int Scale = 8;
            using var picture = Sprite.Load(roomy).ToTexture(2400 / Scale, 4200 / Scale);
            // The slack of 2 pixels, or 16 units, forgives soft edges at the border. A circle at y
            // = -300 with radius 40 still fails: its centre lies at (-300 + 1400) / 8 = 137.5,
            // well above the canvas.
            var inside = new Rect(800 / Scale, 1400 / Scale, 800 / Scale, 1400 / Scale).Inflated(2);
            var pixels = picture.Bytes;
            for (var y = 0; y < picture.Height; y++)
            {
                for (var x = 0; x < picture.Width; x++)
                {
                    // Each pixel takes four bytes with alpha last: at (2, 1) in a picture 300
                    // wide, that is (300 + 2) * 4 + 3 = 1211. Any alpha above 0 counts as paint,
                    // and the half added to x and y tests the pixel's centre.
                    if (pixels[((y * picture.Width) + x) * 4 + 3] > 0 && !inside.Contains(new Vector2(x + 0.5f, y + 0.5f)))
                    {
                        return true;
                    }
                }
            }

            return false;
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Uses the capture's own distance and tolerance, so the rule for drawings follows if the
    /// tolerance changes. A colour exactly at the tolerance is allowed.
    /// </summary>
    private static bool IsAvatarGreen(Color colour) => ScreenshotCapture.ColorDistance(colour, new Color(0, 1, 0)) < ScreenshotCapture.BackgroundTolerance;

    /// <summary>
    /// Doubles each digit of the short form, so "0f0" becomes "00ff00" and then 0x00FF00; six
    /// digits are read as they are.
    /// </summary>
    private static uint Rgb(string hex) => Convert.ToUInt32(hex.Length == 3 ? string.Concat(hex.Select(digit => $"{digit}{digit}")) : hex, 16);

    /// <summary>A colour written in hex, but not an id in <c>url(#...)</c>.</summary>
    [GeneratedRegex(@"(?<!url\()#([0-9A-Fa-f]{6}|[0-9A-Fa-f]{3})(?![\w-])")]
    private static partial Regex HexColour();

    /// <summary>
    /// Captures the id alone, so "url(#hat-g1)" gives "hat-g1". One attribute may hold several
    /// references.
    /// </summary>
    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference();

    /// <summary>A hat that keeps every rule; each case adds one fault where it says "more".</summary>
    private const string FixtureDrawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 800 1400">
        <g id="hat">
        <defs><linearGradient id="hat-g1" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="var(--main, #FF7FB0)"/><stop offset="1" stop-color="#AE3268"/></linearGradient></defs>
        <path d="M290 250C260 246 246 224 260 200C300 150 480 150 520 200C525 216 516 226 504 230C440 212 350 220 290 250Z" fill="url(#hat-g1)"/>
        <!-- more -->
        </g>
        <g id="bag">
        <defs><linearGradient id="bag-g1"><stop offset="0" stop-color="#4A2545"/></linearGradient></defs>
        <circle cx="250" cy="780" r="40" fill="url(#bag-g1)"/>
        </g>
        </svg>
        """;

    /// <summary>
    /// Runs Problems on a drawing given as text, saved as beret.svg in a folder of its own. The
    /// list is filled before the finally block deletes that folder.
    /// </summary>
    private static List<string> ProblemsOfFixture(string drawing, params ItemEntry[] items)
    {
        using var game = GameHarness.Bare();
        var folder = Directory.CreateTempSubdirectory("quorbeck-drawing-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "beret.svg"), drawing);
            return [.. Problems(Path.Combine(folder.FullName, "beret"), items)];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
