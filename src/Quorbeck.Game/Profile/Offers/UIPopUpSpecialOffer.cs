namespace Quorbeck.Game.Profile;

/// <summary>A pack that is on offer for a limited time.</summary>
public sealed partial class UIPopUpSpecialOffer(SpecialOffer offer) : UIPopupTween
{
    /// <summary>The local time in whole seconds since the first day of year 1.</summary>
    public static long GetCurSecond => Clock.Now.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Opens the offer that is current.</summary>
    public static UIPopUpSpecialOffer Open()
    {
        var path = GameDataFilePath.UI_POPUP_SPECIAL_OFFER + AutoShow_PopUpSpecialOffer.IDPackCur;
        var popUp = UIPopUpManager.Instance.CreatePopUp<UIPopUpSpecialOffer>(path, hasBlackBG: false);
        popUp.SetUp();
        return popUp;
    }

    public void SetUp() => _timeCountDown.Restart();
}
