namespace Quorbeck.Game.Features;

/// <summary>The entry button of a feature whose notice dot follows a service, from the moment that is initialised.</summary>
public abstract class UIButtonFeature<TService> : UIButtonFeatureBase
    where TService : FeatureServiceBase
{
    protected Node _notifyIcon = null!;

    /// <summary>Null in a scene that does not run the service.</summary>
    protected TService? Service { get; private set; }

    /// <summary>These features are open from the first visit, so there is no locked look.</summary>
    public override void CheckUnlockFeature()
    {
    }

    protected abstract bool HasNotice(TService service);

    protected void UpdateNotify() => _notifyIcon.Active = Service is not null && HasNotice(Service);

    /// <summary>The click of most entry buttons: the button sound, then the feature's pop-up without a dark backdrop.</summary>
    protected static void OpenPopUp(string templatePath, bool vibrates = false)
    {
        SoundManager.Instance.PlayButtonSound();
        if (vibrates)
        {
            GameManager.Instance.OnTriggerVibration();
        }

        UIPopUpManager.Instance.CreatePopUp(templatePath, hasBlackBG: false);
    }

    protected override void Initialize()
    {
        Service = FeatureManager.Instance.GetFeatureService<TService>();
        if (Service is { IsInitialized: true })
        {
            OnServiceInitialized(Service);
        }
        else
        {
            Service?.OnInitialized += OnServiceInitialized;
        }
    }

    protected override void UnregisterEvents() => Service?.OnInitialized -= OnServiceInitialized;

    private void OnServiceInitialized(FeatureServiceBase service)
    {
        service.OnInitialized -= OnServiceInitialized;
        UpdateNotify();
    }
}
