/*
 * Runs the offer of a life. Showing the pop-up and a change of lives both go through OnLiveChange,
 * which sets the count and decides whether the offers are visible. The coin path pays at once, the
 * ad path waits for its callback, and both then add one life and close.
 */
using System.Globalization;

namespace Quorbeck.Game.Profile;

/// <summary>Offers one life for coins or for a rewarded ad while some are missing, never past the maximum.</summary>
public sealed partial class UI_PopUpMoreLive : UIPopUp
{
    public const string TemplatePath = "PopUp/UI_PopUp_MoreLives";
    public const string CoinSource = "get_more_lives";
    public const string NotEnoughCoinsTitle = "Notification";
    public const string NotEnoughCoinsText = "You do not have enough coins to purchase more lives.";

    private const int LivesPerOffer = 1;

    private readonly int _coinPrice = MoreLivesConfig.Load().CoinPrice;

    public static UI_PopUpMoreLive Open() => UIPopUpManager.Instance.CreatePopUp<UI_PopUpMoreLive>(TemplatePath, hasBlackBG: false);

    /// <summary>
    /// The sender is not read, so OnEnable can pass null to refresh by hand.
    /// </summary>
    public void OnLiveChange(object? sender)
    {
        var lives = ProfileManager.Instance.LivesData.Lives;
        // At the maximum or above, both buttons give way to the full text.
        var canGetMore = lives < GameConstant.MAX_LIVES;
        m_btnAds.Active = m_btnCoin.Active = canGetMore;
        m_txtFull.Node.Active = !canGetMore;
        _txtLiveRemain.Value = string.Format(CultureInfo.InvariantCulture, "{0}", lives);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _txtPrice.Value = _coinPrice.ToString(CultureInfo.InvariantCulture);
        this.RegisterListener(GameEventID.OnLivesChanged, OnLiveChange);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The lives may have changed before this showing, so the view is read afresh rather than
        // left to the event.
        OnLiveChange(null);
        _livesController.SetupView();
    }

    protected override void OnDestroy() => this.RemoveListener(GameEventID.OnLivesChanged, OnLiveChange);

    private void OnBtnCoin()
    {
        var profile = ProfileManager.Instance;
        // A balance equal to the price is enough. With fewer coins nothing is spent and this
        // pop-up is not closed.
        if (profile.Coin < _coinPrice)
        {
            UIPopUpManager.Instance.CreateNotificationPopUp(NotEnoughCoinsTitle, NotEnoughCoinsText);
            return;
        }

        profile.CurrencyCoinSpend(_coinPrice, CoinSource, QBPlayerPrefsDefine.LevelSelected);
        profile.AddLives(LivesPerOffer);
        ClosePopUp();
    }

    private void OnBtnAds()
    {
        SoundManager.Instance.PlayButtonSound();
        // The life is given only in OnAdWatched; with no failure handler, a failed ad changes
        // nothing here.
        AdsManager.Instance.ViewRewardedVideo(OnAdWatched, viewAdsFailure: null, AdsManager.POPUP_GET_MORE_LIVES);
    }

    private void OnAdWatched()
    {
        ProfileManager.Instance.AddLives(LivesPerOffer);
        ClosePopUp();
    }
}
