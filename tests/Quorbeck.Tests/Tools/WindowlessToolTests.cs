/*
 * Runs the built tools as a child process whose own environment, not the test's, lacks the display
 * variables, and expects a single line across both streams.
 */
using System.Diagnostics;

namespace Quorbeck.Tests.Tools;

public sealed class WindowlessToolTests
{
    [Theory]
    [InlineData("bench")]
    [InlineData("gallery")]
    [InlineData("killtest", "1")]
    public async Task A_command_that_needs_a_window_says_in_one_line_that_there_is_no_display_and_exits_with_1(params string[] command)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quorbeck.Tools.dll"));
        command.ToList().ForEach(start.ArgumentList.Add);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var tool = Process.Start(start)!;
        // This read must start before the output is awaited: a child blocked on a full error pipe
        // would never close its output. The minute's limit on exit begins only after the output
        // has ended.
        var errors = tool.StandardError.ReadToEndAsync();
        var output = await tool.StandardOutput.ReadToEndAsync();
        await tool.WaitForExitAsync(new CancellationTokenSource(TimeSpan.FromMinutes(1)).Token);

        var lines = (output + await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(1, tool.ExitCode);
        Assert.Contains("display", Assert.Single(lines), StringComparison.OrdinalIgnoreCase);
    }
}
