namespace Quorbeck.Tests.Shell;

/// <summary>A game that stands on the home screen.</summary>
public abstract class HomeTest : IDisposable
{
    protected HomeTest() => Game.ReachHomeWithTutorialsDone();

    protected GameHarness Game { get; } = GameHarness.Launch();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
