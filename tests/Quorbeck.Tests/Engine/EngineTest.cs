namespace Quorbeck.Tests.Engine;

/// <summary>A bare runtime for each test, and a place to note what happened in which order.</summary>
public abstract class EngineTest : IDisposable
{
    protected GameHarness Game { get; } = GameHarness.Bare();

    protected List<string> Heard { get; } = [];

    public void Dispose() => Game.Dispose();

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>Checks what was noted since the last check, given as one comma-separated text.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Heard));
        Heard.Clear();
    }
}
