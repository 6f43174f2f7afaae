/*
 * Decides at the start of each drag whether this view or its parent scrolls, and holds to that
 * choice until the drag ends. Without a running parent, a drag routed there is dropped.
 */
namespace Quorbeck.Game.UI;

/// <summary>A scroll view inside another, to which it passes the drags that run across its own direction.</summary>
public sealed class ScrollRectNested(IElement content) : ScrollView(content)
{
    private bool _routeToParent;

    /// <summary>The enclosing scroll view; unless set, the nearest one above.</summary>
    public ScrollView? ParentScrollRect
    {
        get => field ?? Node.Parent?.FindAbove<ScrollView>();
        set;
    }

    private ScrollView? RunningParent => ParentScrollRect is { IsRunning: true } parent ? parent : null;

    public override void OnPotentialDrag(PointerEvent eventData)
    {
        // The direction is not known yet, so both views are told.
        RunningParent?.OnPotentialDrag(eventData);
        base.OnPotentialDrag(eventData);
    }

    public override void OnBeginDrag(PointerEvent eventData)
    {
        var way = Vector2.Abs(eventData.Delta);
        // In a vertical-only view a delta of (8, 3) goes to the parent, while (3, 8) or an even
        // (5, 5) stays here.
        _routeToParent = (!Horizontal && way.X > way.Y) || (!Vertical && way.X < way.Y);
        if (_routeToParent)
        {
            RunningParent?.OnBeginDrag(eventData);
        }
        else
        {
            base.OnBeginDrag(eventData);
        }
    }

    public override void OnDrag(PointerEvent eventData)
    {
        if (_routeToParent)
        {
            RunningParent?.OnDrag(eventData);
        }
        else
        {
            base.OnDrag(eventData);
        }
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        if (_routeToParent)
        {
            RunningParent?.OnEndDrag(eventData);
        }
        else
        {
            base.OnEndDrag(eventData);
        }

        // Cleared only after the end has reached the view that got the beginning.
        _routeToParent = false;
    }
}
