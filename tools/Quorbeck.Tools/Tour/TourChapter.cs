using System.Text.Json;

namespace Quorbeck.Tools;

/// <summary>A stretch of the tour. Deriving from it is enough to take part: <c>LuckySpinChapter</c> is "lucky-spin".</summary>
internal abstract class TourChapter
{
    private readonly List<string> _pictures = [];
    private string _folder = "";

    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace("Chapter", ""));

    /// <summary>The game, just launched on an empty data folder.</summary>
    protected GameHarness Game { get; private set; } = null!;

    /// <summary>Plays the chapter and checks the pictures it named against those of the chapters before it.</summary>
    public bool TryPlay(HarnessOptions options, string folder, TourPictures pictures)
    {
        _folder = folder;
        try
        {
            using (Game = GameHarness.Launch(Configure(options)))
            {
                PlayOrShowFailure();
            }
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"error: The chapter {Name} failed. {exception}");
            return false;
        }

        var problems = pictures.Problems(Name, _pictures);
        foreach (var problem in problems)
        {
            Console.Error.WriteLine($"error: The chapter {Name} failed: {problem}.");
        }

        return problems.Count == 0;
    }

    /// <summary>Changes how the chapter's game is launched.</summary>
    protected virtual HarnessOptions Configure(HarnessOptions options) => options;

    protected abstract void Play();

    /// <summary>Writes the screen as it is now to "&lt;name&gt;.png".</summary>
    protected void Picture(string name)
    {
        var path = Path.Combine(_folder, $"{name}.png");
        Game.SavePicture(path);
        _pictures.Add(path);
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
