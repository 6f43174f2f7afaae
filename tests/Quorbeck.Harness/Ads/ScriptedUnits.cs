namespace Quorbeck.Harness;

/// <summary>The units of one format of <see cref="ScriptedAds"/>.</summary>
public sealed class ScriptedUnits(ScriptedAds network) : UnitEvents, IFullScreenUnits, IViewUnits
{
    private readonly Dictionary<string, MediationAd> _ready = [];
    private int _served;

    /// <summary>What loads fail with, or null.</summary>
    public MediationErrorCode? LoadError { get; set; }

    /// <summary>What shows fail with, or null.</summary>
    public MediationErrorCode? DisplayError { get; set; }

    /// <summary>Whether loads stay under way until <see cref="FinishLoad"/>.</summary>
    public bool HoldsLoads { get; set; }

    /// <summary>Every load that was asked for, with its game time.</summary>
    public List<(string Unit, float Time)> Loads { get; } = [];

    /// <summary>Every ad that was displayed, oldest first.</summary>
    public List<MediationAd> Shown { get; } = [];

    public bool IsOnScreen { get; private set; }

    /// <summary>Where the view stands, or null when there is none.</summary>
    public AdViewConfiguration? Place { get; private set; }

    public void FinishLoad() => network.Notify(() => Answer(Loads[^1].Unit));

    /// <summary>Reports the reward of an ad: the one shown last unless another is given.</summary>
    public void Reward(MediationAd? ad = null) => network.Notify(() => RaiseRewardReceived(ad ?? Shown[^1]));

    public void Click() => network.Notify(() => RaiseClicked(Shown[^1]));

    public void Pay(double revenue) => network.Notify(() => RaiseRevenuePaid(Shown[^1] with { Revenue = revenue }));

    public void Close()
    {
        IsOnScreen = false;
        _ready.Remove(Shown[^1].Unit);
        network.Notify(() => RaiseHidden(Shown[^1]));
    }

    bool IFullScreenUnits.IsReady(string unit) => _ready.ContainsKey(unit);

    public void Load(string unit)
    {
        Loads.Add((unit, Time.Now));
        if (!HoldsLoads)
        {
            network.NotifyNextFrame(() => Answer(unit));
        }
    }

    void IMediationUnits.Show(string unit)
    {
        if (DisplayError is not null || !_ready.TryGetValue(unit, out var ad))
        {
            network.Notify(() => RaiseDisplayFailed(new(unit, DisplayError ?? MediationErrorCode.AdNotReady)));
            return;
        }

        IsOnScreen = true;
        Shown.Add(ad);
        network.Notify(() => RaiseDisplayed(ad));
    }

    void IViewUnits.Create(string unit, AdViewConfiguration place)
    {
        Place = place;
        Load(unit);
    }

    void IViewUnits.Hide(string unit) => IsOnScreen = false;

    void IViewUnits.Destroy(string unit) => (Place, IsOnScreen) = (null, false);

    void IViewUnits.SetExtraParameter(string unit, string key, string value) { }

    void IViewUnits.SetBackgroundColor(string unit, Color color) { }

    void IViewUnits.StopAutoRefresh(string unit) { }

    private void Answer(string unit)
    {
        if (LoadError is { } code)
        {
            RaiseLoadFailed(new(unit, code));
            return;
        }

        var ad = _ready[unit] = new MediationAd(++_served, unit, "SCRIPTED", "Script");
        RaiseLoaded(ad);
    }
}
