namespace Quorbeck.Game.Profile;

/// <summary>The views under one parent: those on show, in order, and hidden ones that wait to be shown again.</summary>
internal sealed class ReusedViews<T>(IElement parent)
    where T : Component, new()
{
    private readonly List<T> _shown = [];
    private readonly Stack<T> _idle = [];

    public IReadOnlyList<T> Shown => _shown;

    public T Take()
    {
        var view = _idle.Count > 0 ? _idle.Pop() : new T();
        view.Node.SetParent(parent);
        view.Node.Active = true;
        _shown.Add(view);
        return view;
    }

    public void Release()
    {
        _shown.ForEach(view => _idle.Push(view.Hidden()));
        _shown.Clear();
    }
}
