namespace Quorbeck.Game.Profile;

/// <summary>The small remove-ads button to stand beside a banner. It shows for as long as there are ads.</summary>
public sealed class UIButtonBannerRemove : Component
{
    private Node m_objButton = null!;

    public static void OnButtonRemoveAds() => AutoShow_PopUpRemoveAds.CreateInstancePopUPRemoveAds("banner_button");

    protected override void OnEnable()
    {
        this.RegisterListener(QBEventID.AdsStatusChange, OnAdsStatusChange);
        OnAdsStatusChange(null);
    }

    protected override void OnDisable() => this.RemoveListener(QBEventID.AdsStatusChange, OnAdsStatusChange);

    protected override Node Layout() =>
        new Node("Banner remove").Sized(96).Add(Kit.RoundButton("no-ads", OnButtonRemoveAds, size: 96).As(out m_objButton));

    private void OnAdsStatusChange(object? sender) => m_objButton.Active = !ProfileManager.Instance.IsRemoveAds() && !QBGameConfig.Instance.IsSkipAds();
}
