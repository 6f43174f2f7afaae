/*
 * Shows one wardrobe item in a cell that is reused for other items as the grid scrolls or changes
 * category. SetData binds the cell to an item, follows that item's SelectedChanged event and sets
 * the picture, stars and badges. ShowBadges also works out m_isOwned, which OnClickItem reads to
 * choose between wearing the item at once, showing a rewarded ad and taking coins. A choice leaves
 * through the m_selected callback, except after an ad, when the grid is told directly.
 */
using System.Globalization;

namespace Quorbeck.Game.DressUp;

public delegate void ClothingItemSelectedDelegate(UIClothingItem cellView);

/// <summary>One item of the grid. A tap wears it, after an ad or a payment while it is locked.</summary>
public sealed partial class UIClothingItem : Component
{
    private const float DEFAULT_ICON_SIZE = 152;

    private EClothingCategory m_category;
    private ClothingItemSelectedDelegate? m_selected;
    private ClothingItemScroller m_clothingScroller = null!;
    /// <summary>
    /// Worked out by ShowBadges and only as fresh as its last call, so a change of ownership has to
    /// be followed by ShowBadges or a reload of the grid.
    /// </summary>
    private bool m_isOwned;

    /// <summary>The item on show; null in the empty cells that end the last row.</summary>
    public ClothingItemData? Data { get; private set; }

    public int DataIndex { get; private set; }

    public void SetData(ClothingItemData? data, EClothingCategory category, int dataIndex, ClothingItemSelectedDelegate selected)
    {
        m_clothingScroller ??= Node.FindAbove<ClothingItemScroller>()!;
        // Has to come before Data is replaced, or this cell would go on showing the selection of
        // the item it held before.
        Data?.SelectedChanged -= SelectedChanged;
        (Data, m_category, DataIndex, m_selected) = (data, category, dataIndex, selected);
        // An empty cell is hidden and can't be tapped, but keeps its place in the row. It returns
        // below without following any item.
        m_transContainer.Active = m_button.Enabled = data is not null;
        if (data is null)
        {
            return;
        }

        // The tracker decides what is selected, and the flag on the data is brought into line with
        // it. This is done before subscribing, so the direct call below is what draws the state,
        // whether or not the flag changed.
        data.Selected = m_clothingScroller.ItemTracker.IsItemSelected(category, data.ItemName);
        data.SelectedChanged += SelectedChanged;
        SelectedChanged(data.Selected);

        // The first cell of a category shows the "none" icon in place of a picture. Skin tones are
        // the exception: their first cell shows its own picture.
        var isDefaultCell = dataIndex == 0 && category != EClothingCategory.SkinTone;
        (m_transDefault.Active, m_transMainItem.Active) = (isDefaultCell, !isDefaultCell);
        ShowIcon(data.Icon);
        foreach (var (i, star) in m_transStarIcons.Index())
        {
            star.Active = dataIndex != 0 && i < data.Star;
        }

        ShowBadges(data);
    }

    private void SelectedChanged(bool isSelected) => m_transSelected.Active = m_transTick.Active = isSelected;

    private void ShowIcon(Sprite? icon)
    {
        // Shrinks a picture until its longer side fits, keeps its proportions and never enlarges
        // it. A 304 by 152 picture is halved to 152 by 76, while a 100 by 80 one keeps its size. A
        // missing icon counts as a full square, which also avoids a division by zero.
        var size = icon?.Size ?? new Vector2(DEFAULT_ICON_SIZE);
        m_imgMainIcon.Sprite = icon;
        m_imgMainIcon.Node.Size = size * MathF.Min(1, DEFAULT_ICON_SIZE / MathF.Max(size.X, size.Y));
    }

    private void ShowBadges(ClothingItemData data)
    {
        // Free and default items count as owned without a record in the profile. The first cell
        // shows no badge whatever its pay type, and an IAP item shows neither badge.
        m_isOwned = data.PayType == EPayType.Free || data.IsDefault || ProfileManager.Instance.IsOwnedItem(m_category, data.ItemName);
        var isLocked = !m_isOwned && DataIndex != 0;
        m_transAds.Active = isLocked && data.PayType == EPayType.Ads;
        m_transCoin.Active = isLocked && data.PayType == EPayType.Coin;
        m_txtCoin.Value = data.Price.ToString(CultureInfo.InvariantCulture);
    }

    private void OnClickItem()
    {
        SoundManager.Instance.PlaySoundClickItem();
        TutorialController.ReportWardrobeTap();
        // An owned Ads or Coin item fails its "when" test and falls to the default case with the
        // free ones, where an interstitial may be offered first. IAP items are selected without
        // that offer.
        switch (Data)
        {
            case { PayType: EPayType.IAP }:
                OnSelected();
                break;
            case { PayType: EPayType.Ads } when !m_isOwned:
                UnlockByAd(m_category, Data);
                break;
            case { PayType: EPayType.Coin } when !m_isOwned:
                Buy(Data);
                break;
            default:
                OfferInterstitial();
                OnSelected();
                break;
        }
    }

    private void OnSelected() => m_selected?.Invoke(this);

    private static void OfferInterstitial()
    {
        if (GameManager.Instance.RemoteConfigData.EnableInterAdsOnItemSelect)
        {
            AdsManager.Instance.CheckShowIntersAdsIngame(AdsManager.INGAME_SELECT_ITEM);
        }
    }

    // The reward comes later, when this cell may show another item or be gone, so it is tied to the item that was tapped.
    private void UnlockByAd(EClothingCategory category, ClothingItemData item)
    {
        var ads = AdsManager.Instance;
        ads.ViewRewardedVideo(OnRewarded, null, AdsManager.CLOTHING_ITEM);

        void OnRewarded()
        {
            if (ads.IsFirstTimePlay)
            {
                ads.SetRewardedFirstImpression(true);
            }

            SoundManager.Instance.PlayButtonSound();
            ProfileManager.Instance.SaveOwnedItem(category, item.ItemName);
            // Ownership is saved above even if the grid has gone; only the selection needs it
            // running. The reload binds the cells again, which takes the ad badge off whichever
            // cell now shows the item.
            if (m_clothingScroller.IsRunning)
            {
                m_clothingScroller.Select(category, item);
                m_clothingScroller.Scroller.Reload(keepPosition: true);
            }
        }
    }

    private void Buy(ClothingItemData item)
    {
        var profile = ProfileManager.Instance;
        // A balance equal to the price is enough: 30 coins buy an item at 30, while 29 only open
        // the pop-up.
        if (profile.Coin < item.Price)
        {
            UIPopUpManager.Instance.CreatePopUp(GameDataFilePath.UI_POPUP_NOT_ENOUGH_COIN, PopUpAppearType.ScaleSmallToBig, hasBlackBG: false);
            return;
        }

        OnSelected();
        profile.SaveOwnedItem(m_category, item.ItemName);
        profile.CurrencyCoinSpend(item.Price, AdsManager.CLOTHING_ITEM);
        // Comes after the spending because it hands on the balance that is left. ShowBadges
        // likewise needs the ownership saved above, or the coin badge would stay.
        this.PostEvent(GameEventID.OnForceDisplayCoin, profile.Coin);
        ShowBadges(item);
    }
}
