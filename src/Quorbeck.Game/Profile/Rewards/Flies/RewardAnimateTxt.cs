using System.Globalization;

namespace Quorbeck.Game.Profile;

/// <summary>Counts a label up in a few even steps. Its layout is the label.</summary>
public sealed class RewardAnimateTxt(Text m_txt) : IRewardValue
{
    private const int LOOP_COUNT = 10;
    private const float CHANGE_TXT_SPEEED = 0.25f;

    /// <summary>A count has ended on this value.</summary>
    public event Action<int>? Counted;

    public override void ShowValue(int value) => DisplayText(value.ToString(CultureInfo.InvariantCulture));

    public void DisplayText(string text) => m_txt.Value = text;

    /// <summary>A label that is not on show does not count, and does not call back.</summary>
    public override void AnimateValue(int startValue, int amount, Action? onFinished = null)
    {
        if (Math.Abs(amount) < 2)
        {
            Finish(startValue.PlusSaturating(amount), onFinished);
        }
        else if (m_txt.Node.ActiveInScene)
        {
            StartRoutine(Count(startValue, amount, onFinished));
        }
    }

    protected override Node Layout() => m_txt.Node;

    private IEnumerable<Wait> Count(int startValue, int amount, Action? onFinished)
    {
        var steps = Math.Min(Math.Abs(amount), LOOP_COUNT);
        for (var step = 1; step <= steps; step++)
        {
            ShowValue(startValue.PlusSaturating(amount / steps * step));
            yield return Wait.Seconds(CHANGE_TXT_SPEEED / steps);
        }

        Finish(startValue.PlusSaturating(amount), onFinished);
    }

    private void Finish(int value, Action? onFinished)
    {
        ShowValue(value);
        Counted?.Invoke(value);
        onFinished?.Invoke();
    }
}
