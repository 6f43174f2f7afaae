using System.Globalization;

namespace Quorbeck.Tools;

/// <summary>How busy the machine is, from the system's load averages where it keeps them.</summary>
internal static class MachineLoad
{
    private const string LoadFile = "/proc/loadavg";

    /// <summary>The load averaged over the last minute, or NaN where the system does not say.</summary>
    public static double OneMinute() =>
        Averages() is [var minute, ..] ? double.Parse(minute, CultureInfo.InvariantCulture) : double.NaN;

    /// <summary>Such as "load 5.64 2.94 1.25 (1, 5 and 15 minutes) on 15 cores".</summary>
    public static string Describe() =>
        Averages() is [var one, var five, var fifteen, ..]
            ? $"load {one} {five} {fifteen} (1, 5 and 15 minutes) on {Environment.ProcessorCount} cores"
            : $"load unknown, on {Environment.ProcessorCount} cores";

    private static string[] Averages()
    {
        try
        {
            return File.ReadAllText(LoadFile).Split(' ');
        }
        catch (IOException)
        {
            return [];
        }
        catch (UnauthorizedAccessException)
        {
            return [];
        }
    }
}
