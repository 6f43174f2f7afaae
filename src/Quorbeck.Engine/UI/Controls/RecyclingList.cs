namespace Quorbeck.Engine.UI;

/// <summary>A scrolling list, along one axis, that makes only the cells in sight and reuses those that leave it.</summary>
public class RecyclingList() : ScrollView(new Node("Content").Docked(Anchor.TopLeft))
{
    private readonly List<(float Start, float Size)> _spans = [];
    private readonly List<ListCell> _shown = [];
    private readonly List<ListCell> _idle = [];

    public IListSource? Source { get; set; }

    public float Spacing { get; init; }

    public Insets Padding { get; init; }

    /// <summary>Asks the source anew for everything, and goes back to the start unless told to stay.</summary>
    public void Reload(bool keepPosition = false)
    {
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            Recycle(i);
        }

        _spans.Clear();
        var end = Horizontal ? Padding.Left : Padding.Top;
        for (int i = 0, count = Source?.GetNumberOfCells(this) ?? 0; i < count; i++)
        {
            _spans.Add((end + (i > 0 ? Spacing : 0), Source!.GetCellViewSize(this, i)));
            end = _spans[i].Start + _spans[i].Size;
        }

        Content.Size = Horizontal ? new(end + Padding.Right, Node.Height) : new(Node.Width, end + Padding.Bottom);
        JumpTo(keepPosition ? Vector2.Min(Offset, Range) : Vector2.Zero);
        ShowCellsInSight();
    }

    /// <summary>A cell for the source to fill: an idle copy of the template, or a new one.</summary>
    public T GetCellView<T>(Template<T> template)
        where T : ListCell
    {
        for (var i = _idle.Count - 1; i >= 0; i--)
        {
            if (_idle[i] is T idle && idle.Template == template)
            {
                _idle.RemoveAt(i);
                idle.Node.Active = true;
                return idle;
            }
        }

        var cell = template.Instantiate(Content);
        cell.Template = template;
        return cell;
    }

    /// <summary>The cell that shows an entry, or null when that is out of sight.</summary>
    public ListCell? GetCellViewAtDataIndex(int dataIndex)
    {
        foreach (var cell in _shown)
        {
            if (cell.DataIndex == dataIndex)
            {
                return cell;
            }
        }

        return null;
    }

    /// <summary>Glides until an entry is as near the middle as the list's ends allow.</summary>
    public void GlideToCell(int dataIndex) => GlideTo(new Vector2(_spans[dataIndex].Start + _spans[dataIndex].Size / 2) - Node.Size / 2);

    protected override void LateUpdate()
    {
        base.LateUpdate();
        ShowCellsInSight();
    }

    private void ShowCellsInSight()
    {
        var (from, length) = Horizontal ? (Offset.X, Node.Width) : (Offset.Y, Node.Height);
        bool IsInSight(int index) => _spans[index].Start < from + length && _spans[index].Start + _spans[index].Size > from;

        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            if (!IsInSight(_shown[i].DataIndex))
            {
                Recycle(i);
            }
        }

        for (var index = 0; index < _spans.Count; index++)
        {
            if (IsInSight(index) && GetCellViewAtDataIndex(index) is null)
            {
                Show(index);
            }
        }
    }

    private void Show(int index)
    {
        var cell = Source!.GetCellView(this, index, index);
        var (start, size) = _spans[index];
        cell.DataIndex = index;
        _shown.Add(cell);
        if (Horizontal)
        {
            cell.Spanning(Anchor.BottomLeft, Anchor.TopLeft, new(start, Padding.Bottom), new(start + size, -Padding.Top));
        }
        else
        {
            cell.Spanning(Anchor.TopLeft, Anchor.TopRight, new(Padding.Left, -start - size), new(-Padding.Right, -start));
        }
    }

    private void Recycle(int shownIndex)
    {
        var cell = _shown[shownIndex];
        _shown.RemoveAt(shownIndex);
        _idle.Add(cell);
        cell.Node.Active = false;
    }
}
