using System.Diagnostics;
using System.Globalization;

namespace Quorbeck.Tools;

/// <summary>
/// Measures the game in a real window: frames against an empty window, allocations at rest, the answer to taps, the
/// start-up, on fresh saves and on saves with dates of the version before, the album's growth and the memory at the
/// end. Prints a line "name value" a figure.
/// </summary>
internal static class Bench
{
    private const int FewPhotos = 5;
    private const int ManyPhotos = 500;
    private const int EmptyWarmUp = 120;
    private const int EmptyFrames = 1200;
    private const double SlowAnswer = 33;

    // The start-up's own waits before home takes input: the splash lets go no sooner than 1.15 s into the game and 0.4 s
    // after that, and the transition then pauses 0.2 s and fades out in 0.3 s.
    private const double StartupPrescribedSeconds = 1.15 + 0.4 + 0.2 + 0.3;

    public static int Run(string[] arguments)
    {
        if (arguments.Length > 0)
        {
            throw new UsageException("The bench takes no arguments.");
        }

        // The game's own chatter on standard output would break the lines of figures.
        var figures = Console.Out;
        var root = Directory.CreateTempSubdirectory("quorbeck-bench-").FullName;
        try
        {
            Console.SetOut(TextWriter.Null);
            foreach (var (name, value) in Measure(root))
            {
                figures.WriteLine($"{name} {value.ToString("0.###", CultureInfo.InvariantCulture)}");
            }

            return 0;
        }
        finally
        {
            Console.SetOut(figures);
            Directory.Delete(root, recursive: true);
        }
    }

    private static List<(string Name, double Value)> Measure(string root)
    {
        List<(string, double)> figures = [];

        // The tour comes first, so that its start-up is the process's own.
        BenchTour tour = null!;
        var played = Trial.OfGame(Path.Combine(root, "tour"), async trial => await (tour = new BenchTour(trial)).Play());
        var startup = (tour.HomeTookInputAt - Process.GetCurrentProcess().StartTime).TotalSeconds;

        var photo = Path.Combine(root, "photo.jpg");
        File.Copy(tour.PhotoPath, photo);
        var empty = Trial.OfEmptyWindow(Path.Combine(root, "empty"), async trial =>
        {
            await Wait.Frames(EmptyWarmUp);
            trial.Frames.Phase = "empty";
            await Wait.Frames(EmptyFrames);
        });
        var few = AlbumTrial.Open(Path.Combine(root, "album-few"), photo, FewPhotos);
        var many = AlbumTrial.Open(Path.Combine(root, "album-many"), photo, ManyPhotos);
        var (earlierLongestFrame, earlierHome) = EarlierDatesTrial.Launch(Path.Combine(root, "earlier-dates"));

        var emptyMedian = empty.Frames.Milliseconds("empty").Median();
        var busiest = BenchTour.Busy.MaxBy(phase => played.Frames.Milliseconds(phase).Median())!;
        foreach (var phase in BenchTour.Busy)
        {
            figures.Add(($"frame_median_ms_{phase}", played.Frames.Milliseconds(phase).Median()));
        }

        figures.Add(("frame_median_ms_empty", emptyMedian));
        figures.Add(("frame_ratio", played.Frames.Milliseconds(busiest).Median() / emptyMedian));
        figures.Add(("frame_p99_ms", played.Frames.Milliseconds(busiest).Percentile(0.99)));
        Console.Error.WriteLine($"note: the busiest stretch is {busiest}.");

        var atRest = new[] { BenchTour.HomePhase, BenchTour.DressUpRestPhase }.Select(played.Frames.AllocatedPerFrame).ToList();
        figures.Add(($"idle_alloc_bytes_{BenchTour.HomePhase}", atRest[0]));
        figures.Add(($"idle_alloc_bytes_{BenchTour.DressUpPhase}", atRest[1]));
        figures.Add(("idle_alloc_bytes", atRest.Max()));

        var answers = played.Frames.TapAnswers();
        figures.Add(("worst_tap_ms", answers.Max(answer => answer.Milliseconds)));
        foreach (var (tap, milliseconds) in answers.Where(answer => answer.Milliseconds >= SlowAnswer))
        {
            Console.Error.WriteLine($"note: a tap on {tap} was answered by a frame of {milliseconds:0} ms.");
        }

        figures.Add(("startup_ms", startup * 1000));
        figures.Add(("startup_prescribed_ms", StartupPrescribedSeconds * 1000));
        figures.Add(("startup_ratio", startup / StartupPrescribedSeconds));

        figures.Add(("startup_longest_frame_ms_earlier_dates", earlierLongestFrame));
        figures.Add(("startup_home_ms_earlier_dates", earlierHome));

        figures.Add(($"album_ms_{FewPhotos}", few.TotalMilliseconds));
        figures.Add(($"album_ms_{ManyPhotos}", many.TotalMilliseconds));
        figures.Add(("album_ratio", many / few));

        figures.Add(("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20)));
        return figures;
    }
}
