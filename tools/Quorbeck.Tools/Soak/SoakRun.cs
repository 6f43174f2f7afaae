namespace Quorbeck.Tools;

/// <summary>
/// One seed of the soak: a random player on a fresh data folder, with ads that sometimes fail, who plays for a stretch of
/// game time and is checked after every move.
/// </summary>
internal sealed partial class SoakRun : IDisposable
{
    private const double AdFailureShare = 0.25;

    private readonly Random _dice;
    private readonly Random _adDice;
    private readonly CoinLedger _ledger = new();
    private readonly GameHarness _game;
    private readonly DateTimeOffset _start;
    private TimeSpan _skipped;

    public SoakRun(int seed)
    {
        (_dice, _adDice) = (new Random(seed), new Random(~seed));
        _game = GameHarness.Launch(new HarnessOptions { Seed = seed, Services = Install });
        _start = _game.Clock.GetUtcNow();
    }

    /// <summary>The game time played in frames, leaving out the clock's jumps and the time away.</summary>
    private TimeSpan Played => _game.Clock.GetUtcNow() - _start - _skipped;

    /// <summary>Plays until the game time is up; throws a <see cref="SoakFailure"/> or a <see cref="HarnessException"/> at the first fault.</summary>
    public void Play(TimeSpan length)
    {
        var nextVisitHome = TimeSpan.Zero;
        _game.Step();
        while (Played < length)
        {
            Move();
            Check();
            TakeCensus();
            if (Played >= nextVisitHome)
            {
                VisitHome();
                nextVisitHome = Played + TimeSpan.FromMinutes(2);
            }
        }

        VisitHome();
        PlayLaps();
        Restart(TimeSpan.FromMinutes(1));
        _game.Run(10);
        Check();
        CheckGrowth();
    }

    public void Dispose() => _game.Dispose();

    private void Install(PlatformServices services)
    {
        _ledger.Install(services);
        FlakyMediation.Install(() => _adDice.NextDouble() < AdFailureShare)(services);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_dice.Next(choices.Count)];

    private float Between(float least, float most) => least + ((most - least) * _dice.NextSingle());
}
