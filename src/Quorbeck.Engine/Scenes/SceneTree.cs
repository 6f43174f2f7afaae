/*
 * Runs component hooks in the order of one list. Enlist stores a component's index as its Slot,
 * and Release uses that index to blank the entry in place, so hooks may enable or disable
 * components during a pass. Update closes the blanks before its own pass, while the other passes
 * skip them.
 */
namespace Quorbeck.Engine.Scenes;

/// <summary>The live nodes, and the running components in the order in which they were enabled.</summary>
internal sealed class SceneTree
{
    private readonly List<Component?> _running = [];
    private readonly Queue<Component> _awaitingStart = [];
    private readonly List<Canvas> _canvases = [];
    private bool _hasGaps;

    public Node Root { get; } = Node.CreateRoot();

    /// <summary>The running canvases, back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    public void Enlist(Component component, bool needsStart)
    {
        component.Slot = _running.Count;
        _running.Add(component);
        if (needsStart)
        {
            _awaitingStart.Enqueue(component);
        }

        if (component is Canvas canvas)
        {
            // Goes after the last canvas whose order is not higher: among 0, 5 and 10, a new 5
            // lands at index 2, in front of its equal. If there is none, -1 + 1 puts it first.
            _canvases.Insert(_canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);
        }
    }

    public void Release(Component component)
    {
        _running[component.Slot] = null;
        _hasGaps = true;
        if (component is Canvas canvas)
        {
            _canvases.Remove(canvas);
        }
    }

    public void StartNewComponents()
    {
        // Runs until the queue is empty, so a component enlisted by another's start is started in
        // this same call.
        while (_awaitingStart.TryDequeue(out var component))
        {
            Log.Guard(static starting => starting.RunStart(), component);
        }
    }

    public void Update()
    {
        CloseGaps();
        Notify(static component => component.RunUpdate());
    }

    public void LateUpdate() => Notify(static component => component.RunLateUpdate());

    public void Arrange() => Log.Guard(LayoutGroup.ArrangeBranch, Root);

    public void NotifyPause(bool paused) => Notify(component => component.RunPause(paused));

    public void NotifyFocus(bool focused) => Notify(component => component.RunFocus(focused));

    public void NotifyQuit() => Notify(static component => component.RunQuit());

    public int CountNodes() => Root.Branch(includeInactive: true).Count;

    public void DestroyScene()
    {
        // Destroy takes the node out of Root's children, so the loop needs a copy.
        foreach (var node in Root.Children.Where(node => !node.KeptAcrossScenes).ToArray())
        {
            node.Destroy();
        }
    }

    public void DestroyAll()
    {
        DestroyScene();
        foreach (var node in Root.Children.Reverse().ToArray())
        {
            node.Destroy();
        }
    }

    private void Notify(Action<Component> hook)
    {
        // The count is taken once, so a component that a hook enlists waits for the next pass.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i] is { } component)
            {
                Log.Guard(hook, component);
            }
        }
    }

    private void CloseGaps()
    {
        if (!_hasGaps)
        {
            return;
        }

        _hasGaps = false;
        _running.RemoveAll(static component => component is null);
        // Closing [A, blank, C] moves C from 2 to 1; with its old Slot, Release would miss C's
        // entry.
        for (var i = 0; i < _running.Count; i++)
        {
            _running[i]!.Slot = i;
        }
    }
}
