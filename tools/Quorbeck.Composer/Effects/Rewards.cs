/*
 * Composes the sounds of coins, stars, gifts, chests and the prize wheel. The public methods place
 * notes, air and glides on an Effect and return its recording; Coin and Whistle supply raw sounds
 * for them. Coin has the shape of an Instrument, so Notes can call it per note, while Whistle
 * makes a finished sound that goes in through Add.
 */
using static Quorbeck.Composer.Instruments;
using static Quorbeck.Composer.Synth;

namespace Quorbeck.Composer;

/// <summary>Coins, stars, chests and the wheel.</summary>
internal static class Rewards
{
    private const double Room = 0.22;

    public static Recording Coins() => new Effect(Room).Notes(0, Coin, "E6 A6 G6 C7 A6 D7 C7", gap: 0.055).Record();

    public static Recording CoinBling() => new Effect(Room)
        .Notes(0, Coin, "G6", gain: 0.7)
        .Notes(0.06, Chime, "C6 C7 E7", gap: 0.008, gain: 0.5)
        .Record();

    /// <summary>Coins fall into china, which rings higher as it fills.</summary>
    public static Recording PiggyBank()
    {
        var effect = new Effect(0.15);
        foreach (var (i, note) in "C D E G A".Split(' ').Index())
        {
            // For D, the second note, two coins fall at 0.14 and 0.185 seconds, and the china
            // answers at 0.16, two octaves lower.
            effect.Notes(0.14 * i, Coin, $"{note}6 {note}6", gap: 0.045, gain: 0.5).Notes((0.14 * i) + 0.02, Marimba, $"{note}4", held: 0, gain: 0.5);
        }

        return effect.Notes(0.72, Chime, "C6 C7", gain: 0.5).Record();
    }

    public static Recording Star(string notes) => new Effect(0.3).Notes(0, Chime, notes, gap: 0.06).Whoosh(0, 4000, 8000, 0.2, gain: 0.06).Record();

    /// <summary>
    /// Eight harp notes 0.04 apart put the last at 0.28 seconds, just where the glitter takes over.
    /// </summary>
    public static Recording Claim() => new Effect(Room)
        .Notes(0, Harp, "G4 C5 D5 E5 G5 A5 C6 E6", gap: 0.04)
        .Glitter(0.28, 0.3, 4, gain: 0.15)
        .Record();

    public static Recording ClaimComplete() => new Effect(Room)
        .Notes(0, Marimba, "D5 G5")
        .Notes(0.12, Marimba, "E5 C6")
        .Notes(0.12, MusicBox, "G6", gain: 0.5)
        .Record();

    /// <summary>A spring lets go, and wood comes down.</summary>
    public static Recording ChestJump() => new Effect(0.08)
        .Add(0, Glide(0.3, time => Between(196, 523, time / 0.22) * (1 + (0.07 * Sine(26 * time))), time => Gate(time, 0.008, 0.08, 0.22)))
        .Bubble(0.32, "E3", "A2", 0.07)
        .Notes(0.32, Touches.Peg, "E4 C4", gap: 0.06, gain: 0.8)
        .Record();

    public static Recording ChestOpen() => new Effect(0.3)
        .Notes(0, Touches.Peg, "G4 D5", gap: 0.07, gain: 1.6)
        .Whoosh(0.08, 500, 5000, 0.45, gain: 0.2)
        .Notes(0.16, Harp, "F4 A4 C5 E5 G5 A5", gap: 0.045)
        .Notes(0.45, Vibraphone, "C5 G5 C6 E6", gap: 0.012, held: 0.8, gain: 0.45)
        .Glitter(0.5, 0.8, 9, gain: 0.2)
        .Record();

    public static Recording FlyOut() => new Effect(Room).Whoosh(0, 700, 5000, 0.35, gain: 0.4).Add(0, Whistle("G4", "G6"), gain: 0.5).Record();

    /// <summary>
    /// The marimba lands at 0.33, just before the air and the whistle run out at 0.35.
    /// </summary>
    public static Recording FlyDown() => new Effect(Room)
        .Whoosh(0, 4500, 800, 0.35, gain: 0.3)
        .Add(0, Whistle("E6", "E5"), gain: 0.4)
        .Notes(0.33, Marimba, "C5", gain: 0.7)
        .Record();

    /// <summary>The pegs pass the pointer ever more slowly, in step with the wheel's 5.5 seconds of easing out.</summary>
    public static Recording Wheel()
    {
        const double Seconds = 5.5;
        const int Pegs = 48;
        string[] notes = ["C5", "E5", "G5", "A5", "C6", "A5", "G5", "E5"];
        var effect = new Effect(0.1).Whoosh(0, 2200, 500, 1.4, gain: 0.08);
        for (var peg = 0; peg < Pegs; peg++)
        {
            // Inverts a cubic ease-out to find when the wheel reaches a peg. Peg 1 knocks after
            // about 0.04 seconds, peg 46 at 3.93 and peg 47 at 4.79. Subtracting 0.9 rather than 1
            // keeps the last quotient below 1, so that knock comes before the wheel's full 5.5
            // seconds.
            var progress = 1 - Math.Cbrt(1 - (peg / (Pegs - 0.9)));
            effect.Notes(Seconds * progress, Touches.Peg, notes[peg % notes.Length], gain: 0.6 + (0.5 * progress));
        }

        return effect.Record();
    }

    /// <summary>
    /// Notes passes 0.1 when no holding time is given, which makes 0.4 here.
    /// </summary>
    private static double[] Coin(double frequency, double held) =>
        Struck(frequency, 0.0008, held + 0.3, (1, 1, 0.07), (2.01, 0.3, 0.05), (2.76, 0.25, 0.035), (4.2, 0.1, 0.015));

    /// <summary>
    /// The gate's 0.15 and 0.2 add up to the glide's 0.35 seconds; change them together.
    /// </summary>
    private static double[] Whistle(string from, string to) =>
        Glide(0.35, time => Between(Pitch.Frequency(from), Pitch.Frequency(to), time / 0.35), time => Gate(time, 0.08, 0.15, 0.2));
}
