/*
 * Offers the rating pop-up from a required level on, to a player who has not rated and has no
 * stored mark of an earlier showing.
 */
namespace Quorbeck.Game.Profile;

/// <summary>Asks for a rating, at most once for each installation.</summary>
public sealed class AutoShow_PopUpRate : PopUpAutoShow
{
    private const string keyPref = "hadShowedRate";

    public override string PopUpID => AutoShow_PopUpID.PopUp_Rate;

    private static bool WasShown => Preferences.GetInt(keyPref) == 1;

    public override bool IsReachedLevelRequire() => ProfileManager.Instance.Level >= GameGlobalConfig.Instance.LevelShowRate;

    public override bool IsMatchRequirementToShow() => !ProfileManager.Instance.IsRated && !WasShown;

    public override void ShowPopUp()
    {
        // ForceShowPopUp comes here without the checks above.
        if (!WasShown)
        {
            // The mark is flushed before the pop-up opens, so quitting while it is up does not
            // bring it back.
            Preferences.SetInt(keyPref, 1);
            Preferences.Flush();
            objectPopUpCur = UIPopUpManager.Instance.CreatePopUp(GameDataFilePath.UI_POPUP_RATEUS, PopUpAppearType.ScaleSmallToBig, isBoardFull: true);
        }
    }
}
