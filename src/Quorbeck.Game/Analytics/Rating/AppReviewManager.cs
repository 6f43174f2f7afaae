/*
 * Logs the start, asks the store for a ticket and launches the review with it, then logs "success"
 * or "fail"; without a ticket it ends with no finish event.
 */
namespace Quorbeck.Game.Analytics;

/// <summary>Runs the store's in-app review and reports how it ended.</summary>
public sealed class AppReviewManager : SingletonMono<AppReviewManager>
{
    public void StartRequestReview() => RequestReview().Forget();

    public async Task RequestReview()
    {
        var store = PlatformServices.Current.Review;
        TrackingManager.Instance.LogEvent(TrackingEventName.APP_REVIEW_START);
        if (await store.RequestTicket() is { } ticket)
        {
            var outcome = await store.Launch(ticket) ? "success" : "fail";
            TrackingManager.Instance.LogEvent(TrackingEventName.APP_REVIEW_FINISH, outcome);
        }
    }
}
