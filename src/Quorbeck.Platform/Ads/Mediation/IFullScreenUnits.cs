namespace Quorbeck.Platform;

/// <summary>Interstitial, rewarded or app-open units. A loaded ad can be shown once.</summary>
public interface IFullScreenUnits : IMediationUnits
{
    event Action<MediationAd>? Displayed;

    event Action<MediationError>? DisplayFailed;

    event Action<MediationAd>? Hidden;

    /// <summary>Rewarded units only. It may come before or after <see cref="Hidden"/>.</summary>
    event Action<MediationAd>? RewardReceived;

    bool IsReady(string unit);
}
