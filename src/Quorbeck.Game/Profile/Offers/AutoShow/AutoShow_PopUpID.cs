/*
 * Holds the string ids that rules return as PopUpID and ForceShowPopUp matches exactly.
 */
namespace Quorbeck.Game.Profile;

public static class AutoShow_PopUpID
{
    public const string PopUp_RemoveAds = "PopUp_RemoveAds";
    public const string PopUp_Rate = "PopUp_Rate";
    public const string PopUp_LuckySpin = "PopUp_LuckySpin";
    public const string PopUp_PiggyBank = "PiggyBank";
}
