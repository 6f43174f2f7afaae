/*
 * Formats the time for the label and, in the same call, picks the type size, so formatting a time
 * also changes the label.
 */
namespace Quorbeck.Game.UI;

/// <summary>Shows the time left as a clock, in smaller type while it has hours.</summary>
public sealed class UITimerLives(Text label, Graphic? bar = null) : LabelTimer(label, bar)
{
    private int m_lastFontSize;

    public int FontSizeMinutes { get; init; } = 33;

    public int FontSizeHours { get; init; } = 20;

    public override string CountDownString(float time, bool isForceFormatLower = false)
    {
        var span = ToSpan(time);
        // Total hours, so days are not split off: 90000 seconds reads "25:00:00", and 3599 reads
        // "59:59" in the larger type.
        var hours = (int)span.TotalHours;
        UseFontSize(hours > 0 ? FontSizeHours : FontSizeMinutes);
        return hours > 0 ? $"{hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}" : $"{span.Minutes:D2}:{span.Seconds:D2}";
    }

    private void UseFontSize(int size)
    {
        if (size != m_lastFontSize)
        {
            m_txtTime.FontSize = m_lastFontSize = size;
        }
    }
}
