/*
 * Composes the sounds of scoring, winning, losing, racing and applause. Each method lays
 * instruments on an Effect at times in seconds, and Record mixes them down. Since Record applies
 * the same loudness setting to every effect, the gains here set the balance between layers rather
 * than the final volume. Win and BattleWon take their times from Step, which keeps them together
 * when both play.
 */
using static Quorbeck.Composer.Instruments;
using static Quorbeck.Composer.Synth;

namespace Quorbeck.Composer;

/// <summary>Scoring, winning and losing. A victory plays the win and the battle's fanfare at once, so they share a beat and a key.</summary>
internal static class Contests
{
    private const double Room = 0.3;
    /// <summary>
    /// Seconds per step of the fanfares. Changing it moves Win and BattleWon alike; a literal time
    /// in either would drift from the other.
    /// </summary>
    private const double Step = 0.11;

    public static Recording Score() => new Effect(0.12)
        .Bubble(0, "A4", "E5", 0.05, gain: 0.8)
        .Notes(0.04, Chime, "A5 E6", gap: 0.04, gain: 0.45)
        .Record();

    /// <summary>
    /// Three single notes lead to a chord at 0.33 seconds, the moment at which BattleWon's first
    /// horn chord enters. Its gap of 0.01 rolls the chord slightly.
    /// </summary>
    public static Recording Win() => new Effect(Room)
        .Notes(0, Marimba, "C5 E5 G5", gap: Step)
        .Notes(3 * Step, Vibraphone, "E5 G5 C6", gap: 0.01, held: 0.45, gain: 0.55)
        .Notes(6 * Step, MusicBox, "G5 C6 E6 G6", gap: Step / 2, gain: 0.45)
        .Glitter(8 * Step, 0.6, 6, gain: 0.14)
        .Record();

    public static Recording Lose() => new Effect(Room)
        .Notes(0, Marimba, "E5 D5 B4", gap: 0.18)
        .Notes(0.56, Vibraphone, "A3 E4 A4 C5", gap: 0.02, held: 0.7, gain: 0.45)
        .Record();

    /// <summary>
    /// The bass follows the horn chords: its gap of two steps puts F2 on step 9 and G2 on step 11,
    /// under the chords of F and G, before both come home to C on step 13.
    /// </summary>
    public static Recording BattleWon() => new Effect(Room)
        .Notes(0, Horn, "G4 G4 G4", gap: Step, held: 0.06)
        .Notes(3 * Step, Horn, "E4 G4 C5", held: 0.5, gain: 0.6)
        .Notes(9 * Step, Horn, "F4 A4 C5", held: 0.17, gain: 0.6)
        .Notes(11 * Step, Horn, "G4 B4 D5", held: 0.17, gain: 0.6)
        .Notes(13 * Step, Horn, "G4 C5 E5", held: 0.9, gain: 0.7)
        .Notes(3 * Step, Bass, "C3", held: 0.6, gain: 0.7)
        .Notes(9 * Step, Bass, "F2 G2", gap: 2 * Step, held: 0.2, gain: 0.7)
        .Notes(13 * Step, Bass, "C3", held: 1.1, gain: 0.7)
        .Notes(13 * Step, MusicBox, "C6 E6 G6 C7", gap: Step / 2, gain: 0.3)
        .Add(13 * Step, Percussion.Cymbal(1), gain: 0.25)
        .Record();

    /// <summary>A sigh that comes to rest on a major chord: never mind, next time.</summary>
    public static Recording BattleLost() => new Effect(Room)
        .Notes(0, Flute, "A5 G5 F5 D5", gap: 0.26, held: 0.24, gain: 0.7)
        .Notes(1.08, Flute, "E5", held: 0.8, gain: 0.6)
        .Notes(0, ElectricPiano, "F3 A4 C5", gap: 0.02, held: 0.48, gain: 0.35)
        .Notes(0.52, ElectricPiano, "F3 Ab4 C5", gap: 0.02, held: 0.5, gain: 0.35)
        .Notes(1.08, ElectricPiano, "C3 G3 E4 C5", gap: 0.03, held: 1, gain: 0.3)
        .Record();

    /// <summary>A small audience, each with hands and a pace of their own.</summary>
    public static Recording Applause()
    {
        const double Seconds = 3;
        // The fixed seed makes the applause repeatable. The draws share one sequence, so adding,
        // removing or reordering one changes the claps after it.
        var random = new Random(7);
        var effect = new Effect(0.45).Glitter(0.3, 1.5, 10, gain: 0.12);
        for (var guest = 0; guest < 18; guest++)
        {
            // Drawn once per guest: the pitch of the palms, 0.19 to 0.29 seconds between claps,
            // and a place from -0.8 to 0.8 across the stereo field.
            var (palms, pace, pan) = (Between(800, 2200, random.NextDouble()), 0.19 + (0.1 * random.NextDouble()), (1.6 * random.NextDouble()) - 0.8);
            // A guest joins within the first 0.4 seconds, and each interval strays up to a tenth
            // from the guest's pace, which keeps the claps from sounding mechanical.
            for (var at = 0.4 * random.NextDouble(); at < Seconds; at += pace * (0.9 + (0.2 * random.NextDouble())))
            {
                var clap = Noise(0.07, _ => palms, 3, time => Rise(time, 0.001) * Decay(time, 0.01), random.Next());
                effect.Add(at, clap, Gate(at, 0.3, 1.2, Seconds - 1.2) * (0.6 + (0.4 * random.NextDouble())), pan);
            }
        }

        return effect.Record();
    }

    public static Recording RaceMove() => new Effect(0.08)
        .Whoosh(0, 600, 2000, 0.4, gain: 0.15)
        .Notes(0, Touches.Peg, "C5 G4 D5 A4 E5 C5", gap: 0.065)
        .Record();

    public static Recording RaceFinish() => new Effect(Room)
        .Notes(0, Flute, "G5 C6", gap: 0.1, held: 0.08)
        .Notes(0.22, Flute, "E6", held: 0.35)
        .Notes(0.22, Ukulele, "C4 G4 C5 E5", gap: 0.015, held: 0.6)
        .Glitter(0.3, 0.4, 5, gain: 0.15)
        .Record();
}
