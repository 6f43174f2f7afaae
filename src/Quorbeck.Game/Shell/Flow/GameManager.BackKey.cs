namespace Quorbeck.Game.Shell;

public sealed partial class GameManager
{
    private readonly List<Action> m_executionQueue = [];

    /// <summary>Makes an action the next one that the back key runs. A scene change forgets them all.</summary>
    public void AddButtonBackAction(Action action) => m_executionQueue.Push(action);

    /// <summary>Takes an action back; without one, the latest.</summary>
    public void RemoveButtonBackAction(Action? action = null)
    {
        if ((action ?? m_executionQueue.FirstOrDefault()) is { } unwanted)
        {
            m_executionQueue.Remove(unwanted);
        }
    }

    public void ClearButtonBackAction() => m_executionQueue.Clear();

    public void ExecuteButtonBackAction()
    {
        if (m_executionQueue.Count > 0)
        {
            m_executionQueue.Pop().Invoke();
        }
    }

    protected override void Update() => ButtonBackControl();

    private void ButtonBackControl()
    {
        if (Keyboard.BackPressed)
        {
            ExecuteButtonBackAction();
        }
    }

    private void ResetActionChangeScene(Scene? previous, Scene loaded) => ClearButtonBackAction();
}
