/*
 * Turns the argument into a list of seeds and plays each one through SoakRun. Without the
 * in-process flag, it starts this tool once per seed with that flag, and the child takes the other
 * branch of Run. The parent learns the result from the child's exit code and from its printed
 * line, so those two must stay in step between PlayHere and PlayInProcess.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quorbeck.Tools;

/// <summary>
/// Runs seeds of the random player, each in a process of its own and several at once, and prints a line for every seed
/// that failed and one for the whole.
/// </summary>
internal static partial class Soak
{
    private const string InProcess = "--in-process";
    private static readonly TimeSpan s_length = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(20);

    public static int Run(string[] arguments)
    {
        var (seeds, inProcess) = arguments switch
        {
            [var range] => (Seeds(range), false),
            [var range, InProcess] => (Seeds(range), true),
            _ => throw new UsageException("Give a count of seeds, such as 100, or a range, such as 7-9."),
        };
        var failures = inProcess ? seeds.Count(seed => !PlayHere(seed)) : PlayInProcesses(seeds);
        Console.WriteLine($"seeds {seeds.Count} failures {failures}");
        return failures == 0 ? 0 : 1;
    }

    private static List<int> Seeds(string range)
    {
        var match = SeedRange().Match(range);
        if (!match.Success)
        {
            throw new UsageException($"\"{range}\" is neither a count nor a range of seeds.");
        }

        // A count starts at seed 1, so "100" gives 1 to 100, while "7-9" gives 7, 8 and 9. "0"
        // gives 1 to 0, which is refused as empty.
        var (first, last) = match.Groups[2].Success
            ? (int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value))
            : (1, int.Parse(match.Groups[1].Value));
        return first <= last ? [.. Enumerable.Range(first, last - first + 1)] : throw new UsageException($"The range {range} is empty.");
    }

    private static bool PlayHere(int seed)
    {
        try
        {
            using var run = new SoakRun(seed);
            run.Play(s_length);
            return true;
        }
        catch (Exception failure)
        {
            var cause = failure.InnerException is { } escaped ? $" {escaped.GetType().Name} at {escaped.StackTrace?.Split('\n')[0].Trim()}" : "";
            // Line breaks in the message are flattened because the parent passes on only the one
            // line that starts with the seed.
            Console.WriteLine($"seed {seed} {failure.Message.ReplaceLineEndings(" ")}{cause}");
            return false;
        }
    }

    private static int PlayInProcesses(List<int> seeds)
    {
        var failures = 0;
        // Leaves one processor free, but asks for at least 1, since a limit of 0 is not accepted.
        // Reports come out as children end, not in seed order.
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) }, seed =>
        {
            if (PlayInProcess(seed) is { } report)
            {
                Interlocked.Increment(ref failures);
                lock (seeds)
                {
                    Console.WriteLine(report);
                }
            }
        });
        return failures;
    }

    /// <summary>Plays a seed in a child process; null when it passed, else the line to print.</summary>
    private static string? PlayInProcess(int seed)
    {
        using var child = Process.Start(ToolProcess.StartInfo("soak", $"{seed}-{seed}", InProcess))!;
        // Both streams are drained while the child runs; a child blocked on a full pipe would
        // never exit, and the wait would run out.
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        if (!child.WaitForExit(s_patience))
        {
            child.Kill(entireProcessTree: true);
            return $"seed {seed} has not ended within {s_patience.TotalMinutes} minutes.";
        }

        var lines = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // The space after the number keeps seed 7 from matching "seed 70", and the closing "seeds"
        // line does not match either. A child that died without its own line is reported by its
        // exit code and first line of errors.
        return child.ExitCode == 0 ? null
            : lines.FirstOrDefault(line => line.StartsWith($"seed {seed} ", StringComparison.Ordinal))
              ?? $"seed {seed} ended with exit code {child.ExitCode}: {errors.Result.Split('\n').FirstOrDefault(line => line.Length > 0)}";
    }

    /// <summary>
    /// Six digits at most, so int.Parse cannot overflow.
    /// </summary>
    [GeneratedRegex("^([0-9]{1,6})(?:-([0-9]{1,6}))?$")]
    private static partial Regex SeedRange();
}
