/*
 * Checks what TourPictures reports about the pictures a chapter names, using small PNG files drawn
 * on the spot. Write turns a colour function into a file in a temporary folder, and the tests
 * compare the messages that come back for its path. xUnit makes a new instance per test case, so
 * no case sees another's folder, and Dispose deletes it.
 */
using Quorbeck.Tools;

namespace Quorbeck.Tests.Tools;

public sealed class TourPicturesTests : IDisposable
{
    private const int Width = 64;
    private const int Height = 36;
    private const int Screen = 20;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quorbeck-tour-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>Pictures of a wide window: a screen of the given width in the middle, and the letterbox's bars about it.</summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(Screen, false, true)]
    [InlineData(Width, false, true)]
    [InlineData(Screen, true, false)]
    [InlineData(Width, true, false)]
    public void APictureIsBlankWhenTheScreenBetweenTheBarsIsOneColour(int screenWidth, bool drawn, bool blank)
    {
        // Doubling x centres the screen without fractions: a width of 20 leaves columns 22 to 41,
        // where |2x - 63| is at most 19. Zero gives only bars, as the smallest value is 1, and 64
        // gives none, as the largest is 63.
        var path = Write("one", (x, y) => Math.Abs((2 * x) + 1 - Width) >= screenWidth ? Renderer.Letterbox
            : drawn ? new Color(x % 5 / 5f, y % 7 / 7f, (x + y) % 3 / 3f)
            : Color.White);

        var problems = new TourPictures().Problems("shell", [path]);

        Assert.Equal(blank, problems is [var problem] && problem.StartsWith($"{path} is blank", StringComparison.Ordinal));
        Assert.Equal(blank, problems.Count > 0);
    }

    [Fact]
    public void AChapterFailsWithoutPicturesOrWithOnesThatAreMissingUnreadableNamedTwiceOrCopied()
    {
        // One instance must serve the three calls below, because the last expects it to remember
        // what the chapter shell named.
        var pictures = new TourPictures();
        var drawn = Write("drawn", (x, y) => new Color(x % 4 / 4f, y % 6 / 6f, 0.5f));
        var copy = Write("copy", (x, y) => new Color(x % 4 / 4f, y % 6 / 6f, 0.5f));
        var text = Path.Combine(_folder.FullName, "text.png");
        File.WriteAllText(text, "not a picture");
        var missing = Path.Combine(_folder.FullName, "missing.png");

        Assert.Equal(["it took no picture"], pictures.Problems("lives", []));
        Assert.Empty(pictures.Problems("shell", [drawn]));
        Assert.Equal(
            [$"{copy} has the same pixels as {drawn}", $"{text} is not a picture", $"{missing} is missing", $"{drawn} was named before, by the chapter shell"],
            pictures.Problems("shop", [copy, text, missing, drawn]));
    }

    private string Write(string name, Func<int, int, Color> colourAt)
    {
        using var picture = new Texture(Width, Height);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                picture[x, y] = colourAt(x, y);
            }
        }

        var path = Path.Combine(_folder.FullName, name + ".png");
        File.WriteAllBytes(path, picture.EncodePng());
        return path;
    }
}
