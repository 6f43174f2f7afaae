/*
 * Encodes a recording as an Ogg file by piping it through the program oggenc. The samples go to
 * its standard input as 16-bit pairs, left before right, and a failing exit code becomes an
 * IOException.
 */
using System.Diagnostics;

namespace Quorbeck.Composer;

internal static class OggEncoder
{
    public static void Write(Recording recording, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // With a fixed serial number, a piece that has not changed gives the same bytes again.
        string[] arguments = ["--quiet", "--raw", $"--raw-rate={Synth.SampleRate}", "--quality=6", "--serial=1", $"--output={path}", "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // Closing the writer flushes it and ends the encoder's input; without that, WaitForExit
        // below would wait for ever.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (var (left, right) in recording.Left.Zip(recording.Right))
            {
                input.Write(short.CreateSaturating(Math.Round(left * short.MaxValue)));
                input.Write(short.CreateSaturating(Math.Round(right * short.MaxValue)));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"oggenc could not write {path}.");
        }
    }
}
