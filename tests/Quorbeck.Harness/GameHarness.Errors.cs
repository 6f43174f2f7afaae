using System.Collections.Concurrent;

namespace Quorbeck.Harness;

public sealed partial class GameHarness
{
    private readonly ConcurrentQueue<Exception> _uncaught = [];
    private readonly LineRecorder _errorOutput = new();
    private readonly LineRecorder _log = new();
    private bool _expectsUncaught;

    /// <summary>What the player would have seen on standard error.</summary>
    public IReadOnlyList<string> ErrorLines => _errorOutput.Lines;

    /// <summary>Every info, warning and error line, also those written while the log was off.</summary>
    public IReadOnlyList<string> LogLines => _log.Lines;

    /// <summary>Runs steps in which exceptions are meant to escape, and returns those instead of failing on them.</summary>
    public List<Exception> CollectUncaught(Action steps)
    {
        ThrowUncaught();
        _expectsUncaught = true;
        try
        {
            steps();
            return TakeUncaught();
        }
        finally
        {
            _expectsUncaught = false;
        }
    }

    private void ThrowUncaught()
    {
        if (!_expectsUncaught && !_uncaught.IsEmpty)
        {
            var all = TakeUncaught();
            throw new HarnessException($"The game let {all.Count} exception(s) escape; the first: {all[0].Message}", all[0]);
        }
    }

    private List<Exception> TakeUncaught()
    {
        List<Exception> all = [.. _uncaught];
        _uncaught.Clear();
        return all;
    }

    private HarnessException Failure(string problem) =>
        new($"{problem}\nScene: {SceneLoader.Active?.Name ?? "none"}. On screen: {string.Join(" | ", VisibleTexts())}");
}
