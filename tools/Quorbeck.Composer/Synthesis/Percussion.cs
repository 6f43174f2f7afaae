/*
 * Makes drum strokes from the noise, glides and struck partials of Synth. The seed picks the noise
 * itself, or, for the kick and the woodblock, moves the pitch by a few hertz, so one seed gives
 * one and the same stroke.
 */
using static Quorbeck.Composer.Synth;

namespace Quorbeck.Composer;

/// <summary>Plays one stroke; strokes of different seeds differ a little, as a hand's do.</summary>
internal delegate double[] Drum(int seed);

internal static class Percussion
{
    /// <summary>
    /// Drops from 132 Hz or a little more towards 52, and most of the fall is over within 0.05
    /// seconds.
    /// </summary>
    public static double[] Kick(int seed) =>
        Glide(0.3, time => 52 + ((80 + (seed % 5)) * Decay(time, 0.022)), time => Rise(time, 0.002) * Decay(time, 0.06));

    public static double[] Shaker(int seed) => Noise(0.12, _ => 6500, 2.5, time => Rise(time, 0.014) * Decay(time, 0.022), seed);

    public static double[] HiHat(int seed) => Noise(0.25, _ => 8500, 2.5, time => Rise(time, 0.002) * Decay(time, 0.04), seed);

    public static double[] Cymbal(int seed) => Noise(1.8, _ => 7000, 1.5, time => Rise(time, 0.008) * Decay(time, 0.35), seed);

    public static double[] Snap(int seed) => Noise(0.1, _ => 2300, 4, time => Rise(time, 0.001) * Decay(time, 0.013), seed);

    public static double[] Woodblock(int seed) => Struck(880 + (seed % 9), 0.001, 1, (1, 1, 0.016), (1.9, 0.5, 0.009), (3.1, 0.25, 0.005));

    /// <summary>Three palms that do not quite meet at once.</summary>
    public static double[] Clap(int seed) =>
        Noise(0.2, _ => 1400, 2, time => Rise(time, 0.001) * (time < 0.018 ? Decay(time % 0.009, 0.004) : Decay(time - 0.018, 0.028)), seed);
}
