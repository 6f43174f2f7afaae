using System.Runtime.ExceptionServices;

namespace Quorbeck.Engine.Graphics;

/// <summary>
/// Threads that draw strips of one frame side by side, each with a painter of its own; the caller draws the first strip
/// itself and waits for the rest. Starting a frame's strips allocates nothing.
/// </summary>
internal sealed class StripCrew : IDisposable
{
    private readonly Action<int> _drawStrip;
    private readonly SemaphoreSlim _started = new(0);
    private readonly CountdownEvent _finished = new(0);
    private readonly int _helpers;
    private int _lastTaken;
    private volatile bool _isDisbanded;
    private volatile bool _isMeeting;
    private Exception? _failure;

    public StripCrew(int helpers, Action<int> drawStrip)
    {
        (_helpers, _drawStrip) = (helpers, drawStrip);
        for (var i = 0; i < helpers; i++)
        {
            new Thread(Work) { IsBackground = true, Name = "Strips" }.Start();
        }

        // A first round that draws nothing, since the first wait for the helpers allocates what later ones reuse.
        _isMeeting = true;
        Draw(Size);
        _isMeeting = false;
    }

    /// <summary>The most strips that are drawn at once.</summary>
    public int Size => _helpers + 1;

    /// <summary>Draws strips 0 to <paramref name="strips"/> − 1 and returns when all are drawn.</summary>
    public void Draw(int strips)
    {
        var others = Math.Clamp(strips - 1, 0, _helpers);
        _lastTaken = 0;
        _finished.Reset(others);
        if (others > 0)
        {
            _started.Release(others);
        }

        try
        {
            if (!_isMeeting)
            {
                _drawStrip(0);
            }
        }
        finally
        {
            _finished.Wait();
        }

        if (Interlocked.Exchange(ref _failure, null) is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
        }
    }

    public void Dispose()
    {
        _isDisbanded = true;
        if (_helpers > 0)
        {
            _started.Release(_helpers);
        }
    }

    private void Work()
    {
        while (true)
        {
            _started.Wait();
            if (_isDisbanded)
            {
                return;
            }

            try
            {
                var strip = Interlocked.Increment(ref _lastTaken);
                if (!_isMeeting)
                {
                    _drawStrip(strip);
                }
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref _failure, exception, null);
            }
            finally
            {
                _finished.Signal();
            }
        }
    }
}
