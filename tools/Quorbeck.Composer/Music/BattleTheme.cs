/*
 * Writes the battle music as three sections, strut, chorus and break, of eight bars each. Chords,
 * melodies and beats are strings with a bar line between bars, and Record hands them to a Song
 * section by section. Band lays the same accompaniment under the three sections, so Record spells
 * out only what sets one apart. A Seat carries a part's level, pan and reverb.
 */
using static Quorbeck.Composer.Instruments;
using static Quorbeck.Composer.Percussion;

namespace Quorbeck.Composer;

/// <summary>The runway: light disco in A minor, more strut than fight.</summary>
internal static class BattleTheme
{
    private const string StrutChords = "Am7 | Fmaj7 | C | G | Am7 | Fmaj7 | Dm7 | E7";
    private const string ChorusChords = "Fmaj7 | G | Em7 | Am7 | Dm7 | G | Cmaj7 | E7sus E7";
    private const string BreakChords = "Am7 | Am7 | Dm7 | Dm7 | Fmaj7 | G | E7sus | E7";

    /// <summary>
    /// Eight bars of eight slots, to match the eight chords of the section. The first row ends in a
    /// bar line because the line break alone does not mark a bar; keep that when editing.
    /// </summary>
    private const string Strut = """
        A5 . A5 G5 - E5 G5 - | A5 - - E5 - - C5 D5 | E5 . E5 D5 - C5 E5 - | D5 - - B4 - - . . |
        A5 . A5 G5 - E5 G5 - | A5 - - C6 - - A5 G5 | F5 . F5 E5 - D5 F5 - | E5 - - G#5 - - B5 -
        """;

    private const string Chorus = """
        C6 - - A5 - - E5 - | B5 - - G5 - - D5 - | G5 - A5 B5 - - G5 - | A5 - - - E5 - . . |
        F5 - - A5 - - C6 - | B5 - - G5 - - D6 - | B5 - - G5 - - E5 - | A5 - - - G#5 - . .
        """;

    private const string Break = """
        . E5 G5 A5 . A5 G5 E5 | C6 - A5 - . . . . | . D5 F5 A5 . A5 F5 D5 | C6 - A5 - . . . . |
        . C5 E5 A5 . A5 G5 E5 | D5 - G5 - B5 - . . | A5 - - E5 - - B4 -    | D5 - E5 - G#5 - . .
        """;

    /// <summary>
    /// Seven bars of four slots and a last one of sixteen. The x marks of that bar stand in slots 5
    /// and 13, which are still beats two and four; the o marks between them make the fill.
    /// </summary>
    private const string Fill = ". x . x | . x . x | . x . x | . x . x | . x . x | . x . x | . x . x | . . . . x . . . . . o . x . o o";

    private static readonly Seat s_lead = new(-1, Reverb: 0.3);
    private static readonly Seat s_bells = new(-9, Pan: 0.3, Reverb: 0.5);
    private static readonly Seat s_clap = new(-14, Pan: -0.1, Reverb: 0.35);

    public static Recording Record()
    {
        // The number of sections matches the three calls to Next below, so a new section needs
        // both changed.
        var song = new Song(tempo: 124, sections: 3);
        Band(song.Next(StrutChords))
            .Melody(Horn, s_lead, Strut, octave: -1)
            .Melody(Vibraphone, s_bells with { Level = -5 }, Strut)
            .Beat(Clap, s_clap, Fill);
        Band(song.Next(ChorusChords))
            .Melody(Horn, s_lead, Chorus, octave: -1)
            .Melody(Flute, s_bells with { Level = -5 }, Chorus)
            .Arpeggio(Harp, new(-13, Pan: 0.55, Reverb: 0.4), "0 2 1 3 2 4 3 1 0 2 1 3 2 4 3 1", octave: 1)
            .Pad(Strings, new(-11, Pan: -0.2, Reverb: 0.6))
            .Beat(Cymbal, new(-21, Pan: 0.3), "x | . | . | . | o | . | . | .")
            .Beat(Clap, s_clap, ". x . x");
        Band(song.Next(BreakChords))
            .Melody(Marimba, s_lead, Break)
            .Chords(Ukulele, new(-12, Pan: 0.5), ". . x o . . x . . . x o . o x .")
            .Beat(Snap, s_clap with { Level = -17 }, Fill);
        return song.Record();
    }

    /// <summary>
    /// Returns the section it was given, so that the callers can go on chaining their own parts. A
    /// change here is heard in the whole piece.
    /// </summary>
    private static Section Band(Section section) => section
        .Chords(ElectricPiano, new(-6, Pan: -0.35), "x - . . . . x . . . o . x . . .")
        .Bass(new(-3, Reverb: 0), "1 8 1 8 1 8 5 8")
        .Beat(Kick, new(-5, Reverb: 0), "x x x x")
        .Beat(HiHat, new(-21, Pan: 0.3, Reverb: 0.1), ". x . x . x . x")
        .Beat(Shaker, new(-27, Pan: -0.5), "x o o o x o o o x o o o x o o o");
}
