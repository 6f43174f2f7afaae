namespace Quorbeck.Game.Profile;

/// <summary>The special offer's rule, and its state: which pack is current and how long it has left.</summary>
public sealed class AutoShow_PopUpSpecialOffer : OfferAutoShow
{
    private static readonly RunLocal<int> s_timePreShow = new();

    /// <summary>The visit home on which the offer last opened; 0 for never.</summary>
    public static ref int TimePreShow => ref s_timePreShow.Value;

    /// <summary>The current offer's position in the order of offers.</summary>
    public static int OrderPackCur
    {
        get => State.IdPackCur;
        set => Save(out State.IdPackCur, value);
    }

    /// <summary>On the scale of <see cref="UIPopUpSpecialOffer.GetCurSecond"/>.</summary>
    public static double StartTimeOfCurrentOffer
    {
        get => State.StartTimeOfCurrentOffer;
        set => Save(out State.StartTimeOfCurrentOffer, value);
    }

    public static int IDPackCur => Settings.IDPacksShow(OrderPackCur);

    public override string PopUpID => "PopUpSpecialOffer";

    private static OfferData State => ProfileManager.Instance.UserData.OfferData;

    private static SpecialOfferData Settings => GameGlobalConfig.Instance.SpecialOfferData;

    /// <summary>
    /// In seconds, and negative once the offer has ended. A start further ahead than a set-back clock explains would
    /// keep the offer running for years; it becomes now.
    /// </summary>
    public static float GetTimeRemain()
    {
        var now = (Clock.Now - DateTime.MinValue).TotalSeconds;
        if (StartTimeOfCurrentOffer > now + DateText.ClockSlack.TotalSeconds)
        {
            StartTimeOfCurrentOffer = now;
        }

        return (float)(StartTimeOfCurrentOffer + SpecialOfferData.DurationOfferVorel(IDPackCur) - now);
    }

    public static bool CanShowOffer() => true;

    public static void ForceShowRemoveAds() => AutoShow_PopUpRemoveAds.TimePreShow = 0;

    public override bool IsReachedLevelRequire() => ProfileManager.Instance.Level >= Settings.LevelShowSpecialOffer;

    public override bool IsMatchRequirementToShow() => IsDue(TimePreShow);

    public override void ShowPopUp()
    {
        TimePreShow = HomeUIManager.CountTimesBackHome;
        objectPopUpCur = UIPopUpSpecialOffer.Open().Node;
        objectPopUpCur.Require<ShopPackItem>().SetUp(Placement);
        ForceShowRemoveAds();
    }

    private static void Save<T>(out T target, T value)
    {
        target = value;
        ProfileManager.Instance.SaveLocalUserData(forceSave: false);
    }
}
