/*
 * Composes the brief sounds of taps, drops, books and the camera. Most are a few gestures on an
 * Effect with little reverb, timed so that one hands over to the next within a fraction of a
 * second. Peg and Pebble are instruments that Notes calls with a frequency and a holding time; Peg
 * is public because the wheel, the chests and the race use it too.
 */
using static Quorbeck.Composer.Instruments;

namespace Quorbeck.Composer;

/// <summary>What things answer when they are touched. These are heard hundreds of times, so they are brief, round and dry.</summary>
internal static class Touches
{
    private const double Room = 0.05;

    /// <summary>
    /// The second bubble starts from G5 at 0.035 seconds, just as the first arrives there at 0.04,
    /// so the two are heard as one rising slide.
    /// </summary>
    public static Recording Button() => new Effect(Room).Bubble(0, "G4", "G5", 0.04).Bubble(0.035, "G5", "C6", 0.03, gain: 0.35).Record();

    public static Recording WardrobeTap() => new Effect(Room)
        .Notes(0, Pebble, "D5")
        .Notes(0.045, Pebble, "A5", gain: 0.7)
        .Whoosh(0, 2500, 5000, 0.09, gain: 0.08)
        .Record();

    public static Recording ItemClick() => new Effect(Room).Notes(0, Pebble, "E5").Add(0, Percussion.Snap(1), gain: 0.25).Record();

    /// <summary>A camera's two clicks, and the glint of its flash.</summary>
    public static Recording Shutter() => new Effect(0.1)
        .Add(0, Percussion.Snap(1), gain: 0.8)
        .Whoosh(0.01, 4200, 1800, 0.08, gain: 0.3)
        .Add(0.09, Percussion.Snap(2))
        .Notes(0.16, Chime, "G6 C7", gap: 0.06, gain: 0.2)
        .Record();

    public static Recording RouletteTick() => new Effect(0.02).Notes(0, Peg, "A5").Record();

    public static Recording Pop() => new Effect(Room).Bubble(0, "C5", "E6", 0.03).Bubble(0.075, "E5", "A6", 0.03, gain: 0.8).Record();

    public static Recording ItemAppear() => new Effect(0.15)
        .Bubble(0, "C5", "C6", 0.09)
        .Notes(0.06, Chime, "E6 G6", gap: 0.05, gain: 0.3)
        .Record();

    /// <summary>
    /// The bubble reaches E5 at 0.13 + 0.06 = 0.19 seconds, the moment the music box enters.
    /// </summary>
    public static Recording ItemFromBag() => new Effect(0.12)
        .Whoosh(0, 900, 3200, 0.18, gain: 0.35)
        .Bubble(0.13, "E4", "E5", 0.06)
        .Notes(0.19, MusicBox, "A5 E6", gap: 0.06, gain: 0.35)
        .Record();

    /// <summary>Something soft lands and bounces once.</summary>
    public static Recording ItemDrop(string landing, string bounce) => new Effect(Room)
        .Bubble(0, landing, "C3", 0.07)
        .Notes(0, Pebble, landing, gain: 0.6)
        .Notes(0.11, Pebble, bounce, gain: 0.4)
        .Record();

    public static Recording BookOpen() => new Effect(0.15)
        .Whoosh(0, 600, 2800, 0.3, gain: 0.25)
        .Notes(0.08, Harp, "C5 E5 G5 D6", gap: 0.05)
        .Record();

    /// <summary>
    /// Mirrors the opening: the air sinks and the harp descends, and a low thud at 0.21 seconds
    /// shuts the cover as the air dies away at 0.24.
    /// </summary>
    public static Recording BookClose() => new Effect(0.12)
        .Whoosh(0, 2600, 600, 0.24, gain: 0.25)
        .Notes(0, Harp, "G5 E5 C5", gap: 0.06, gain: 0.8)
        .Bubble(0.21, "G3", "G2", 0.06)
        .Record();

    /// <summary>
    /// The second, falling breath begins at 0.13, before the first ends at 0.17, so the page turns
    /// without a hole in the sound. The snap comes at 0.18, while that breath is still fading.
    /// </summary>
    public static Recording PageFlip() => new Effect(Room)
        .Whoosh(0, 1200, 4200, 0.17, gain: 0.6)
        .Whoosh(0.13, 3400, 1500, 0.07)
        .Add(0.18, Percussion.Snap(2), gain: 0.5)
        .Record();

    /// <summary>The knock of a wheel's peg on its pointer.</summary>
    public static double[] Peg(double frequency, double held) =>
        Synth.Struck(frequency, 0.001, held, (1, 1, 0.016), (2.4, 0.35, 0.007), (4.1, 0.1, 0.004));

    private static double[] Pebble(double frequency, double held) =>
        Synth.Struck(frequency, 0.002, held, (1, 1, 0.04), (2, 0.15, 0.025), (4, 0.18, 0.012));
}
