namespace Quorbeck.Game.Ads;

/// <summary>One ad format that is a component of its own, owned by the mediation controller.</summary>
public abstract class QBAdFormat : AdComponent
{
    protected string m_adID = "";
    protected bool m_isLoaded;
    protected int m_countRetry;

    public bool IsEnable { get; private set; }

    public bool IsShowing { get; protected set; }

    public virtual void Initialize(string id) { }

    /// <summary>The form for banners, which take their position here.</summary>
    public virtual void Initialize(string id, int targetPos) { }

    public virtual bool IsAvailable() => m_isLoaded;

    public virtual void Show() { }

    public virtual void Hide() { }

    public virtual void Load() { }

    public virtual void DestroyAds() { }

    public virtual void UpdateEnable(bool isEnable) => IsEnable = isEnable;

    /// <summary>Reports a failed load and schedules the next attempt.</summary>
    protected void RetryAfterFailure(AdFormatEvents events, QBAdError error, Action load)
    {
        events.OnAdRequestFailed(error);
        After(GetRetryTime(++m_countRetry), load);
    }
}
