/*
 * Decides from the saved flag that LuckySpinSaveData raises as wins are taken in, and lowers it on
 * showing so that the same wins do not open the wheel again.
 */
namespace Quorbeck.Game.Features;

/// <summary>Opens the wheel once for every ten wins collected.</summary>
public sealed class AutoShow_PopUpLuckySpin : PopUpAutoShow
{
    public override string PopUpID => AutoShow_PopUpID.PopUp_LuckySpin;

    private static LuckySpinSaveData? SaveData => FeatureManager.Instance.GetFeatureService<LuckySpinService>()?.SaveData;

    public override bool IsReachedLevelRequire() => ProfileManager.Instance.Level >= GameGlobalConfig.Instance.LevelShowLuckySpin;

    /// <summary>
    /// Without a running service SaveData is null, the pattern fails and nothing opens.
    /// </summary>
    public override bool IsMatchRequirementToShow() => SaveData is { ShouldAutoShow: true };

    public override void ShowPopUp()
    {
        SaveData?.SetShouldAutoShow(false);
        Preferences.SetInt(QBPlayerPrefsDefine.LUCKY_SPIN_AUTO_SHOW, 1);
        objectPopUpCur = UIPopUpManager.Instance.CreatePopUp(UIPopupLuckySpin.TemplatePath, hasBlackBG: false);
    }
}
