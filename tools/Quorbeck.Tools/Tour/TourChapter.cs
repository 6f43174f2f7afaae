using System.Text.Json;

namespace Quorbeck.Tools;

/// <summary>A stretch of the tour. Deriving from it is enough to take part: <c>LuckySpinChapter</c> is "lucky-spin".</summary>
internal abstract class TourChapter
{
    private string _folder = "";

    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace("Chapter", ""));

    /// <summary>The game, just launched on an empty data folder.</summary>
    protected GameHarness Game { get; private set; } = null!;

    public bool TryPlay(HarnessOptions options, string folder)
    {
        _folder = folder;
        try
        {
            using var game = Game = GameHarness.Launch(Configure(options));
            PlayOrShowFailure();
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"error: The chapter {Name} failed. {exception}");
            return false;
        }
    }

    /// <summary>Changes how the chapter's game is launched.</summary>
    protected virtual HarnessOptions Configure(HarnessOptions options) => options;

    protected abstract void Play();

    /// <summary>Writes the screen as it is now to "&lt;name&gt;.png".</summary>
    protected void Picture(string name)
    {
        var path = Path.Combine(_folder, $"{name}.png");
        Game.SavePicture(path);
        Console.WriteLine(path);
    }

    private void PlayOrShowFailure()
    {
        try
        {
            Play();
        }
        catch (HarnessException)
        {
            Picture($"failed-{Name}");
            throw;
        }
    }
}
