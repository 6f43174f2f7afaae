namespace Quorbeck.Game.Profile;

/// <summary>The rule by which one pop-up opens by itself on the home screen.</summary>
public abstract class PopUpAutoShow : Component
{
    /// <summary>The pop-up that the rule opened last.</summary>
    protected Node? objectPopUpCur;

    public abstract string PopUpID { get; }

    public int Priority { get; private set; }

    /// <summary>Whether the way on is closed: it is until the rule's pop-up has been opened and hidden again.</summary>
    public bool IsClosed => objectPopUpCur?.Active ?? true;

    public virtual bool IsTodayAutoShowed() => false;

    public abstract bool IsReachedLevelRequire();

    /// <summary>Asking may use the occasion up, so this is asked last.</summary>
    public abstract bool IsMatchRequirementToShow();

    public abstract void ShowPopUp();

    public bool CanAutoShow() => IsReachedLevelRequire() && !IsTodayAutoShowed() && IsMatchRequirementToShow();

    public void SetPriority(int priority) => Priority = priority;
}
