namespace Quorbeck.Game.Features;

/// <summary>The saved progress towards free spins. Every change is saved at once.</summary>
public sealed class LuckySpinSaveData
{
    /// <summary>The wheel opens by itself after every so many wins, whatever a spin costs.</summary>
    private const int WinsPerAutoShow = 10;

    /// <summary>The count of all wins that has already been taken into the progress.</summary>
    public int LastWinCountCheck;

    /// <summary>Wins collected and not yet spent.</summary>
    public int CurrentProgress;

    public bool ShouldAutoShow;

    /// <summary>The progress, in tens, at the last auto-show request or spin.</summary>
    public int intPreValShow;

    public void ProcessWinCount(int globalWinCount)
    {
        if (LastWinCountCheck >= globalWinCount)
        {
            return;
        }

        CurrentProgress = CurrentProgress.PlusSaturating((long)globalWinCount - LastWinCountCheck);
        LastWinCountCheck = globalWinCount;
        if (CurrentProgress / WinsPerAutoShow is > 0 and var tens && tens != intPreValShow)
        {
            (ShouldAutoShow, intPreValShow) = (true, tens);
        }

        ProfileManager.Instance.SaveLocalUserData(forceSave: true);
    }

    public void DecreaseProgress(int value)
    {
        CurrentProgress = Math.Max(0, CurrentProgress - value);
        intPreValShow = CurrentProgress / WinsPerAutoShow;
        ProfileManager.Instance.SaveLocalUserData(forceSave: true);
    }

    public void SetShouldAutoShow(bool value)
    {
        ShouldAutoShow = value;
        ProfileManager.Instance.SaveLocalUserData(forceSave: true);
    }
}
