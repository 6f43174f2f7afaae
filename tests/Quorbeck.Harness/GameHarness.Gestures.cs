namespace Quorbeck.Harness;

public sealed partial class GameHarness
{
    private const float DragSeconds = 0.25f;

    /// <summary>Drags between world points. The pointer rests before it lets go, unless the drag is a fling.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = DragSeconds, bool fling = false)
    {
        Runtime.Input.PointerDown(from);
        Step();
        var frames = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Runtime.Input.PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Run(fling ? 0 : 0.5f);
        Runtime.Input.PointerUp(to);
        Step();
    }

    /// <summary>Drags from the middle of an element. Fails when it is covered or off screen.</summary>
    public void Drag(IElement element, Vector2 by, float seconds = DragSeconds, bool fling = false)
    {
        var from = Grip<IDragHandler>(element.Node, "drag");
        Drag(from, from + by, seconds, fling);
    }

    /// <summary>The scroll views that a drag could take hold of now.</summary>
    public List<ScrollView> Draggables() =>
        SceneLoader.FindAll<ScrollView>().FindAll(view => GripPoints<IDragHandler>(view.Node).Any());

    /// <summary>Turns the wheel over an element; up is positive. Fails when it is covered or off screen.</summary>
    public void Wheel(IElement element, float notches)
    {
        Runtime.Input.PointerMove(Grip<IWheelHandler>(element.Node, "turn the wheel over"));
        Runtime.Input.Wheel(new Vector2(0, notches));
        Step();
    }

    /// <summary>Drags the scroll view that holds an element until the element is as near its middle as it goes.</summary>
    public void ScrollTo(IElement element)
    {
        var view = element.Node.Parent?.FindAbove<ScrollView>() ?? throw Failure($"{element.Node.Path} is in no scroll view.");
        var distance = (view.Node.ToLocal(element.Node.WorldRect.Center) - view.Node.Rect.Center) * new Vector2(1, -1);
        DragTowards(view, view.Offset + distance, () => false);
    }

    /// <summary>Drags a scroll view to its end and then to its start until a condition holds, as when looking for a list's cell.</summary>
    public void ScrollUntil(ScrollView view, Func<bool> condition)
    {
        DragTowards(view, view.Range, condition);
        DragTowards(view, Vector2.Zero, condition);
        if (!condition())
        {
            throw Failure($"Scrolled through all of {view.Node.Path} in vain.");
        }
    }

    /// <summary>Types into the text field that has the keyboard. Fails when none has.</summary>
    public void Type(string text)
    {
        if (!Host.TakesText)
        {
            throw Failure($"Cannot type \"{text}\": no text field has the keyboard.");
        }

        Runtime.Input.Type(text);
        Step();
    }

    public void Press(Key key, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Runtime.Input.Press(key);
            Step();
        }
    }

    public void Back() => Press(Key.Back);

    private static IEnumerable<Vector2> GripPoints<THandler>(Node target) => PointsOn(target)
        .Where(point => Raycast.HandlerNode<THandler>(Raycast.Top(point)) is { } handler && (target.IsWithin(handler) || handler.IsWithin(target)));

    private Vector2 Grip<THandler>(Node target, string verb) =>
        GripPoints<THandler>(target).Cast<Vector2?>().FirstOrDefault() ?? throw Failure($"Cannot {verb} {target.Path}: it {Obstacle(target)}.");

    private void DragTowards(ScrollView view, Vector2 offset, Func<bool> stop)
    {
        // A much shorter stroke would count as a tap.
        const float ShortestStroke = 30;
        var goal = Vector2.Clamp(offset, Vector2.Zero, view.Range);
        var reach = view.Node.Size * 0.4f;
        for (var left = float.MaxValue; !stop() && Vector2.Distance(goal, view.Offset) < left - 1;)
        {
            left = Vector2.Distance(goal, view.Offset);
            var stroke = Vector2.TransformNormal(Vector2.Clamp(goal - view.Offset, -reach, reach) * new Vector2(-1, 1), view.Node.WorldMatrix);
            if (stroke.Length() >= ShortestStroke)
            {
                Drag(view, stroke);
            }
        }
    }
}
