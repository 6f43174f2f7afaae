/*
 * Handles the player's answer to a lost level. OnEnable plays the losing sound and fills in the
 * price and the mode icon. Both ways of reviving end by closing this pop-up, while declining opens
 * the failed one first.
 */
using System.Globalization;

namespace Quorbeck.Game.Profile;

/// <summary>A lost level offered once more, for coins or for a rewarded ad; declining it leads to the failed pop-up.</summary>
public sealed partial class UI_PopUpContinue : UIPopUp
{
    public const string CoinSource = "popup_continue";

    private readonly TweenConfigFloatEndValue m_uiCoinScaleUp = new(1.4f, 0.15f, Ease.OutQuad);
    private readonly TweenConfigFloatEndValue m_uiCoinScaleDown = new(1, 0.25f, Ease.OutBack);

    public void OnReviveByCoin()
    {
        SoundManager.Instance.PlayButtonSound();
        var profile = ProfileManager.Instance;
        // Having exactly the price is enough and leaves 0 coins; with less, nothing is spent and
        // the pop-up stays open.
        if (profile.Coin >= GameConstant.LEVEL_CONTINUE_PRICE)
        {
            profile.CurrencyCoinSpend(GameConstant.LEVEL_CONTINUE_PRICE, CoinSource, profile.Level);
            ClosePopUp();
        }
        else
        {
            // Stops a bounce still running from an earlier press, so that two do not fight over
            // the scale.
            m_transUICoin.KillTweens();
            m_uiCoinScaleUp.Scale(m_transUICoin).Then().ScaleTo(m_uiCoinScaleDown.value, m_uiCoinScaleDown.duration, m_uiCoinScaleDown.ease);
        }
    }

    public void OnClickRevive()
    {
        SoundManager.Instance.PlayButtonSound();
        // The pop-up closes only in the success callback, and no failure callback is given.
        AdsManager.Instance.ViewRewardedVideo(() => ClosePopUp(), viewAdsFailure: null, AdsManager.REVIVE);
    }

    public void OnClosePopUp()
    {
        UIPopUpManager.Instance.CreatePopUp(GameDataFilePath.UI_POPUP_FAILED, PopUpAppearType.None, hasBlackBG: false);
        ClosePopUp();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundManager.Instance.PlaySound(SoundName.LOSE);
        m_textPriceContinue.Value = string.Format(CultureInfo.InvariantCulture, "{0}", GameConstant.LEVEL_CONTINUE_PRICE);
        LevelKit.ShowModeIcon(_liveIcon, _ticketIcon);
    }
}
