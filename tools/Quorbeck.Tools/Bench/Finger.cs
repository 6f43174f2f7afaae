namespace Quorbeck.Tools;

/// <summary>
/// A player's finger on the real window. It looks for where a control can be pressed by ray casting, as the harness does,
/// and its touches reach the game between frames, where the window's own input arrives.
/// </summary>
internal sealed class Finger(FrameLog frames)
{
    private const float Patience = 60;
    private const float RestingDrift = 4;
    private const int DragFrames = 15;

    private readonly Queue<(Touch Touch, Vector2 Point)> _touches = [];

    private enum Touch
    {
        Down,
        Move,
        Up,
    }

    /// <summary>Hands the touches made since the last frame to the game.</summary>
    public void Deliver(InputRouter input)
    {
        while (_touches.TryDequeue(out var touch))
        {
            switch (touch.Touch)
            {
                case Touch.Down:
                    input.PointerDown(touch.Point);
                    break;
                case Touch.Move:
                    input.PointerMove(touch.Point);
                    break;
                case Touch.Up:
                    input.PointerUp(touch.Point);
                    break;
            }
        }
    }

    /// <summary>Waits until one of the targets can be pressed and has come to rest, then taps it. Ads that come up meanwhile are closed.</summary>
    public async Task Tap(Func<List<Node>> targets, string what)
    {
        var point = await RestingPoint(targets, what);
        _touches.Enqueue((Touch.Down, point));
        _touches.Enqueue((Touch.Up, point));
        frames.MarkTap(what);
        await Wait.Frames(2);
    }

    public Task Tap(string nameOrLabel, IElement? within = null) => Tap(() => GameHarness.Matches(nameOrLabel, within), $"\"{nameOrLabel}\"");

    public Task Tap(IElement element) => Tap(() => [element.Node], element.Node.Path);

    public Task Tap<T>(Func<T, bool>? where = null)
        where T : Component => Tap(() => [.. SceneLoader.FindAll<T>().Where(where ?? (_ => true)).Select(component => component.Node)], typeof(T).Name);

    /// <summary>Drags across the middle of a scroll view, by a share of its size, and lets go while still moving.</summary>
    public async Task Fling(ScrollView view, Vector2 by)
    {
        var from = view.Node.WorldRect.Center;
        var to = from + (by * view.Node.WorldRect.Size);
        _touches.Enqueue((Touch.Down, from));
        await Wait.NextFrame();
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            _touches.Enqueue((Touch.Move, Vector2.Lerp(from, to, (float)frame / DragFrames)));
            await Wait.NextFrame();
        }

        _touches.Enqueue((Touch.Up, to));
        await Wait.NextFrame();
    }

    /// <summary>Plays until a condition holds, closing the ads that come up meanwhile.</summary>
    public async Task WaitUntil(Func<bool> condition, string what)
    {
        var deadline = Time.Real + Patience;
        while (!condition())
        {
            await CloseAnyAd();
            Overdue(deadline, what);
            await Wait.NextFrame();
        }
    }

    private static void Overdue(float deadline, string what)
    {
        if (Time.Real >= deadline)
        {
            throw new TimeoutException($"Waited {Patience} s in vain for {what}. On screen: {SceneLoader.Active?.Name}.");
        }
    }

    private async Task<Vector2> RestingPoint(Func<List<Node>> targets, string what)
    {
        var deadline = Time.Real + Patience;
        Vector2? previous = null;
        while (true)
        {
            await CloseAnyAd();
            var point = GameHarness.TapPoint(targets());
            if (point is { } found && (found - previous)?.Length() < RestingDrift)
            {
                return found;
            }

            Overdue(deadline, $"a tap on {what}");
            previous = point;
            await Wait.NextFrame();
        }
    }

    private async Task CloseAnyAd()
    {
        if (SceneLoader.Find<FullScreenHouseAd>() is { IsRewarded: false } ad
            && GameHarness.TapPoint(GameHarness.Matches(FullScreenHouseAd.CloseButtonName, ad)) is { } close)
        {
            _touches.Enqueue((Touch.Down, close));
            _touches.Enqueue((Touch.Up, close));
            await Wait.Frames(2);
        }
    }
}
