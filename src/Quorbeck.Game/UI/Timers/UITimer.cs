namespace Quorbeck.Game.UI;

/// <summary>Shows the time left in days, hours, minutes or seconds.</summary>
public sealed class UITimer(Text label, Graphic? bar = null) : LabelTimer(label, bar)
{
    /// <summary>Whether the label reads "Finished" at zero.</summary>
    public bool CanForceSetTextWhenFinish { get; init; }

    public void SetUpWithDateTime(DateTime timeEnd, Action? onFinished = null) => Setup((float)Math.Max(0, (timeEnd - Clock.Now).TotalSeconds), onFinished);

    /// <summary>Stops counting and shows a text instead.</summary>
    public void DisplayValue(string stringValue)
    {
        StopCooldown();
        ForceSetText(stringValue);
    }

    public void ForceSetText(string value) => m_txtTime.Value = value;

    protected override void CountDown()
    {
        base.CountDown();
        if (CanForceSetTextWhenFinish && ElapsedTime <= 0)
        {
            ForceSetText("Finished");
        }
    }
}
