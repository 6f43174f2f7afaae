namespace Quorbeck.Game.Features;

/// <summary>Opens the bank once in a round when it can first be claimed, and once more when it is full.</summary>
public sealed class AutoShowPiggyBank : PopUpAutoShow
{
    public override string PopUpID => AutoShow_PopUpID.PopUp_PiggyBank;

    private static PiggyBankDataUser Bank => ProfileManager.Instance.UserData.piggyBankDataUser;

    public override bool IsReachedLevelRequire() => true;

    /// <summary>Each occasion is used up the moment it is answered.</summary>
    public override bool IsMatchRequirementToShow()
    {
        var bundle = PiggyBankConfigSO.Instance.PiggyBankCur;
        if (!Bank.isAutoShowed && Bank.archivedCoin >= bundle.coinStartCanBuy)
        {
            return UseUp(ref Bank.isAutoShowed);
        }

        return !Bank.isAutoShowedFull && Bank.archivedCoin >= bundle.coinMax && UseUp(ref Bank.isAutoShowedFull);
    }

    public override void ShowPopUp() => objectPopUpCur = UIPopUpPiggyBank.Open().Node;

    private static bool UseUp(ref bool occasion)
    {
        occasion = true;
        ProfileManager.Instance.SaveLocalUserData(forceSave: false);
        return true;
    }
}
