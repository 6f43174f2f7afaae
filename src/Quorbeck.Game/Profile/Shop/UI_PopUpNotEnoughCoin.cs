/*
 * Plays a rewarded ad on request, and pays and closes the pop-up from its reward callback.
 */
namespace Quorbeck.Game.Profile;

/// <summary>Offers coins for an ad to a player who cannot afford something.</summary>
public sealed partial class UI_PopUpNotEnoughCoin : UIPopUp
{
    public const int EARN_COIN = 200;

    private const string Placement = "popup_not_enough_coin";

    private void OnClickBtnAds()
    {
        SoundManager.Instance.PlayButtonSound();
        AdsManager.Instance.ViewRewardedVideo(Pay, viewAdsFailure: null, Placement);
    }

    /// <summary>
    /// The coins are added before the event is posted, because the event carries the new total to
    /// display.
    /// </summary>
    private void Pay()
    {
        ProfileManager.Instance.CurrencyCoinEarn(EARN_COIN, Placement);
        this.PostEvent(GameEventID.OnForceDisplayCoin, ProfileManager.Instance.Coin);
        ClosePopUp();
    }
}
