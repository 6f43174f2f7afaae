using System.Diagnostics;
using System.Globalization;

namespace Quorbeck.Tools;

/// <summary>
/// Starts the real game in its window on one data folder again and again, has it save all the time and take photos or claim
/// the daily login, and kills it at a random moment. After each kill the profile file is read as the game reads it: it must
/// hold a claim only with its coins, and the next launch must hold just that, with every photo that it counts in its album.
/// </summary>
internal static partial class KillTest
{
    private const string Child = "--saving-without-end";
    private const string Report = "killtest profile ";
    private const string PhotoTaken = "killtest done";
    private const string Claimed = "killtest claimed ";
    private const string Claims = "claims";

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
                return SaveWithoutEnd(folder, claims: false);
            case [Child, var folder, Claims]:
                return SaveWithoutEnd(folder, claims: true);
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
        var (afterDone, afterClaim) = (0, 0);
        for (var launch = 0; launch <= kills; launch++)
        {
            // A third of the kills fall in the seconds after a tap on Done, while the photo is being taken and written, a
            // third in those after a claim, while its coins fly, and a sixth between two steps of a write of the profile.
            var kill = launch == kills ? (Kill?)null
                : (launch % 3) switch
                {
                    1 => new Kill(TimeSpan.FromSeconds(4 * dice.NextDouble()), Moment.AfterDone),
                    2 => new Kill(TimeSpan.FromSeconds(0.1 + (2.4 * dice.NextDouble())), Moment.AfterClaim),
                    _ when launch / 3 % 2 == 1 => new Kill(TimeSpan.Zero, Moment.BetweenSaveSteps, AtSaveStep: (launch / 6 % SaveSteps) + 1),
                    _ => new Kill(TimeSpan.FromSeconds(1 + (3 * dice.NextDouble())), Moment.Any),
                };
            var (found, problem, claim) = Launch(folder, kill);
            afterDone += problem is null && kill?.Moment == Moment.AfterDone ? 1 : 0;
            afterClaim += claim is null ? 0 : 1;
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
                    : claim is { } made && onDisk.Claimed != onDisk.Coins >= made.CoinsBefore + made.Coins
                        ? $"left {onDisk}, claimed {onDisk.Claimed}, where the claim took {made.CoinsBefore} coins to {made.CoinsBefore + made.Coins}"
                    : null;
            }

            if (problem is not null)
            {
                Console.WriteLine($"launch {launch + 1} {problem}");
                return 1;
            }
        }

        Console.WriteLine(
            $"kills {kills} ({afterDone} after a tap on Done, {afterClaim} after a claim) every launch held what the file held at the kill: {onDisk}, every photo in its place, every claim with its coins");
        return 0;
    }

    /// <summary>
    /// Runs the game until it has reported its profile, then for a while or until a while after its next tap on Done or its
    /// claim, and kills it; without a kill, quits it.
    /// </summary>
    private static (ProfileFacts? Profile, string? Problem, Claim? Claim) Launch(string folder, Kill? kill)
    {
        var start = kill?.Moment == Moment.AfterClaim ? ToolProcess.StartInfo("killtest", Child, folder, Claims) : ToolProcess.StartInfo("killtest", Child, folder);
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
            return (null, $"ended with exit code {game.ExitCode} before it had read its profile: {errors.Result.Trim()}", null);
        }

        var found = ProfileFacts.FromJson(line[Report.Length..]);
        using var photoTaken = new ManualResetEventSlim();
        using var claimed = new ManualResetEventSlim();
        Claim? claim = null;
        var output = Task.Run(() =>
        {
            for (var next = game.StandardOutput.ReadLine(); next is not null; next = game.StandardOutput.ReadLine())
            {
                if (next == PhotoTaken)
                {
                    photoTaken.Set();
                }
                else if (next.StartsWith(Claimed, StringComparison.Ordinal) && next[Claimed.Length..].Split(' ') is [var before, var coins])
                {
                    claim = new(int.Parse(before, CultureInfo.InvariantCulture), int.Parse(coins, CultureInfo.InvariantCulture));
                    claimed.Set();
                }
            }
        });
        var waited = kill?.Moment switch
        {
            Moment.AfterDone => photoTaken.Wait(s_photoPatience) ? null : "took no photo",
            Moment.AfterClaim => claimed.Wait(s_photoPatience) ? null : "claimed nothing",
            _ => null,
        };
        Thread.Sleep(kill?.After ?? TimeSpan.FromSeconds(1));
        if (kill?.Moment == Moment.BetweenSaveSteps && !game.WaitForExit(s_photoPatience))
        {
            waited = $"did not stop itself after step {kill.AtSaveStep} of a write";
        }

        if (kill is null)
        {
            game.StandardInput.Close();
        }
        else if (!game.HasExited)
        {
            game.Kill();
        }

        game.WaitForExit();
        output.Wait();
        var problem = waited is not null ? $"{waited} within {s_photoPatience.TotalSeconds} s"
            : errors.Result.Contains("could not be read", StringComparison.Ordinal) ? "found a save file that could not be read"
            : null;
        return problem is not null ? (found, $"{problem}: {errors.Result.Trim()}", null) : (found, null, claim);
    }

    private enum Moment
    {
        Any,
        AfterDone,
        AfterClaim,
        BetweenSaveSteps,
    }

    private sealed record Kill(TimeSpan After, Moment Moment, int? AtSaveStep = null);

    /// <summary>The balance just before a claim, and the coins that the claim pays.</summary>
    private sealed record Claim(int CoinsBefore, int Coins);
}
