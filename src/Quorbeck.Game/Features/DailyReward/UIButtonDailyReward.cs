/*
 * Opens the daily reward from its button and works out the notice dot again on the service's one
 * event, which covers claims, midnight and the end of the cooldown.
 */
namespace Quorbeck.Game.Features;

/// <summary>The way to the daily reward, with a dot while anything can be claimed.</summary>
public sealed class UIButtonDailyReward : UIButtonFeature<DailyRewardService>
{
    protected override Node Layout() =>
        Kit.FeatureButton(Kit.Icon("gift", 116).With(new AnimatedIcon(IconMotion.Bounce)), "Daily Reward", Palette.Rose, out _notifyIcon).Node;

    /// <summary>
    /// Counts the free reward and the configured ladder steps still ahead together, so either is
    /// enough.
    /// </summary>
    protected override bool HasNotice(DailyRewardService service) => service.GetTotalUnclaimedRewardCount() > 0;

    protected override void RegisterEvents() => Service?.OnRewardStatusChanged += UpdateNotify;

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Service?.OnRewardStatusChanged -= UpdateNotify;
    }

    protected override void OnClick() => OpenPopUp(UIPopupDailyReward.TemplatePath, vibrates: true);
}
