namespace Quorbeck.Platform;

/// <summary>The store's leave to launch one review flow.</summary>
public sealed record ReviewTicket;

/// <summary>The store's in-app review.</summary>
public interface IAppReview
{
    /// <summary>Null when the store reports an error.</summary>
    Task<ReviewTicket?> RequestTicket();

    /// <summary>True when the flow ended without error, which does not say that the store showed anything.</summary>
    Task<bool> Launch(ReviewTicket ticket);
}
