namespace Quorbeck.Composer;

/// <summary>A loop in four-four time, made of sections of eight bars.</summary>
/// <param name="swing">How late every second eighth note comes, as a share of its length.</param>
/// <param name="transposition">The semitones by which it sounds higher than it is written.</param>
internal sealed class Song(double tempo, int sections, double swing = 0, int transposition = 0)
{
    private const double Loudness = -13;

    private int _sectionsBegun;

    public int Transposition => transposition;

    public Tape Tape { get; } = new((sections * Section.Bars * 4 * 60 / tempo) + Section.RingOut + Reverb.Seconds);

    /// <summary>The unevenness of the players' hands; seeded, so that every recording is the same.</summary>
    public Random Hands { get; } = new(1);

    /// <summary>Begins the next section, over chords written as bars between "|".</summary>
    public Section Next(string chords) => new(this, SecondsAt(_sectionsBegun++ * Section.Bars), chords);

    public double SecondsAt(double bars)
    {
        var beats = bars * 4;
        var intoBeat = beats % 1;
        return (beats + (swing * Math.Min(intoBeat, 1 - intoBeat))) * 60 / tempo;
    }

    public Recording Record() => Tape.MixDown().Looped(SecondsAt(sections * Section.Bars)).AtLoudness(Loudness);
}
