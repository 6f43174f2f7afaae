/*
 * Tests the drawing and editing of text: glyph coverage, label sizes, line breaks, colour tags and
 * the text field. Labels and fields are shown in a running game, which is then stepped, typed into
 * or tapped, and sizes are compared with those of other texts, so that no test depends on the
 * measures of the typeface.
 */
using System.Globalization;
using System.Text;
namespace Quorbeck.Tests.Engine;

public sealed class TextTests : UITest
{
    // A system without the fonts of a player's language has nothing to fall back on for the signs of its numbers.
    [Fact]
    public void EveryCharacterOfEveryCulturesNumbersDraws()
    {
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.AllCultures))
        {
            var numbers = culture.NumberFormat;
            // The negative number brings in the minus sign, group separators and decimal separator
            // of the culture, and the others its percent, per mille and plus signs.
            string[] texts =
            [
                (-1234567.89).ToString("N2", culture), 0.125.ToString("P1", culture), 12.5.ToString("F2", culture),
                numbers.PerMilleSymbol, numbers.PositiveSign,
            ];
            foreach (var rune in string.Concat(texts).EnumerateRunes())
            {
                if (!Rune.IsWhiteSpace(rune) && !Typeface.IsInvisible(rune) && !Typeface.HasOwnGlyph(rune))
                {
                    missing.Add($"U+{rune.Value:X4} ({culture.Name})");
                }
            }
        }

        // The first six characters are the code point, as in U+066B, so a sign that many cultures
        // share is reported once, with one of them.
        Assert.True(missing.Count == 0, $"The typeface lacks {string.Join(", ", missing.DistinctBy(entry => entry[..6]))}.");
    }

    [Fact]
    public void ALabelFollowsItsTextUntilItIsGivenASizeAndThenShrinksToFit()
    {
        var label = new Text("Coins", 60);
        Show(label);
        var (shortWidth, fullHeight) = (label.Node.Width, label.LineHeight);

        label.Value = "Coins Coins Coins";
        Game.Step();
        // Three words and two spaces are wider than three words but narrower than four.
        Assert.InRange(label.Node.Width, 3 * shortWidth, 4 * shortWidth);

        // The text needs more than three short widths and gets two, so it has to shrink until it
        // nearly fills them.
        label.Sized(2 * shortWidth, 100);
        Game.Step();
        Assert.InRange(label.TextSize.X, 1.8f * shortWidth, label.Node.Width + 0.5f);
        Assert.True(label.LineHeight < fullHeight);
    }

    [Theory]
    [InlineData("mmmm mmmm", 1)]
    [InlineData("mmmm mmmm mmmm", 2)]
    [InlineData("m\nm\n\nm", 4)]
    [InlineData("mmmmmmmmmmmmmmmmmmmmmmmmm", 3)]
    [InlineData("", 1)]
    public void LinesBreakAtSpacesAtLineFeedsAndInsideOverlongWords(string text, int lines)
    {
        // Room for ten m: 14 of them in three words take two lines, and a single word of 25 breaks
        // into 10, 10 and 5. An empty text still takes one line.
        var room = new Text("mmmmmmmmmm").TextSize.X + 1;
        var label = new Text(text) { Wraps = true }.Sized(room, 0);
        Show(label);

        Assert.Equal(lines, label.Node.Height / label.LineHeight, 0.01f);
        Assert.Equal(room, label.Node.Width);
    }

    [Fact]
    public void TagsColourAndTakeNoRoomExceptInWhatThePlayerWrote()
    {
        const string Tagged = "H<color=#FF0000>H</color>";
        var label = new Text(Tagged, 300) { Color = Blue };
        Show(label);

        Assert.Equal(new Text("HH", 300).TextSize, label.TextSize);
        Assert.True(new Text(Tagged, 300) { IsRich = false }.TextSize.X > 5 * label.TextSize.X);
        var colors = ColorsAt([.. Enumerable.Range(-200, 400).Select(x => new Vector2(x, 0))]);
        // Blended edge pixels are dropped, and Distinct keeps the order of first sight, so this
        // also proves that the blue H stands left of the red one.
        Assert.Equal([Blue, Red], colors.Where(color => color == Blue || color == Red).Distinct());
    }

    [Fact]
    public void AFieldEditsAtItsCursorAndNeverSplitsACharacter()
    {
        var field = ShowFocusedField(maxLength: 0);

        Game.Type("ac😀");
        // Two steps pass the emoji, which is two UTF-16 units, and the c, so the b lands after the
        // a.
        Game.Press(Key.Left, times: 2);
        Game.Type("b");
        Assert.Equal("abc😀", field.Value);

        Game.Press(Key.End);
        // Delete at the end and Backspace at the start do nothing. The Backspace between them
        // removes the whole emoji, and the last Delete removes the a.
        Game.Press(Key.Delete);
        Game.Press(Key.Backspace);
        Game.Press(Key.Home);
        Game.Press(Key.Backspace);
        Game.Press(Key.Delete);
        Assert.Equal("bc", field.Value);
    }

    [Fact]
    public void APasteIsCutToLengthAndLosesItsControlCharacters()
    {
        var field = ShowFocusedField(maxLength: 5);
        Game.Host.ClipboardText = "ab\r\ncdefg";

        Game.Press(Key.Paste);

        // The line break goes before the cut: cutting "ab\r\ncdefg" to five first would leave only
        // "abc".
        Assert.Equal("abcde", field.Value);
    }

    [Fact]
    public void AFieldKeepsTheBackKeyAndGivesTheKeyboardUpWhenLeftOrHidden()
    {
        var field = ShowFocusedField(maxLength: 0);
        field.EditEnded += Heard.Add;
        // Hiding comes last because nothing shows the field again for another tap.
        Action[] waysOut = [Game.Back, () => Game.TapAt(new Vector2(0, 500)), () => field.Node.Active = false];

        foreach (var leave in waysOut)
        {
            Game.Tap(field);
            Game.Type("x");
            leave();
            // The Back that ends an edit is used up by the field; only the one pressed later, with
            // no field in use, reaches the game.
            Assert.False(Game.Host.TakesText || Keyboard.BackPressed);
        }

        AssertHeard("x, xx, xxx");
        Game.Back();
        Assert.True(Keyboard.BackPressed);
    }

    private TextField ShowFocusedField(int maxLength)
    {
        // A maxLength of 0 sets no limit.
        var field = new TextField(new Text { IsRich = false }.Stretched()) { MaxLength = maxLength }.Sized(600, 100);
        Show(field);
        Game.Tap(field);
        return field;
    }
}
