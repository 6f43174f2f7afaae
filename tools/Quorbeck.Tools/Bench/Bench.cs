using System.Diagnostics;
using System.Globalization;

namespace Quorbeck.Tools;

/// <summary>
/// Measures the game in a real window: frames against an empty window, allocations at rest, the answer to taps, the
/// start-up against an empty window's, the album with few and many photos, the processor at rest, a profile that owns a
/// great many items, a launch on dates of the version before, and the memory. Every run starts a process of its own, each
/// is made several times in turn, and each figure is the median of its runs. Prints a line "name value" a figure, and
/// notes on standard error.
/// </summary>
internal static class Bench
{
    private const int DefaultRuns = 3;
    private const int MostRuns = 20;
    private const int FewPhotos = 5;
    private const int ManyPhotos = 500;
    private const string TourPhoto = "photo.jpg";

    // The start-up's own waits before home takes input: the splash lets go no sooner than 1.15 s into the game and 0.4 s
    // after that, and the transition then pauses 0.2 s and fades out in 0.3 s.
    private const double StartupPrescribedMilliseconds = (1.15 + 0.4 + 0.2 + 0.3) * 1000;

    public static int Run(string[] arguments)
    {
        try
        {
            return arguments switch
            {
                [BenchRun.Flag, .. var run] => BenchRun.Run(run),
                [] => Measure(DefaultRuns),
                [var text] when int.TryParse(text, CultureInfo.InvariantCulture, out var runs) && runs is > 0 and <= MostRuns => Measure(runs),
                _ => throw new UsageException($"Give the number of runs of each figure, up to {MostRuns}, or nothing for {DefaultRuns}."),
            };
        }
        catch (BenchFailure failure)
        {
            if (!failure.IsReported)
            {
                Console.Error.WriteLine($"error: {failure.Message}");
            }

            return 1;
        }
    }

    private static int Measure(int runs)
    {
        var root = Directory.CreateTempSubdirectory("quorbeck-bench-").FullName;
        try
        {
            var loads = new List<double>();
            var atStart = MachineLoad.Describe();
            var figures = new Figures();
            for (var run = 0; run < runs; run++)
            {
                MeasureOnce(Directory.CreateDirectory(Path.Combine(root, $"{run}")).FullName, figures, loads);
            }

            Console.Error.WriteLine($"note: {atStart} at the start, and {MachineLoad.Describe()} at the end.");
            figures.Add("load_1m", loads.Median());
            figures.Print(Console.Out, Console.Error, runs);
            return 0;
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>Makes each run once, one after the other, so that the machine's changing load falls on all alike.</summary>
    private static void MeasureOnce(string folder, Figures figures, List<double> loads)
    {
        string Folder(string name) => Path.Combine(folder, name);
        var empty = Start(loads, BenchRun.EmptyKind, Folder("empty"));
        var tour = Start(loads, BenchRun.TourKind, Folder("tour"));
        var photo = Path.Combine(folder, TourPhoto);
        File.Copy(
            Directory.EnumerateFiles(Folder("tour"), "*.jpg", SearchOption.AllDirectories).FirstOrDefault()
                ?? throw new BenchFailure("The tour left no photo to fill the album with."),
            photo);
        var few = Start(loads, BenchRun.AlbumKind, Folder("album-few"), photo, $"{FewPhotos}");
        var many = Start(loads, BenchRun.AlbumKind, Folder("album-many"), photo, $"{ManyPhotos}");
        var rest = Start(loads, BenchRun.RestKind, Folder("rest"));
        var owner = Start(loads, BenchRun.OwnerKind, Folder("owner"));
        var earlierDates = Start(loads, BenchRun.EarlierDatesKind, Folder("earlier-dates"));

        foreach (var run in new[] { tour, rest, owner, earlierDates })
        {
            figures.AddAll(run, except: BenchRun.MarkPrefix);
        }

        var emptyFrame = Of(empty, "frame_median_ms_empty");
        figures.Add("frame_median_ms_empty", emptyFrame);
        figures.Add("frame_ratio", Of(tour, "frame_median_ms_busiest") / emptyFrame);

        var startup = Of(tour, BenchRun.MarkPrefix + BenchTour.HomeMark);
        var firstFrame = Of(empty, BenchRun.MarkPrefix + Trial.FirstFrameMark);
        figures.Add("startup_ms", startup);
        figures.Add("startup_prescribed_ms", StartupPrescribedMilliseconds);
        figures.Add("empty_first_frame_ms", firstFrame);
        figures.Add("startup_ratio", (startup - StartupPrescribedMilliseconds) / firstFrame);

        var (fewMs, manyMs) = (Of(few, $"album_ms_{FewPhotos}"), Of(many, $"album_ms_{ManyPhotos}"));
        figures.Add($"album_ms_{FewPhotos}", fewMs);
        figures.Add($"album_ms_{ManyPhotos}", manyMs);
        figures.Add("album_ratio", manyMs / fewMs);
    }

    private static double Of(Dictionary<string, double> run, string name) =>
        run.TryGetValue(name, out var value) ? value : throw new BenchFailure($"A run of the bench gave no \"{name}\".");

    /// <summary>
    /// Runs one kind of run in a process of its own and reads its figures, with each of its marks as the milliseconds from
    /// the launch of that process to the mark.
    /// </summary>
    private static Dictionary<string, double> Start(List<double> loads, params string[] run)
    {
        loads.Add(MachineLoad.OneMinute());
        var start = ToolProcess.StartInfo(["bench", BenchRun.Flag, .. run]);
        start.RedirectStandardError = false;
        var launched = Stopwatch.GetTimestamp();
        using var child = Process.Start(start)!;
        child.StandardInput.Close();
        var figures = new Dictionary<string, double>();
        for (var line = child.StandardOutput.ReadLine(); line is not null; line = child.StandardOutput.ReadLine())
        {
            if (line.StartsWith(BenchRun.MarkPrefix, StringComparison.Ordinal))
            {
                figures.TryAdd(line, Stopwatch.GetElapsedTime(launched).TotalMilliseconds);
            }
            else if (line.Split(' ') is [var name, var value])
            {
                figures[name] = double.Parse(value, CultureInfo.InvariantCulture);
            }
        }

        child.WaitForExit();
        return child.ExitCode switch
        {
            0 => figures,
            1 => throw new BenchFailure(null),
            var code => throw new BenchFailure($"The bench's run \"{string.Join(' ', run)}\" ended with exit code {code}."),
        };
    }
}
