/*
 * Opens the calendar from its button and keeps a notice dot on it that is worked out again
 * whenever the service reports a new day or a claim.
 */
namespace Quorbeck.Game.Features;

/// <summary>The way to the calendar, with a dot until today's reward is claimed.</summary>
public sealed class UIButtonDailyLogin : UIButtonFeature<DailyLoginService>
{
    protected override Node Layout() =>
        Kit.FeatureButton(Kit.Icon("calendar", 112).With(new AnimatedIcon()), "Daily Login", Palette.Sky, out _notifyIcon).Node;

    /// <summary>
    /// Rests on the claim flag alone, which each new day clears before OnNewDay is raised.
    /// </summary>
    protected override bool HasNotice(DailyLoginService service) => !service.IsClaimedRewardToday();

    protected override void RegisterEvents()
    {
        Service?.OnNewDay += UpdateNotify;
        Service?.OnRewardClaimed += UpdateNotify;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Service?.OnNewDay -= UpdateNotify;
        Service?.OnRewardClaimed -= UpdateNotify;
    }

    protected override void OnClick() => OpenPopUp(UIPopupDailyLogin.TemplatePath);
}
