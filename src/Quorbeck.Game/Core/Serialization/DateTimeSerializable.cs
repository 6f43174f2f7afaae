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

    /// <summary>The moment, for a record that the game sets no later than now.</summary>
    public DateTime Time => TimeAtMost(Clock.Now);

    /// <summary>
    /// The moment, for a record that the game sets no later than <paramref name="latest"/>. A text that cannot be read,
    /// or lies further ahead than a set-back clock explains, becomes <paramref name="latest"/>: a reward waiting on it is
    /// neither paid early nor held back past its longest wait. A text in an earlier form is stored again in today's.
    /// </summary>
    public DateTime TimeAtMost(DateTime latest)
    {
        if (_cachedTime is { } cached)
        {
            return cached;
        }

        if (DateText.Read(_timeStr, latest) is { } read)
        {
            if (!DateText.IsCurrentForm(_timeStr))
            {
                _timeStr = DateText.Format(read);
            }

            return (_cachedTime = read).Value;
        }

        SetTime(latest);
        return latest;
    }

    public void SetTime(DateTime time) => (_timeStr, _cachedTime) = (DateText.Format(time), time);

    public void SetNow() => SetTime(Clock.Now);
}
