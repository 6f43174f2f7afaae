namespace Quorbeck.Game.Shell;

/// <summary>An overlay whose close callback runs at most once for each show.</summary>
public abstract class UILoadingScreenBase : Component
{
    private Action? m_onClose;

    public virtual void Show(Action? onClose, float timeCountdownShow, bool isDisplayTimeClose) => m_onClose = onClose;

    public virtual void Close()
    {
        var onClose = m_onClose;
        m_onClose = null;
        Log.Guard(onClose);
        HideUI();

        // The callback may have shown the overlay again, and that show is over too.
        m_onClose = null;
    }

    protected virtual void HideUI() => Node.Active = false;
}
