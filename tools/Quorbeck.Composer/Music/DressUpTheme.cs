/*
 * Scores a loop of 32 bars in four sections: verse, bridge, the verse with more players, and a
 * thin close. Record asks the Song for each section in turn and lays lines on it; Band adds the
 * backing to the first three. The count given to Song has to match the calls of Next, since it
 * sets the tape's length and the point where the loop is cut. Lines draw on one random sequence,
 * so adding or moving a line shifts the timing of those after it.
 */
using static Quorbeck.Composer.Instruments;
using static Quorbeck.Composer.Percussion;

namespace Quorbeck.Composer;

/// <summary>
/// The fitting room: a skipping tune for marimba and ukulele, sounding in G major. Players stay here longest, so it is the
/// longest loop and ends on a quiet section that rests the ear.
/// </summary>
internal static class DressUpTheme
{
    private const string VerseChords = "C | Em7 | F | G | C | Am7 | Dm7 G7 | C";
    private const string BridgeChords = "F | G | Em7 | Am7 | Dm7 | E7 | Am7 D7 | G7sus G7";
    private const string DaydreamChords = "Fmaj7 | Em7 | Dm7 | Cmaj7 | Fmaj7 | Em7 Am7 | Dm7 | G7sus G7";

    private const string Verse = """
        G4 C5 E5 G5 . E5 G5 . | B5 - G5 E5 . . D5 E5 | F5 . A5 . F5 E5 D5 C5 | D5 - - G4 . . . . |
        G4 C5 E5 G5 . E5 G5 . | C6 - A5 E5 . . G5 A5 | F5 . A5 F5 D5 . B4 D5 | C5 - - . . . . .
        """;

    /// <summary>
    /// Fills the gaps of Verse: the run in the fourth bar starts on the fifth word, just where the
    /// tune falls silent.
    /// </summary>
    private const string Answers = ". | . | . | . . . . B5 D6 G6 . | . | . | . | . . . G5 C6 E6 G6 .";

    private const string Bridge = """
        . A4 C5 F5 A5 - G5 F5 | G5 - - D5 - - . .      | . G4 B4 E5 G5 - E5 D5  | E5 - - C5 - - . . |
        . F4 A4 D5 F5 - E5 D5 | E5 - G#5 - B5 - G#5 - | A5 - E5 C5 F#5 - A5 - | G5 - - - F5 - D5 -
        """;

    private const string Daydream = """
        E6 - - C6 A5 - C6 - | D6 - - B5 G5 - - - | C6 - - A5 F5 - A5 - | B5 - - G5 E5 - - - |
        A5 - C6 - E6 - G6 - | G6 - D6 - E6 - C6 - | F6 - - E6 D6 - A5 - | C6 - - - B5 - - -
        """;

    /// <summary>
    /// Only the differences between levels count, as the finished mix is brought to one loudness.
    /// </summary>
    private static readonly Seat s_lead = new(0, Pan: -0.1, Reverb: 0.28);
    private static readonly Seat s_bass = new(-4, Reverb: 0);
    private static readonly Seat s_shaker = new(-26, Pan: -0.45);

    public static Recording Record()
    {
        // With this swing an off-beat eighth falls 0.62 of the way into its beat instead of 0.5.
        var song = new Song(tempo: 118, sections: 4, swing: 0.24, transposition: -5);
        Band(song.Next(VerseChords))
            .Melody(Marimba, s_lead, Verse);
        Band(song.Next(BridgeChords))
            .Melody(Flute, s_lead with { Level = -3, Reverb = 0.35 }, Bridge)
            .Arpeggio(Marimba, new(-11, Pan: -0.5), ". 3 . 4 . 3 . 2")
            .Pad(Strings, new(-16, Reverb: 0.6));
        Band(song.Next(VerseChords))
            .Melody(Marimba, s_lead, Verse)
            .Melody(MusicBox, new(-11, Pan: 0.3, Reverb: 0.5), Verse, octave: 1)
            .Melody(Flute, new(-8, Pan: -0.4, Reverb: 0.45), Answers);
        // Goes without Band, so the kick, snap and ukulele drop out. The chords here have four
        // voices each, which makes "4" in the harp's line the lowest voice an octave up.
        song.Next(DaydreamChords)
            .Melody(MusicBox, new(-2, Pan: 0.1, Reverb: 0.5), Daydream)
            .Chords(ElectricPiano, new(-7, Pan: -0.3, Reverb: 0.35), "x - - . o - - .")
            .Arpeggio(Harp, new(-12, Pan: 0.5, Reverb: 0.4), "0 1 2 3 4 3 2 1")
            .Bass(s_bass with { Level = -5 }, "1 - - - 5 - - -")
            .Beat(Shaker, s_shaker, "o . x o o . x o");
        return song.Record();
    }

    private static Section Band(Section section) => section
        .Chords(Ukulele, new(-6, Pan: 0.4), "o . x o . o x .")
        .Bass(s_bass, "1 - . . 5 - . . | 1 - . 1 5 - 8 .")
        .Beat(Kick, new(-10, Reverb: 0), "x . x .")
        .Beat(Snap, new(-18, Pan: 0.2, Reverb: 0.4), ". x . x")
        .Beat(Shaker, s_shaker, "x o x o x o x o");
}
