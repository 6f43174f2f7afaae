namespace Quorbeck.Game.Profile;

// What the player has bought: products, the subscription and freedom from ads.
public sealed partial class ProfileManager
{
    /// <summary>The rest of the game hears of a change in the next frame.</summary>
    public bool IsSubscription
    {
        get => UserData.IsSubscription;
        set
        {
            if (Change(ref UserData.IsSubscription, value, forceSave: false))
            {
                MainThread.Post(() => AnnounceSubscription(value));
            }
        }
    }

    public bool IsRemoveAds() => UserData.IsSubscription || UserData.IsRemoveAds;

    public void ChangeRemoveAdsStatus(bool newStatus, bool forceSave)
    {
        Store(out UserData.IsRemoveAds, newStatus, forceSave);
        this.PostEvent(QBEventID.AdsStatusChange);
        if (newStatus)
        {
            TakeBannersDown();
        }
    }

    /// <summary>No starter pack is on sale, so everyone counts as having it.</summary>
    public bool IsBoughtStarterPack() => true;

    public bool IAPIsPurchasedProduct(string id) => UserData.ListIAPPurchased.Contains(id);

    public void IAPSaveProduct(string id) => UserData.ListIAPPurchased.Add(id);

    public bool IAPIsFirstPurchase() => UserData.ListIAPPurchased.Count == 0;

    private static void TakeBannersDown()
    {
        AdsManager.Instance.HideBanner();
        AdsManager.Instance.DestroyBannerCollapsible();
    }

    private void AnnounceSubscription(bool isSubscribed)
    {
        if (isSubscribed)
        {
            TakeBannersDown();
        }

        this.PostEvent(QBEventID.VIPStatusChanged);
        this.PostEvent(QBEventID.AdsStatusChange);
    }
}
