namespace Quorbeck.Tools;

/// <summary>
/// A player's finger on the real window. It looks for where a control can be pressed by ray casting, as the harness does,
/// and its touches reach the game between frames, where the window's own input arrives. All its looking is done between
/// frames too, after each frame has been timed, so that the frames it watches are the game's alone.
/// </summary>
internal sealed class Finger(FrameLog frames)
{
    private const float Patience = 60;
    private const float RestingDrift = 4;
    private const int DragFrames = 15;
    private const int FramesForAnAdToClose = 2;

    private readonly Queue<(Touch Touch, Vector2 Point, Func<bool>? Answered, string What)> _touches = [];
    private Func<bool>? _condition;
    private bool _isMet;
    private Exception? _failure;
    private Func<bool>? _answered;
    private int _answers;
    private int _adCooldown;

    private enum Touch
    {
        Down,
        Move,
        Up,
    }

    /// <summary>
    /// Runs between frames, after the last one was timed: notes whether it answered the last tap and whether it fulfils
    /// what the script waits for, closes an ad that stands in the way, and hands the touches made since to the game.
    /// </summary>
    public void BetweenFrames(InputRouter input)
    {
        try
        {
            if (_answered is { } answered && answered())
            {
                frames.MarkAnswer();
                (_answered, _answers) = (null, _answers + 1);
            }

            if (_condition is { } condition && !_isMet)
            {
                _isMet = condition();
                CloseAnyAd();
            }
        }
        catch (Exception exception)
        {
            (_failure, _isMet) = (exception, true);
        }

        Deliver(input);
    }

    /// <summary>
    /// Waits until one of the targets can be pressed and has come to rest, taps it, and waits until the game shows its
    /// answer: by default, that the control tapped can no longer be pressed where it was. Ads that come up meanwhile are
    /// closed.
    /// </summary>
    public async Task Tap(Func<List<Node>> targets, string what, Func<bool>? answered = null)
    {
        var point = await RestingPoint(targets, what);
        var pressed = PressedAt(point);
        var centre = pressed?.WorldRect.Center;
        answered ??= () => pressed is null || PressedAt(point) != pressed || (pressed.WorldRect.Center - centre!.Value).Length() >= RestingDrift;
        var answers = _answers;
        _touches.Enqueue((Touch.Down, point, null, ""));
        _touches.Enqueue((Touch.Up, point, answered, what));
        await WaitUntil(() => _answers > answers, $"the answer to a tap on {what}");
    }

    public Task Tap(string nameOrLabel, IElement? within = null, Func<bool>? answered = null) =>
        Tap(() => GameHarness.Matches(nameOrLabel, within), $"\"{nameOrLabel}\"", answered);

    public Task Tap(IElement element, Func<bool>? answered = null) => Tap(() => [element.Node], element.Node.Path, answered);

    public Task Tap<T>(Func<bool>? answered = null)
        where T : Component => Tap(() => [.. SceneLoader.FindAll<T>().Select(component => component.Node)], typeof(T).Name, answered);

    /// <summary>Drags across the middle of a scroll view, by a share of its size, and lets go while still moving.</summary>
    public async Task Fling(ScrollView view, Vector2 by)
    {
        var from = view.Node.WorldRect.Center;
        var to = from + (by * view.Node.WorldRect.Size);
        _touches.Enqueue((Touch.Down, from, null, ""));
        await Wait.NextFrame();
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            _touches.Enqueue((Touch.Move, Vector2.Lerp(from, to, (float)frame / DragFrames), null, ""));
            await Wait.NextFrame();
        }

        _touches.Enqueue((Touch.Up, to, null, ""));
        await Wait.NextFrame();
    }

    /// <summary>Plays until a condition holds after a frame, closing the ads that come up meanwhile.</summary>
    public async Task WaitUntil(Func<bool> condition, string what)
    {
        var deadline = Time.Real + Patience;
        (_condition, _isMet) = (condition, false);
        try
        {
            while (!_isMet)
            {
                if (Time.Real >= deadline)
                {
                    throw new TimeoutException($"Waited {Patience} s in vain for {what}. On screen: {SceneLoader.Active?.Name}.");
                }

                await Wait.NextFrame();
            }
        }
        finally
        {
            _condition = null;
        }

        if (_failure is { } failure)
        {
            _failure = null;
            throw new InvalidOperationException($"Looking for {what} failed: {failure.Message}", failure);
        }
    }

    private static Node? PressedAt(Vector2 point) => Raycast.HandlerNode<IPressHandler>(Raycast.Top(point));

    private async Task<Vector2> RestingPoint(Func<List<Node>> targets, string what)
    {
        Vector2? previous = null;
        List<Node> found = [];
        await WaitUntil(
            () =>
            {
                // The targets are looked for again only when none of those found can be pressed, since looking allocates.
                var point = GameHarness.TapPoint(found);
                if (point is null)
                {
                    found = targets();
                    point = GameHarness.TapPoint(found);
                }

                var isResting = (point - previous)?.Length() < RestingDrift;
                previous = point;
                return isResting;
            },
            $"a tap on {what}");
        return previous!.Value;
    }

    private void Deliver(InputRouter input)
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
                    if (touch.Answered is { } answered)
                    {
                        frames.MarkTap(touch.What);
                        _answered = answered;
                    }

                    break;
            }
        }
    }

    private void CloseAnyAd()
    {
        if (_adCooldown > 0)
        {
            _adCooldown--;
        }
        else if (SceneScan.First<FullScreenHouseAd>() is { IsRewarded: false } ad
            && GameHarness.TapPoint(GameHarness.Matches(FullScreenHouseAd.CloseButtonName, ad)) is { } close)
        {
            _touches.Enqueue((Touch.Down, close, null, ""));
            _touches.Enqueue((Touch.Up, close, null, ""));
            _adCooldown = FramesForAnAdToClose;
        }
    }
}
