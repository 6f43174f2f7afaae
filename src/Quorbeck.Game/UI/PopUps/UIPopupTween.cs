/*
 * Starts the hide tweens on closing and lets the manager hide the node once they finish. A token
 * source per close or show lets the later one overrule a close still waiting.
 */
namespace Quorbeck.Game.UI;

/// <summary>A pop-up that plays the hide tweens below it before it closes.</summary>
public abstract class UIPopupTween : UIPopUp
{
    private CancellationTokenSource? _closeTweenCts;

    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        PlayCloseSound(hasSound);
        CloseAfterTweensAsync(TakeOverFromEarlierClose()).Forget();
    }

    public void OnButtonClosePopUpEx()
    {
        GameManager.Instance.OnTriggerVibration();
        ClosePopUp();
    }

    public void CloseImmediately()
    {
        TrackingClosePopup();
        UIPopUpManager.Existing?.DisablePopUp(Node);
    }

    protected override void OnStart() => m_btnClosePopUp?.Clicked += OnButtonClosePopUpEx;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Without this, a close begun before the pop-up was shown again would hide it when its
        // tweens end.
        TakeOverFromEarlierClose();
    }

    private CancellationToken TakeOverFromEarlierClose()
    {
        _closeTweenCts?.Cancel();
        _closeTweenCts = new();
        return _closeTweenCts.Token;
    }

    private async Task CloseAfterTweensAsync(CancellationToken superseded)
    {
        await Task.WhenAll(Node.FindAll<UITweenBase>().Where(tween => tween.Enabled).Select(tween => tween.Hide()));
        // Cancelling does not stop the tweens; it only keeps an overruled close from hiding the
        // pop-up and tracking it twice.
        if (!superseded.IsCancellationRequested)
        {
            CloseImmediately();
        }
    }
}
