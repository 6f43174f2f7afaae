namespace Quorbeck.Game.Profile;

/// <summary>The shop as a page of the home pager. It goes back to its short list once it is out of sight.</summary>
public sealed class UIShopPage : UIPopupHome
{
    private readonly ShopManager _shop = new();
    private Tween? _leaving;

    /// <summary>The shop page, while the home pager shows it.</summary>
    public static UIShopPage? Shown => UIPageNavigator.Instance?.CurrentScreen?.Get<UIShopPage>();

    /// <summary>Opens the full list, free coins and all.</summary>
    public void ShowFullPack() => _shop.ShowFullPack();

    // The pager also stops and restarts the page on show after every touch, which is no new visit.
    public override void StartPopUp()
    {
        if (_leaving is not { IsActive: true })
        {
            ShopManager.LogShown();
        }

        _leaving?.Kill();
    }

    public override void StopPopUp(float duration) => _leaving = Tween.After(duration, _shop.ShowShortPack, this);

    protected override Node Layout() => new Node("Shop page").Add(
        _shop.Stretched(0, 0, 0, UIPageNavigator.BarHeight - UIPageNavigator.PageInset),
        new UIBtnRemoveAdsPack().Scaled(0.86f).At(Anchor.TopRight, -110, -268));
}
