namespace Quorbeck.Platform;

/// <summary>Banner or MREC units: views over the game, which start hidden and load by themselves.</summary>
public interface IViewUnits : IMediationUnits
{
    void Create(string unit, AdViewConfiguration place);

    void SetExtraParameter(string unit, string key, string value);

    void SetBackgroundColor(string unit, Color color);

    void StopAutoRefresh(string unit);

    void Hide(string unit);

    void Destroy(string unit);
}
