namespace Quorbeck.Game.Profile;

/// <summary>The rule of an offer, which may open every few visits home while the remote configuration allows it.</summary>
public abstract class OfferAutoShow : PopUpAutoShow
{
    protected static string Placement => IsAllowed ? "open_auto_show" : "home_auto";

    private static bool IsAllowed => GameManager.Instance.RemoteConfigData.IAP_AutoShowOffer;

    /// <param name="timePreShow">The visit on which the offer last opened; 0 for never.</param>
    protected static bool IsDue(int timePreShow) =>
        IsAllowed && (timePreShow == 0 || HomeUIManager.CountTimesBackHome - timePreShow >= SpecialOfferData.TimesBackHomeToShowOffer);
}
