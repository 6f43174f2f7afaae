namespace Quorbeck.Platform;

/// <summary>With no store to ask, the flow ends without showing anything.</summary>
public sealed class LocalAppReview : IAppReview
{
    public Task<ReviewTicket?> RequestTicket() => Task.FromResult<ReviewTicket?>(new());

    public Task<bool> Launch(ReviewTicket ticket) => Task.FromResult(true);
}
