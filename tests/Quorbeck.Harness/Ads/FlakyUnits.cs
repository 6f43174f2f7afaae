namespace Quorbeck.Harness;

/// <summary>The units of one format of <see cref="FlakyMediation"/>.</summary>
public sealed class FlakyUnits : IFullScreenUnits, IViewUnits
{
    private readonly IMediationUnits _inner;
    private readonly Func<bool> _fails;

    public FlakyUnits(IMediationUnits inner, Func<bool> fails)
    {
        (_inner, _fails) = (inner, fails);
        inner.Loaded += ad => Loaded?.Invoke(ad);
        inner.LoadFailed += error => LoadFailed?.Invoke(error);
        inner.Clicked += ad => Clicked?.Invoke(ad);
        inner.RevenuePaid += ad => RevenuePaid?.Invoke(ad);
        if (inner is IFullScreenUnits fullScreen)
        {
            fullScreen.Displayed += ad => Displayed?.Invoke(ad);
            fullScreen.DisplayFailed += error => DisplayFailed?.Invoke(error);
            fullScreen.Hidden += ad => Hidden?.Invoke(ad);
            fullScreen.RewardReceived += ad => RewardReceived?.Invoke(ad);
        }
    }

    public event Action<MediationAd>? Loaded;

    public event Action<MediationError>? LoadFailed;

    public event Action<MediationAd>? Clicked;

    public event Action<MediationAd>? RevenuePaid;

    public event Action<MediationAd>? Displayed;

    public event Action<MediationError>? DisplayFailed;

    public event Action<MediationAd>? Hidden;

    public event Action<MediationAd>? RewardReceived;

    /// <summary>How many loads and shows have failed on purpose.</summary>
    public int Failures { get; private set; }

    private IFullScreenUnits FullScreen => (IFullScreenUnits)_inner;

    private IViewUnits Views => (IViewUnits)_inner;

    public bool IsReady(string unit) => FullScreen.IsReady(unit);

    public void Load(string unit)
    {
        if (Fails())
        {
            MainThread.Post(() => LoadFailed?.Invoke(new(unit, MediationErrorCode.NoFill)));
            return;
        }

        _inner.Load(unit);
    }

    public void Show(string unit)
    {
        if (_inner is IFullScreenUnits && Fails())
        {
            MainThread.Post(() => DisplayFailed?.Invoke(new(unit, MediationErrorCode.NetworkError)));
            return;
        }

        _inner.Show(unit);
    }

    public void Create(string unit, AdViewConfiguration place) => Views.Create(unit, place);

    public void SetExtraParameter(string unit, string key, string value) => Views.SetExtraParameter(unit, key, value);

    public void SetBackgroundColor(string unit, Color color) => Views.SetBackgroundColor(unit, color);

    public void StopAutoRefresh(string unit) => Views.StopAutoRefresh(unit);

    public void Hide(string unit) => Views.Hide(unit);

    public void Destroy(string unit) => Views.Destroy(unit);

    private bool Fails()
    {
        var fails = _fails();
        Failures += fails ? 1 : 0;
        return fails;
    }
}
