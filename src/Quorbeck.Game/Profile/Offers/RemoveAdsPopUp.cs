namespace Quorbeck.Game.Profile;

/// <summary>What the three remove-ads pop-ups share. Each carries its pack on its top node.</summary>
public abstract class RemoveAdsPopUp : UIPopupTween
{
    private Action? m_onCloseCallback;

    protected ShopPackItem Pack { get; } = new(IAPProductEnum.RemoveAds);

    /// <param name="onCloseCallback">Runs once, when the pop-up is next hidden.</param>
    public void SetUp(Action? onCloseCallback) => m_onCloseCallback = onCloseCallback;

    public void OnClosePopup() => ClosePopUp();

    protected override void OnDisable() => Interlocked.Exchange(ref m_onCloseCallback, null)?.Invoke();

    /// <summary>The pop-up around a picture of the pack.</summary>
    protected Node Offer(Heading heading, Node picture) => Kit.Dialog(
        heading,
        close: out m_btnClosePopUp,
        picture,
        OfferKit.Perks(Palette.Sky, ("no-ads", "No ad breaks"), ("picture", "No banners"), ("ad-play", "Reward ads by choice")),
        ShopPackItem.BuyButton(520, 148)).Shaded().With(Pack);
}
