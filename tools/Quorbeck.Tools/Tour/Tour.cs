/*
 * Run turns the command's arguments into options and chapters, plays them and returns the exit
 * code: 0 when all pass, 1 when any fails. Choose finds the chapters by reflection, so there is no
 * list to maintain. One TourPictures serves the whole run, which is how a picture repeated across
 * chapters is noticed.
 */
namespace Quorbeck.Tools;

/// <summary>
/// Plays the chapters, each on a game of its own, and checks their pictures. One that fails leaves a picture of where it
/// stood, and the rest go on.
/// </summary>
internal static class Tour
{
    public static int Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var names])
        {
            throw new UsageException("Name the folder for the pictures.");
        }

        var options = new HarnessOptions();
        // The size is optional: when Parse gives none, the pattern does not match and the argument
        // stays in names as a chapter.
        if (names is [var size, .. var rest] && WindowSizeArgument.Parse(size) is var (width, height))
        {
            options = options with { Width = width, Height = height };
            names = rest;
        }

        var (chapters, pictures) = (Choose(names), new TourPictures());
        // FindAll does the playing: its predicate runs each chapter once, in list order, and keeps
        // those that failed.
        var failed = chapters.FindAll(chapter => !chapter.TryPlay(options, folder, pictures)).ConvertAll(chapter => chapter.Name);
        if (failed.Count == 0)
        {
            return 0;
        }

        Console.Error.WriteLine($"error: {failed.Count} of {chapters.Count} chapters failed: {string.Join(", ", failed)}.");
        return 1;
    }

    private static List<TourChapter> Choose(string[] names)
    {
        // Creating chapters this way needs a parameterless constructor on each. Ordinal order
        // keeps runs alike, whatever order reflection gives.
        var all = typeof(Tour).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TourChapter)) && !type.IsAbstract)
            .Select(type => (TourChapter)Activator.CreateInstance(type)!)
            .OrderBy(chapter => chapter.Name, StringComparer.Ordinal)
            .ToList();
        var known = all.ConvertAll(chapter => chapter.Name);
        // An unknown name throws before any game is launched. No names means all chapters;
        // otherwise they play in sorted order, not as typed.
        return names.Except(known).FirstOrDefault() is { } unknown
            ? throw new UsageException($"There is no chapter \"{unknown}\". The chapters are: {string.Join(", ", known)}.")
            : all.FindAll(chapter => names.Length == 0 || names.Contains(chapter.Name));
    }
}
