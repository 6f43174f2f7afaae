/*
 * Opens a remove-ads pop-up on a click, in one of two ways that
 * AutoShow_PopUpRemoveAds.IsFirstKind chooses between. Whenever the button is enabled it checks
 * whether the player already has ads removed, and if so hides itself. The check can only hide:
 * nothing here makes the node active again.
 */
namespace Quorbeck.Game.Profile;

/// <summary>The button of the remove-ads offer, for players who still see ads.</summary>
public sealed class UIBtnRemoveAdsPack : Component
{
    private const string Placement = "home_button";

    public void CheckHadRemoveAds()
    {
        if (ProfileManager.Instance.IsRemoveAds())
        {
            Hide();
        }
    }

    public void Hide() => Node.Active = false;

    protected override void OnEnable() => CheckHadRemoveAds();

    protected override Node Layout() => Kit.FeatureButton("no-ads", "No Ads", Palette.Sky, out _, OnClickRemoveAdsPack).Node;

    private static void OnClickRemoveAdsPack()
    {
        SoundManager.Instance.PlayButtonSound();
        if (AutoShow_PopUpRemoveAds.IsFirstKind)
        {
            UIPopUpManager.Instance.ShowPopUpRemoveAds(Placement);
        }
        else
        {
            AutoShow_PopUpRemoveAds.CreateInstancePopUPRemoveAds(Placement);
        }
    }
}
