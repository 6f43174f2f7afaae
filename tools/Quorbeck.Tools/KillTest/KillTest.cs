using System.Diagnostics;
using System.Globalization;

namespace Quorbeck.Tools;

/// <summary>
/// Starts the real game in its window on one data folder again and again, has it save all the time and take photos, and
/// kills it at a random moment. After each kill the profile file is read as the game reads it, and the next launch must
/// hold just that, with every photo that it counts in its album.
/// </summary>
internal static partial class KillTest
{
    private const string Child = "--saving-without-end";
    private const string Report = "killtest profile ";
    private const string PhotoTaken = "killtest done";

    // The step of a write of the profile after which the game that is killed stops itself: 1 its draft, 2 the copy of the
    // old file, 3 the rename over it.
    private const string KillAtSaveStep = "QUORBECK_KILL_AT_SAVE_STEP";
    private const int SaveSteps = 3;

    private static readonly TimeSpan s_photoPatience = TimeSpan.FromSeconds(75);

    public static int Run(string[] arguments)
    {
        switch (arguments)
        {
            case [Child, var folder]:
                return SaveWithoutEnd(folder);
            case [var count] when int.TryParse(count, CultureInfo.InvariantCulture, out var kills) && kills > 0:
                var folderOfSaves = Directory.CreateTempSubdirectory("quorbeck-kills-").FullName;
                try
                {
                    return KillAgainAndAgain(kills, folderOfSaves);
                }
                finally
                {
                    Directory.Delete(folderOfSaves, recursive: true);
                }

            default:
                throw new UsageException("Give the number of kills, such as 50.");
        }
    }

    private static int KillAgainAndAgain(int kills, string folder)
    {
        var dice = new Random();
        ProfileFacts? onDisk = null;
        var afterDone = 0;
        for (var launch = 0; launch <= kills; launch++)
        {
            // Every other kill falls in the seconds after a tap on Done, while the photo is being taken and written, and
            // every fourth between two steps of a write of the profile.
            var kill = launch == kills ? (Kill?)null
                : launch % 2 == 1 ? new Kill(TimeSpan.FromSeconds(4 * dice.NextDouble()), AfterDone: true)
                : launch % 4 == 2 ? new Kill(TimeSpan.Zero, AfterDone: false, AtSaveStep: (launch / 4 % SaveSteps) + 1)
                : new Kill(TimeSpan.FromSeconds(1 + (3 * dice.NextDouble())), AfterDone: false);
            var (found, problem, wasAfterDone) = Launch(folder, kill);
            afterDone += wasAfterDone ? 1 : 0;
            if (problem is null && onDisk is not null && found is not null && !found.Matches(onDisk))
            {
                problem = $"found {found} instead of the file's {onDisk}";
            }

            if (problem is null && kill?.AtSaveStep is { } step && !File.Exists(Path.Combine(folder, GameDataFilePath.USER_DATA)))
            {
                problem = $"was stopped after step {step} of a write and left no profile file in its place";
            }

            if (problem is null)
            {
                // Every frame earns a coin and writes the profile, so a file that gained nothing has lost its writes.
                onDisk = ProfileFacts.OnDisk(folder);
                problem = onDisk is null ? "left no profile file"
                    : onDisk.Coins <= found?.Coins ? $"left {onDisk}, which has gained nothing since the launch"
                    : onDisk.PhotoProblem(folder) is { } photos ? $"left a profile that {photos}"
                    : null;
            }

            if (problem is not null)
            {
                Console.WriteLine($"launch {launch + 1} {problem}");
                return 1;
            }
        }

        Console.WriteLine(
            $"kills {kills} ({afterDone} after a tap on Done) every launch held what the file held at the kill: {onDisk}, every photo in its place");
        return 0;
    }

    /// <summary>
    /// Runs the game until it has reported its profile, then for a while or until a while after its next tap on Done, and
    /// kills it; without a kill, quits it.
    /// </summary>
    private static (ProfileFacts? Profile, string? Problem, bool WasAfterDone) Launch(string folder, Kill? kill)
    {
        var start = ToolProcess.StartInfo("killtest", Child, folder);
        if (kill?.AtSaveStep is { } step)
        {
            start.Environment[KillAtSaveStep] = step.ToString(CultureInfo.InvariantCulture);
        }

        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        var line = game.StandardOutput.ReadLine();
        while (line is not null && !line.StartsWith(Report, StringComparison.Ordinal))
        {
            line = game.StandardOutput.ReadLine();
        }

        if (line is null)
        {
            game.WaitForExit();
            return (null, $"ended with exit code {game.ExitCode} before it had read its profile: {errors.Result.Trim()}", false);
        }

        var found = ProfileFacts.FromJson(line[Report.Length..]);
        using var photoTaken = new ManualResetEventSlim();
        var output = Task.Run(() =>
        {
            for (var next = game.StandardOutput.ReadLine(); next is not null; next = game.StandardOutput.ReadLine())
            {
                if (next == PhotoTaken)
                {
                    photoTaken.Set();
                }
            }
        });
        var wasAfterDone = kill is { AfterDone: true } && photoTaken.Wait(s_photoPatience);
        Thread.Sleep(kill?.After ?? TimeSpan.FromSeconds(1));
        var stoppedItself = kill is { AtSaveStep: not null } && game.WaitForExit(s_photoPatience);
        if (kill is null)
        {
            game.StandardInput.Close();
        }
        else if (!stoppedItself)
        {
            game.Kill();
        }

        game.WaitForExit();
        output.Wait();
        var problem = kill is { AfterDone: true } && !wasAfterDone ? $"took no photo within {s_photoPatience.TotalSeconds} s"
            : kill is { AtSaveStep: { } last } && !stoppedItself ? $"did not stop itself after step {last} of a write"
            : errors.Result.Contains("could not be read", StringComparison.Ordinal) ? "found a save file that could not be read"
            : null;
        return (found, problem is null ? null : $"{problem}: {errors.Result.Trim()}", wasAfterDone);
    }

    private sealed record Kill(TimeSpan After, bool AfterDone, int? AtSaveStep = null);
}
