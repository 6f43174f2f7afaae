/*
 * Turns a frequency and a holding time into the samples of one note, in two ways. Struck and
 * plucked sounds list partials for Synth.Struck, each a ratio to the frequency, a gain and a decay
 * in seconds; the singing ones give Synth.Render a formula of time. Section levels each line
 * afterwards, so there the gains matter only against each other.
 */
using static Quorbeck.Composer.Synth;

namespace Quorbeck.Composer;

/// <summary>Plays one note of a frequency, held for some seconds.</summary>
internal delegate double[] Instrument(double frequency, double held);

internal static class Instruments
{
    /// <summary>
    /// The factor sways between 0.76 and 1, 4.6 times a second, and starts at its loudest so that
    /// the stroke keeps its edge.
    /// </summary>
    public static double[] Vibraphone(double frequency, double held) =>
        [.. Struck(frequency, 0.004, held + 0.15, (1, 1, 0.9), (2, 0.07, 0.4), (4, 0.2, 0.16), (10, 0.025, 0.03))
            .Select((sample, i) => sample * (0.88 + (0.12 * Math.Cos(Math.Tau * 4.6 * i / SampleRate))))];

    /// <summary>
    /// However long it is held, the note ends by 1.68 seconds, seven times its longest decay.
    /// </summary>
    public static double[] Marimba(double frequency, double held) =>
        Struck(frequency, 0.002, held + 0.25, (1, 1, 0.24), (2, 0.08, 0.12), (4, 0.33, 0.055), (9.8, 0.07, 0.014));

    public static double[] MusicBox(double frequency, double held) =>
        Struck(frequency, 0.002, held + 0.9, (1, 1, 0.38), (2, 0.2, 0.22), (3, 0.06, 0.12), (5.4, 0.07, 0.035));

    /// <summary>
    /// The partial at 1.004 beats against the first: at 1000 Hz, four times a second.
    /// </summary>
    public static double[] Chime(double frequency, double held) =>
        Struck(frequency, 0.001, held + 0.6, (1, 1, 0.17), (1.004, 0.3, 0.2), (2.76, 0.2, 0.06), (5.4, 0.07, 0.025));

    public static double[] Guitar(double frequency, double held) => Plucked(frequency, held, ring: 0.55, softness: 1.35);

    public static double[] Ukulele(double frequency, double held) => Plucked(frequency, held, ring: 0.24, softness: 1.1);

    public static double[] Harp(double frequency, double held) => Plucked(frequency, held + 0.6, ring: 0.4, softness: 1.9);

    /// <summary>Has overtones enough to be heard on a laptop's speakers.</summary>
    public static double[] Bass(double frequency, double held) =>
        Struck(frequency, 0.008, held * 0.8, (1, 1, 0.7), (2, 0.55, 0.4), (3, 0.25, 0.22), (4, 0.12, 0.12), (5, 0.05, 0.08));

    public static double[] ElectricPiano(double frequency, double held) => Render(held + 0.15, time =>
    {
        // Added to the phase in cycles, so it colours the tone instead of sounding by itself. It
        // swings by 0.27 at the stroke and settles to 0.07.
        var bark = (0.07 + (0.2 * Decay(time, 0.16))) * Sine(frequency * time);
        var tine = 0.05 * Sine(7 * frequency * time) * Decay(time, 0.03);
        return (Sine((frequency * time) + bark) + tine) * Decay(time, 1.1) * Gate(time, 0.004, held, 0.15);
    });

    public static double[] Flute(double frequency, double held)
    {
        // Rendered beforehand for the same length as the note, so that every sample below finds
        // its breath at the same index.
        var breath = Noise(held + 0.1, _ => 2 * frequency, sharpness: 3, time => 0.015 + (0.05 * Decay(time, 0.05)));
        return Render(held + 0.1, time =>
        {
            var cycles = frequency * (time + Vibrato(time));
            var tone = Sine(cycles) + (0.22 * Sine(2 * cycles)) + (0.08 * Sine(3 * cycles)) + (0.02 * Sine(4 * cycles));
            return (tone + breath[Samples(time)]) * Decay(time, 2.5) * Gate(time, 0.04, held - 0.03, 0.12);
        });
    }

    /// <summary>A mellow brass-like lead that opens brightly and closes as it is held.</summary>
    public static double[] Horn(double frequency, double held) => Render(held + 0.1, time =>
    {
        // Opens from 1100 Hz to about 3000 within 25 milliseconds, then sinks back.
        var cutoff = 1100 + (2200 * Rise(time, 0.025) * Decay(time, 0.18));
        var tone = Saw(frequency, time + Vibrato(time), cutoff) + (0.4 * Saw(frequency * 1.003, time, cutoff));
        return tone * (0.6 + (0.4 * Decay(time, 0.2))) * Gate(time, 0.012, held - 0.02, 0.11);
    });

    /// <summary>
    /// The shifts of 0.3 and 0.7 seconds keep the three detuned saws from starting in step.
    /// </summary>
    public static double[] Strings(double frequency, double held) => Render(held + 0.5, time =>
        (Saw(frequency, time, 1100) + (0.5 * Saw(frequency * 0.9965, time + 0.3, 1100)) + (0.5 * Saw(frequency * 1.004, time + 0.7, 1100)))
        * Gate(time, 0.3, held - 0.1, 0.45));

    private static double[] Plucked(double frequency, double held, double ring, double softness)
    {
        // The sine weakens some overtones, as the plucking point on a string does: the ninth, at
        // sin 6.3, almost vanishes. Higher ones also fade sooner.
        var overtones = Enumerable.Range(1, 10).Select(n => ((double)n, Math.Sin(n * 0.7) / Math.Pow(n, softness), ring / Math.Pow(n, 0.8)));
        return Struck(frequency, 0.003, held, [.. overtones]);
    }

    /// <summary>How far a singing note runs ahead of its clock; the waver sets in once the note has settled.</summary>
    private static double Vibrato(double time) => 0.00015 * Rise(time - 0.15, 0.3) * Sine(5.2 * time);

    private static double Saw(double frequency, double time, double cutoff)
    {
        var sum = 0.0;
        for (var n = 1; n <= 12 && n * frequency < 9000; n++)
        {
            // The first partial keeps its full level whatever the cutoff. At 440 Hz and a cutoff
            // of 1100, the second gets 1/2 · e^-0.4, about 0.34.
            sum += Sine(n * frequency * time) / n * Math.Exp(-(n - 1) * frequency / cutoff);
        }

        return sum;
    }
}
