/*
 * Redraws the dot whenever the service reports a spin waiting or spent; the base class draws it
 * first, once the service is initialised.
 */
namespace Quorbeck.Game.Features;

/// <summary>The way to the wheel, with a dot while a free spin waits.</summary>
public sealed class UIButtonLuckySpin : UIButtonFeature<LuckySpinService>
{
    protected override Node Layout() =>
        Kit.FeatureButton(Kit.Icon("wheel", 120).With(new AnimatedIcon()), "Lucky Spin", Palette.Lilac, out _notifyIcon).Node;

    protected override bool HasNotice(LuckySpinService service) => service.IsSpinAvailable();

    protected override void RegisterEvents()
    {
        // Initialize has already set Service by now; where the scene does not run it, nothing is
        // subscribed.
        Service?.OnSpinAvailable += UpdateNotify;
        Service?.OnResetLuckySpin += UpdateNotify;
    }

    protected override void UnregisterEvents()
    {
        // The base call drops the wait for the service's initialisation, which would otherwise
        // outlive the button.
        base.UnregisterEvents();
        Service?.OnSpinAvailable -= UpdateNotify;
        Service?.OnResetLuckySpin -= UpdateNotify;
    }

    protected override void OnClick() => OpenPopUp(UIPopupLuckySpin.TemplatePath, vibrates: true);
}
