using System.Diagnostics;
using System.Globalization;

namespace Quorbeck.Tools;

/// <summary>
/// One run of the bench, in a process of its own so that it starts cold as a player's game does: the empty window, the
/// tour, the album, home at rest, a profile that owns a great many items, or saves with dates of the version before. It
/// writes "name value" a line for each of its figures, and "mark NAME" the moment something is first shown, for the bench
/// to time from the launch.
/// </summary>
internal static partial class BenchRun
{
    public const string Flag = "--run";
    public const string EmptyKind = "empty";
    public const string TourKind = "tour";
    public const string AlbumKind = "album";
    public const string RestKind = "rest";
    public const string OwnerKind = "owner";
    public const string MarkPrefix = "mark ";

    private const int EmptyWarmUp = 120;
    private const int EmptyFrames = 1200;
    private const float RestSeconds = 4;
    private const double SlowFrame = 33;
    private const float CompilingPatience = 60;
    private const string ThreadsFolder = "/proc/self/task";

    // The name that the window's host gives the thread that compiles the game's code at start.
    private const string CompilingThread = "Code warm-up";

    public static int Run(string[] arguments)
    {
        // The game's own chatter on standard output would break the lines of figures.
        var report = Console.Out;
        Console.SetOut(TextWriter.Null);
        try
        {
            void Mark(string name) => report.WriteLine(MarkPrefix + name);
            var figures = arguments switch
            {
                [EmptyKind, var folder] => Empty(folder, Mark),
                [TourKind, var folder] => Tour(folder, Mark),
                [AlbumKind, var folder, var photo, var count] => Album(folder, Mark, photo, int.Parse(count, CultureInfo.InvariantCulture)),
                [RestKind, var folder] => Rest(folder, Mark),
                [OwnerKind, var folder] => Owner(folder, Mark),
                [EarlierDatesKind, var folder] => EarlierDates(folder, Mark),
                _ => throw new UsageException($"Unknown run: {string.Join(' ', arguments)}."),
            };
            foreach (var (name, value) in figures)
            {
                report.WriteLine($"{name} {value.ToString("R", CultureInfo.InvariantCulture)}");
            }

            return 0;
        }
        finally
        {
            Console.SetOut(report);
        }
    }

    private static List<(string, double)> Empty(string folder, Action<string> mark)
    {
        var empty = Trial.OfEmptyWindow(folder, mark, async trial =>
        {
            await Wait.Frames(EmptyWarmUp);
            trial.Frames.Phase = EmptyKind;
            await Wait.Frames(EmptyFrames);
        });
        return [("frame_median_ms_empty", empty.Frames.Milliseconds(EmptyKind).Median())];
    }

    private static List<(string, double)> Tour(string folder, Action<string> mark)
    {
        var played = Trial.OfGame(folder, mark, async trial => await new BenchTour(trial).Play());
        List<(string, double)> figures = [];
        foreach (var phase in BenchTour.Busy)
        {
            figures.Add(($"frame_median_ms_{phase}", played.Frames.Milliseconds(phase).Median()));
        }

        var busiest = BenchTour.Busy.MaxBy(phase => played.Frames.Milliseconds(phase).Median())!;
        figures.Add(("frame_median_ms_busiest", played.Frames.Milliseconds(busiest).Median()));
        figures.Add(("frame_p99_ms", played.Frames.Milliseconds(busiest).Percentile(0.99)));
        Console.Error.WriteLine($"note: the busiest stretch of the tour is {busiest}.");

        var atRest = new[] { BenchTour.HomePhase, BenchTour.DressUpRestPhase }.Select(played.Frames.AllocatedPerFrame).ToList();
        figures.Add(($"idle_alloc_bytes_{BenchTour.HomePhase}", atRest[0]));
        figures.Add(($"idle_alloc_bytes_{BenchTour.DressUpPhase}", atRest[1]));
        figures.Add(("idle_alloc_bytes", atRest.Max()));

        var answers = played.Frames.TapAnswers();
        figures.Add(("worst_tap_ms", answers.Max(answer => answer.LongestFrameMilliseconds)));
        figures.Add(("worst_tap_answer_ms", answers.Max(answer => answer.AnswerMilliseconds)));
        foreach (var (tap, longest, answer) in answers.Where(answer => answer.LongestFrameMilliseconds >= SlowFrame))
        {
            Console.Error.WriteLine($"note: a tap on {tap} was answered in {answer:0} ms, and its longest frame took {longest:0} ms.");
        }

        var slowest = answers.MaxBy(answer => answer.AnswerMilliseconds);
        Console.Error.WriteLine($"note: the slowest answer, {slowest.AnswerMilliseconds:0} ms, was to a tap on {slowest.Tap}.");

        figures.Add(("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20)));
        return figures;
    }

    private static List<(string, double)> Rest(string folder, Action<string> mark)
    {
        var cores = double.NaN;
        Trial.OfGame(
            folder,
            mark,
            async trial =>
            {
                await new BenchTour(trial).ReachHome();
                await Wait.RealSeconds(BenchTour.Settle);
                await CompilingHasEnded();
                var (cpu, wall) = (Process.GetCurrentProcess().TotalProcessorTime, Stopwatch.StartNew());
                await Wait.RealSeconds(RestSeconds);
                cores = (Process.GetCurrentProcess().TotalProcessorTime - cpu) / wall.Elapsed;
            },
            isPaced: true);
        return [("rest_cpu_cores", cores)];
    }

    /// <summary>
    /// Waits until the thread that compiles the game's code at start has ended, as far as the system shows its threads'
    /// names, so that the processor at rest is the game's steady work and not the start-up's.
    /// </summary>
    private static async Task CompilingHasEnded()
    {
        var since = Stopwatch.StartNew();
        while (Directory.Exists(ThreadsFolder) && Directory.EnumerateDirectories(ThreadsFolder).Any(IsCompiling))
        {
            if (since.Elapsed.TotalSeconds > CompilingPatience)
            {
                throw new TimeoutException($"The game's code was still being compiled after {CompilingPatience} s at rest.");
            }

            await Wait.RealSeconds(0.25f);
        }

        Console.Error.WriteLine($"note: the code warm-up ended {since.Elapsed.TotalSeconds:0.0} s after home had settled.");
    }

    private static bool IsCompiling(string thread)
    {
        try
        {
            return File.ReadAllText(Path.Combine(thread, "comm")).Trim() == CompilingThread;
        }
        catch (IOException)
        {
            // The thread has ended.
            return false;
        }
    }
}
