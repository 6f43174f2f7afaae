namespace Quorbeck.Engine.UI;

/// <summary>
/// Places its node's active children, which keep their own sizes. It does so again only when they or their sizes
/// change, so a child can be tweened in between. An axis of the node that was never set follows the children.
/// </summary>
public abstract class LayoutGroup : Component, ISelfSizing
{
    private readonly List<Node> _items = [];
    private int _signature;
    private Vector2 _ownSize;

    public float Spacing { get; set; }

    public Insets Padding { get; init; }

    /// <summary>Where the children stand within the node, and each within its line; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Lays out a branch now instead of at the end of the frame.</summary>
    public static void ArrangeBranch(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                ArrangeBranch(node.Children[i]);
            }
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ISelfSizing sizing and Component { Enabled: true })
            {
                sizing.FitOwnSize();
            }
        }
    }

    void ISelfSizing.FitOwnSize()
    {
        if (Signature() == _signature)
        {
            return;
        }

        var block = Measure(_items);
        var wanted = block + Padding.Total;
        for (var axis = 0; axis < 2; axis++)
        {
            var follows = Node.AnchorMin[axis] == Node.AnchorMax[axis] && (Node.SizeDelta[axis] == 0 || Node.SizeDelta[axis] == _ownSize[axis]);
            _ownSize = _ownSize.WithElement(axis, follows ? wanted[axis] : float.NaN);
            Node.SizeDelta = follows ? Node.SizeDelta.WithElement(axis, wanted[axis]) : Node.SizeDelta;
        }

        var rect = Node.Rect;
        Place(_items, new Rect(rect.Min + new Vector2(Padding.Left, Padding.Bottom) + (rect.Size - wanted) * Alignment, block));
        _signature = Signature();
    }

    /// <summary>The size that the children take together.</summary>
    private protected abstract Vector2 Measure(List<Node> items);

    private protected abstract void Place(List<Node> items, Rect block);

    /// <summary>Puts a child into a cell, by the group's alignment.</summary>
    private protected void PlaceIn(Node item, Rect cell) => item.LocalPosition = cell.Min + (cell.Size - item.Size) * Alignment + item.Size * item.Pivot;

    private int Signature()
    {
        var hash = new HashCode();
        hash.Add((Node.Size, Spacing));
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } child && child.Get<Unarranged>() is null)
            {
                _items.Add(child);
                hash.Add(child);
                hash.Add(child.Size);
            }
        }

        return hash.ToHashCode();
    }
}

/// <summary>Marks a child that its parent's layout group leaves alone, such as a backdrop.</summary>
public sealed class Unarranged : Component;
