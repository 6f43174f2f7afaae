namespace Quorbeck.Platform;

/// <summary>The ad units of one format, each addressed by its id.</summary>
public interface IMediationUnits
{
    event Action<MediationAd>? Loaded;

    event Action<MediationError>? LoadFailed;

    event Action<MediationAd>? Clicked;

    event Action<MediationAd>? RevenuePaid;

    void Load(string unit);

    void Show(string unit);
}
