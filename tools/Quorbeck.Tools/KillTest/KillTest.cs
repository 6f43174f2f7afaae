using System.Diagnostics;
using System.Globalization;
using Quorbeck.Desktop;

namespace Quorbeck.Tools;

/// <summary>
/// Starts the real game in its window on one data folder again and again, has it save all the time and kills it at a
/// random moment; every launch after the first must find the profile that the ones before it made.
/// </summary>
internal static class KillTest
{
    private const string Child = "--saving-without-end";
    private const string Report = "killtest profile ";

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
        (string First, long Coins)? before = null;
        for (var kill = 0; kill <= kills; kill++)
        {
            var (profile, problem) = Launch(folder, kill < kills ? TimeSpan.FromSeconds(1 + (3 * dice.NextDouble())) : null);
            if (problem is null && before is { } earlier && profile is { } found && (found.First != earlier.First || found.Coins < earlier.Coins))
            {
                problem = $"found the profile of {found.First} with {found.Coins} coins instead of {earlier.First}'s {earlier.Coins} or more";
            }

            if (problem is not null)
            {
                Console.WriteLine($"launch {kill + 1} {problem}");
                return 1;
            }

            before = profile;
        }

        Console.WriteLine($"kills {kills} every launch had its profile, which has earned {before?.Coins} coins in frames that each saved it");
        return 0;
    }

    /// <summary>Runs the game until it has reported its profile and then for a while, and kills it; without a while, quits it.</summary>
    private static ((string First, long Coins)? Profile, string? Problem) Launch(string folder, TimeSpan? killAfter)
    {
        var start = ToolProcess.StartInfo("killtest", Child, folder);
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
            return (null, $"ended with exit code {game.ExitCode} before it had read its profile: {errors.Result.Trim()}");
        }

        var output = game.StandardOutput.ReadToEndAsync();
        var parts = line[Report.Length..].Split(' ');
        Thread.Sleep(killAfter ?? TimeSpan.FromSeconds(1));
        if (killAfter is null)
        {
            game.StandardInput.Close();
        }
        else
        {
            game.Kill();
        }

        game.WaitForExit();
        _ = output.Result;
        return ((parts[0], long.Parse(parts[1], CultureInfo.InvariantCulture)), null);
    }

    /// <summary>The game in its window, writing its profile in every frame, until it is killed or its input closes.</summary>
    private static int SaveWithoutEnd(string folder)
    {
        var hasReported = false;
        var stdin = Task.Run(Console.In.ReadToEnd);
        return DesktopGame.Run(new DesktopOptions
        {
            DataFolder = folder,
            WindowSize = (360, 640),
            VSync = false,
            AfterFrame = (runtime, _) =>
            {
                var profile = ProfileManager.Instance;
                if (!hasReported)
                {
                    Console.WriteLine($"{Report}{profile.UserData.FirstTimePlayGame.Replace(' ', '_')} {profile.Coin}");
                    hasReported = true;
                }

                // A pause writes whatever has changed, so every frame writes the profile.
                profile.CurrencyCoinEarn(1, "killtest");
                runtime.SetMinimised(true);
                runtime.SetMinimised(false);
                if (stdin.IsCompleted)
                {
                    App.Quit();
                }
            },
        });
    }
}
