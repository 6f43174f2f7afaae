/*
 * Wraps the units of one format and makes some of their loads and full-screen shows fail. Load and
 * Show first ask the supplied function; on true they post a failure event and leave the wrapped
 * units alone, otherwise they pass the call on. Events of the wrapped units are raised again here,
 * so listeners hear real and staged outcomes through the same events.
 */
namespace Quorbeck.Harness;

/// <summary>The units of one format of <see cref="FlakyMediation"/>.</summary>
public sealed class FlakyUnits : UnitEvents, IFullScreenUnits, IViewUnits
{
    private readonly IMediationUnits _inner;
    private readonly Func<bool> _fails;

    public FlakyUnits(IMediationUnits inner, Func<bool> fails)
    {
        (_inner, _fails) = (inner, fails);
        inner.Loaded += RaiseLoaded;
        inner.LoadFailed += RaiseLoadFailed;
        inner.Clicked += RaiseClicked;
        inner.RevenuePaid += RaiseRevenuePaid;
        if (inner is IFullScreenUnits fullScreen)
        {
            fullScreen.Displayed += RaiseDisplayed;
            fullScreen.DisplayFailed += RaiseDisplayFailed;
            fullScreen.Hidden += RaiseHidden;
            fullScreen.RewardReceived += RaiseRewardReceived;
        }
    }

    /// <summary>How many loads and shows have failed on purpose.</summary>
    public int Failures { get; private set; }

    /// <summary>
    /// The cast throws when the wrapped units are of the other kind, so full-screen calls suit only
    /// full-screen formats, and view calls only views.
    /// </summary>
    private IFullScreenUnits FullScreen => (IFullScreenUnits)_inner;

    private IViewUnits Views => (IViewUnits)_inner;

    public bool IsReady(string unit) => FullScreen.IsReady(unit);

    public void Load(string unit)
    {
        if (Fails())
        {
            // Posting lets the caller return from Load before it hears of the failure.
            MainThread.Post(() => RaiseLoadFailed(new(unit, MediationErrorCode.NoFill)));
            return;
        }

        _inner.Load(unit);
    }

    public void Show(string unit)
    {
        // The type is tested first, so showing a view neither uses up an answer of the function
        // nor adds to Failures.
        if (_inner is IFullScreenUnits && Fails())
        {
            MainThread.Post(() => RaiseDisplayFailed(new(unit, MediationErrorCode.NetworkError)));
            return;
        }

        _inner.Show(unit);
    }

    /// <summary>
    /// Creating a view is passed straight on and is not made to fail.
    /// </summary>
    public void Create(string unit, AdViewConfiguration place) => Views.Create(unit, place);

    public void SetExtraParameter(string unit, string key, string value) => Views.SetExtraParameter(unit, key, value);

    public void SetBackgroundColor(string unit, Color color) => Views.SetBackgroundColor(unit, color);

    public void StopAutoRefresh(string unit) => Views.StopAutoRefresh(unit);

    public void Hide(string unit) => Views.Hide(unit);

    public void Destroy(string unit) => Views.Destroy(unit);

    /// <summary>
    /// Each call takes one answer and counts it if true, so it must run once per attempt.
    /// </summary>
    private bool Fails()
    {
        var fails = _fails();
        Failures += fails ? 1 : 0;
        return fails;
    }
}
