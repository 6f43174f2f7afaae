namespace Quorbeck.Game.Profile;

public sealed class AutoShow_PopUpRemoveAds : OfferAutoShow
{
    private const int FirstLevel = 3;
    private const int FirstLevelOfPack = 11;

    private static readonly RunLocal<int> s_timePreShow = new();
    private static readonly RunLocal<bool> s_isPrevented = new();

    /// <summary>The visit home on which the offer last opened; 0 makes it due at once.</summary>
    public static ref int TimePreShow => ref s_timePreShow.Value;

    /// <summary>Set to have the rule refuse its next check.</summary>
    public static ref bool IsPreventAutoShowOneTime => ref s_isPrevented.Value;

    public override string PopUpID => AutoShow_PopUpID.PopUp_RemoveAds;

    /// <summary>Whether the remote configuration asks for the first of the two kinds of offer.</summary>
    internal static bool IsFirstKind => GameManager.Instance.RemoteConfigData.IAP_TypeRemoveAds == 1;

    /// <summary>Opens the offer that suits the remote configuration and the player's level.</summary>
    public static Node CreateInstancePopUPRemoveAds(string placement)
    {
        if (IsFirstKind && ProfileManager.Instance.Level >= FirstLevelOfPack)
        {
            return UIPopUpManager.Instance.ShowPopUpRemoveAds(placement).Node;
        }

        var (path, appear) = IsFirstKind
            ? (GameDataFilePath.UI_POPUP_REMOVE_ADS, PopUpAppearType.ScaleSmallToBig)
            : (GameDataFilePath.UI_POPUP_REMOVE_ADS_PACK_2, PopUpAppearType.None);
        var pack = UIPopUpManager.Instance.CreatePopUp<ShopPackItem>(path, appear, hasBlackBG: false, isBoardFull: true);
        pack.SetUp(placement);
        return pack.Node;
    }

    public override bool IsReachedLevelRequire() => ProfileManager.Instance.Level >= FirstLevel;

    public override bool IsMatchRequirementToShow()
    {
        var isPrevented = IsPreventAutoShowOneTime;
        IsPreventAutoShowOneTime = false;
        return !isPrevented && IsDue(TimePreShow) && !ProfileManager.Instance.IsRemoveAds();
    }

    public override void ShowPopUp()
    {
        TimePreShow = HomeUIManager.CountTimesBackHome;
        objectPopUpCur = CreateInstancePopUPRemoveAds(Placement);
    }
}
