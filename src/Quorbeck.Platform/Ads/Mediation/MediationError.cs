/*
 * Tells which unit could not load or show an ad, and why.
 */
namespace Quorbeck.Platform;

public enum MediationErrorCode
{
    NoFill,
    NetworkError,
    AdNotReady,
    AnotherAdIsShowing,
}

public sealed record MediationError(string Unit, MediationErrorCode Code);
