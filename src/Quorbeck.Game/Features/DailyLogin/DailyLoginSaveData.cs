namespace Quorbeck.Game.Features;

/// <summary>The saved place in the seven-day calendar. Every change is saved at once.</summary>
public sealed class DailyLoginSaveData : IRangedRecord
{
    public int _currentDayIndex = -1;
    public bool _isClaimedRewardToday;
    public DateTimeSerializable _newDayResetTime = new();

    /// <summary>0 for day 1 to 6 for day 7, and -1 before the first day.</summary>
    public int CurrentDayIndex => _currentDayIndex;

    public bool IsClaimedRewardToday => _isClaimedRewardToday;

    /// <summary>The midnight at which the next day begins, which is never later than the coming one.</summary>
    public DateTime NewDayResetTime => _newDayResetTime.TimeAtMost(Clock.Today.AddDays(1));

    public IEnumerable<string> FieldsOutOfRange()
    {
        if (!_currentDayIndex.InRange(-1, DailyLoginConfigData.Day7Index))
        {
            yield return nameof(_currentDayIndex);
        }
    }

    public void ResetNewDay() => BeginDay(_currentDayIndex + 1);

    public void ResetNewWeek() => BeginDay(0);

    public void ClaimRewardToday()
    {
        _isClaimedRewardToday = true;
        ProfileManager.Instance.SaveLocalUserData(forceSave: true);
    }

    private void BeginDay(int dayIndex)
    {
        (_currentDayIndex, _isClaimedRewardToday) = (dayIndex, false);
        _newDayResetTime.SetTime(Clock.Today.AddDays(1));
        ProfileManager.Instance.SaveLocalUserData(forceSave: true);
    }
}
