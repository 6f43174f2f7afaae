/*
 * Uses a review flow that shows nothing unless another is set.
 */
namespace Quorbeck.Platform;

public sealed partial class PlatformServices
{
    public IAppReview Review { get => field ??= new LocalAppReview(); set; }
}
