namespace Quorbeck.Game.Analytics;

/// <summary>Offers the new game that the remote configuration names, and can be declined.</summary>
public sealed partial class UIPopUpUpdateGame : UIPopUp
{
    public override void TrackingShowPopup() => TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_UPDATE_GAME_SHOW);

    public override void TrackingClosePopup() => TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_UPDATE_GAME_CLOSE);

    public void OnButtonUpdate()
    {
        App.OpenLink(GameManager.Instance.RemoteConfigData.QUpdateNewGame);
        TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_UPDATE_GAME_CLICK);
        ClosePopUp();
    }
}
