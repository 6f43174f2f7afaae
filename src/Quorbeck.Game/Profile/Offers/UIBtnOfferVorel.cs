/*
 * Shows a button with a count-down while the special offer can be shown, and opens the offer's
 * pop-up on a click. UpdateUI settles both the visibility and the count-down. It runs once on
 * start and nothing here listens for changes, so a later change of level or offer needs another
 * call.
 */
namespace Quorbeck.Game.Profile;

/// <summary>The special offer's button, with its count-down. It appears a level before the offer may open by itself.</summary>
public sealed class UIBtnOfferVorel : Component
{
    private readonly OfferCountdown _timeCountDown = new(Kit.Label("", 30), Kit.Label("Ended", 30, Palette.SoftInk));

    /// <summary>
    /// With LevelShowSpecialOffer at 5, this holds from level 4 on.
    /// </summary>
    public static bool IsUnlock() => ProfileManager.Instance.Level >= GameGlobalConfig.Instance.SpecialOfferData.LevelShowSpecialOffer - 1;

    public void UpdateUI()
    {
        Node.Active = IsUnlock() && AutoShow_PopUpSpecialOffer.CanShowOffer();
        if (Node.Active)
        {
            _timeCountDown.Restart();
        }
    }

    protected override void OnStart() => UpdateUI();

    protected override Node Layout() => Kit.FeatureButton("rewards/bundle-3", "Offer", Palette.Lilac, out _, OnClickBtn).Add(
        Kit.Pill(Palette.Pearl, 170, 48).At(0, -128).Add(_timeCountDown.Stretched(12, 0, 12, 0))).Node;

    private static void OnClickBtn()
    {
        SoundManager.Instance.PlayButtonSound();
        UIPopUpSpecialOffer.Open();
    }
}
