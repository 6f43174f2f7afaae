namespace Quorbeck.Engine.Input;

/// <summary>Takes the host's pointer and key reports and hands them to the UI at the start of the next frame.</summary>
public sealed class InputRouter
{
    private const float DragThreshold = 20;

    private readonly Queue<(Report Kind, Vector2 Value, Key Key, string Text, long Seen)> _reports = [];
    private Vector2 _pressPosition;
    private Node? _pressed;
    private Node? _dragged;
    private bool _isDragging;

    internal InputRouter()
    {
    }

    private enum Report
    {
        Down,
        Move,
        Up,
        Wheel,
        Key,
        Text,
    }

    internal Vector2 Position { get; private set; }

    internal bool IsDown { get; private set; }

    internal bool WentDown { get; private set; }

    internal bool WentUp { get; private set; }

    internal bool BackPressed { get; private set; }

    internal TextField? Focus { get; set; }

    /// <summary>The last frame played, which is the last that the player can have seen.</summary>
    private static long LastFrame => Runtime.CurrentOrNull?.Time.Frame ?? 0;

    private static bool IsBackKeyBlocked =>
        Runtime.Current.IsSuspended || Runtime.Current.Tree.Canvases.Any(static canvas => canvas.SwallowsBackKey);

    /// <param name="beganBeforeLastFrame">
    /// Whether the press began while the last frame was still being made or shown, so that the player had not yet seen it.
    /// </param>
    public void PointerDown(Vector2 world, bool beganBeforeLastFrame = false) =>
        _reports.Enqueue((Report.Down, world, default, "", LastFrame - (beganBeforeLastFrame ? 1 : 0)));

    public void PointerMove(Vector2 world) => _reports.Enqueue((Report.Move, world, default, "", LastFrame));

    public void PointerUp(Vector2 world) => _reports.Enqueue((Report.Up, world, default, "", LastFrame));

    /// <summary>Turns the wheel where the pointer is; up and right are positive.</summary>
    public void Wheel(Vector2 notches) => _reports.Enqueue((Report.Wheel, notches, default, "", LastFrame));

    public void Press(Key key) => _reports.Enqueue((Report.Key, default, key, "", LastFrame));

    public void Type(string text) => _reports.Enqueue((Report.Text, default, default, text, LastFrame));

    internal void Dispatch()
    {
        WentDown = WentUp = BackPressed = false;

        // A press and its release never share a frame, so that components polling the pointer see both.
        while (!WentUp && _reports.TryPeek(out var report) && !(WentDown && report.Kind == Report.Up))
        {
            _reports.Dequeue();
            try
            {
                Handle(report.Kind, report.Value, report.Key, report.Text, report.Seen);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Ends the press or the drag under way without a click.</summary>
    internal void CancelPress()
    {
        var (pressed, dragged) = (_pressed, _isDragging ? _dragged : null);
        (_pressed, _dragged, _isDragging) = (null, null, false);
        Tell<IPressHandler>(pressed, static (handler, e) => handler.OnPointerUp(e));
        Tell<IDragHandler>(dragged, static (handler, e) => handler.OnEndDrag(e));
    }

    private void Handle(Report kind, Vector2 value, Key key, string text, long seen)
    {
        switch (kind)
        {
            case Report.Down:
                Down(value, seen);
                break;
            case Report.Move:
                Move(value);
                break;
            case Report.Up when IsDown:
                Up(value);
                break;
            case Report.Wheel:
                Tell<IWheelHandler>(Raycast.HandlerNode<IWheelHandler>(Raycast.Top(Position)), static (handler, e) => handler.OnWheel(e), value);
                break;
            case Report.Key when Focus is not null:
                Focus.Press(key);
                break;
            case Report.Key:
                BackPressed |= key == Key.Back && !IsBackKeyBlocked;
                break;
            case Report.Text:
                Focus?.Insert(text);
                break;
        }
    }

    /// <summary>
    /// Whether a node, or one above it, came on screen after the frame that the player last saw. Taps that are on their
    /// way when a pop-up or an ad comes up were meant for what lay beneath it.
    /// </summary>
    private static bool CameAfter(Node? node, long seen)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.ShownSince > seen)
            {
                return true;
            }
        }

        return false;
    }

    private void Down(Vector2 world, long seen)
    {
        CancelPress();
        (Position, _pressPosition, IsDown, WentDown) = (world, world, true, true);
        var hit = Raycast.Top(world);
        if (Focus is { } field && hit?.IsWithin(field.Node) != true)
        {
            field.Blur();
        }

        // Such a press still lands, and so does not reach what lies beneath either; it presses nothing.
        if (CameAfter(hit, seen))
        {
            return;
        }

        (_pressed, _dragged) = (Raycast.HandlerNode<IPressHandler>(hit), Raycast.HandlerNode<IDragHandler>(hit));
        Tell<IPressHandler>(_pressed, static (handler, e) => handler.OnPointerDown(e));
        Tell<IDragHandler>(_dragged, static (handler, e) => handler.OnPotentialDrag(e));
    }

    private void Move(Vector2 world)
    {
        var delta = world - Position;
        Position = world;
        if (_dragged is not null && !_isDragging && Vector2.Distance(world, _pressPosition) >= DragThreshold)
        {
            _isDragging = true;
            if (_pressed != _dragged)
            {
                Tell<IPressHandler>(_pressed, static (handler, e) => handler.OnPointerUp(e));
                _pressed = null;
            }

            Tell<IDragHandler>(_dragged, static (handler, e) => handler.OnBeginDrag(e), world - _pressPosition);
        }

        if (_isDragging && delta != default)
        {
            Tell<IDragHandler>(_dragged, static (handler, e) => handler.OnDrag(e), delta);
        }
    }

    private void Up(Vector2 world)
    {
        Move(world);
        (IsDown, WentUp) = (false, true);
        var clicked = _pressed == Raycast.HandlerNode<IPressHandler>(Raycast.Top(world)) ? _pressed : null;
        CancelPress();
        Tell<IPressHandler>(clicked, static (handler, e) => handler.OnClick(e));
    }

    private void Tell<T>(Node? node, Action<T, PointerEvent> message, Vector2 delta = default)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { IsRunning: true })
            {
                Log.Guard(static call => call.message(call.handler, call.Item3), (message, handler, new PointerEvent(Position, delta, _pressPosition)));
            }
        }
    }
}
