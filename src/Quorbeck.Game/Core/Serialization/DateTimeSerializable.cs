namespace Quorbeck.Game.Core;

/// <summary>A local date and time inside a saved record. A new one holds the minimum date.</summary>
public sealed class DateTimeSerializable
{
    public string _timeStr = DateText.Format(DateTime.MinValue);

    private DateTime? _cachedTime;

    public DateTimeSerializable()
    {
    }

    public DateTimeSerializable(DateTime time) => SetTime(time);

    /// <summary>The moment. An unreadable text becomes a moment that has just passed.</summary>
    public DateTime Time => _cachedTime ??= DateText.Parse(_timeStr) ?? Repair();

    public void SetTime(DateTime time) => (_timeStr, _cachedTime) = (DateText.Format(time), time);

    public void SetNow() => SetTime(Clock.Now);

    private DateTime Repair()
    {
        SetTime(Clock.Now.AddSeconds(-1));
        return Time;
    }
}
