namespace Quorbeck.Game.UI;

/// <summary>A count-down shown in a label and, when there is one, in the fill of a bar. Its layout is the label.</summary>
public abstract class LabelTimer(Text label, Graphic? bar) : TimerBase
{
    protected readonly Text m_txtTime = label;
    private readonly Graphic? m_imgCountdownBar = bar;

    public string GetText => m_txtTime.Value;

    public override void Setup(float time, Action? onFinished = null)
    {
        Enabled = true;
        base.Setup(time, onFinished);
        m_txtTime.Value = CountDownString(ElapsedTime);
        m_imgCountdownBar?.FillAmount = 1;
    }

    protected override Node Layout() => m_txtTime.Node;

    protected override void CountDown()
    {
        base.CountDown();
        m_txtTime.Value = CountDownString(ElapsedTime);
        m_imgCountdownBar?.FillAmount = RemainingShare;
    }
}
