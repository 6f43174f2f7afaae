/*
 * Runs the subscription pop-up from opening to closing. Setup takes the callback and the location,
 * and enabling shows the short policy and starts listening for a change of VIP status. A change
 * that leaves the player subscribed closes the pop-up through ClosePopUp, which runs the callback
 * and logs the location.
 */
namespace Quorbeck.Game.Profile;

/// <summary>The weekly subscription. The back key does not close it; subscribing does.</summary>
public sealed partial class UIPopUpVIP : UIPopUp
{
    /// <summary>
    /// Static, so the location outlives the pop-up that set it.
    /// </summary>
    private static readonly RunLocal<string> s_locationShow = new(() => "");

    private Action? m_actionClose;

    /// <summary>Where the pop-up was last opened from.</summary>
    public static string LocationShow => s_locationShow.Value;

    /// <summary>
    /// Without this call, closing would report the location of an earlier opening. The callback may
    /// be null.
    /// </summary>
    public void Setup(Action? actionClose, string location) => (m_actionClose, s_locationShow.Value) = (actionClose, location);

    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        // A close by the back key skips everything: the pop-up stays, no callback runs and no
        // event is logged.
        if (!closeByButtonBack)
        {
            base.ClosePopUp(hasSound);
            m_actionClose?.Invoke();
            TrackingManager.Instance.LogEvent(TrackingEventName.SUBSCRIPTION_CLOSE, LocationShow);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A pop-up that was left with the full policy open starts from the short one again.
        ShowPolicy(inFull: false);
        this.RegisterListener(QBEventID.VIPStatusChanged, AutoClosePopup);
    }

    protected override void OnDisable() => this.RemoveListener(QBEventID.VIPStatusChanged, AutoClosePopup);

    private static void OnButtonPolicy() => OpenLink(GameManager.Instance.RemoteConfigData.URLPolicy);

    private static void OnButtonTerms() => OpenLink(GameManager.Instance.RemoteConfigData.URLTermOfService);

    private static void OpenLink(string link)
    {
        SoundManager.Instance.PlayButtonSound();
        App.OpenLink(link);
    }

    private void ShowPolicy(bool inFull) => (m_objPolicy.Active, m_scrollPolicy.Active) = (!inFull, inFull);

    private void AutoClosePopup(object? sender)
    {
        // The event tells only that the status changed, so the pop-up stays open unless the player
        // is now subscribed.
        if (ProfileManager.Instance.IsSubscription)
        {
            ClosePopUp(hasSound: false);
        }
    }
}
