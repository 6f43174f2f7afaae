namespace Quorbeck.Game.Profile;

/// <summary>The time that the special offer has left, which gives way to a word once it has run out.</summary>
internal sealed class OfferCountdown(Text time, Text ended) : Component
{
    private readonly UITimer _timeCountDown = new(time);

    public void Restart()
    {
        var remaining = AutoShow_PopUpSpecialOffer.GetTimeRemain();
        Show(isRunning: remaining > 0);
        _timeCountDown.StopCooldown();
        if (remaining > 0)
        {
            _timeCountDown.Setup(remaining, () => Show(isRunning: false));
        }
    }

    protected override Node Layout() => Kit.Layer(nameof(OfferCountdown)).Add(_timeCountDown.Stretched(), ended.Stretched().Hidden());

    private void Show(bool isRunning) => (_timeCountDown.Node.Active, ended.Node.Active) = (isRunning, !isRunning);
}
