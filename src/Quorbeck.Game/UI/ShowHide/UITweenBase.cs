namespace Quorbeck.Game.UI;

/// <summary>Snaps its object to a hidden state and plays it in whenever it is enabled; its owner asks for the way out.</summary>
public abstract class UITweenBase : Component
{
    private bool _useDelay;
    private float _delayIn;
    private float _delayOut;

    public TweenPreset Preset
    {
        get => field ??= TweenPreset.Load(DefaultPresetResourcePath);
        init;
    }

    /// <summary>Eases to use in place of the preset's.</summary>
    public (Ease In, Ease Out)? Eases { get; init; }

    /// <summary>Seconds to use in place of the preset's.</summary>
    public (float In, float Out)? Durations { get; init; }

    public (float In, float Out) Delays
    {
        init => OverrideDelay(true, value.In, value.Out);
    }

    protected virtual string DefaultPresetResourcePath => "Tween/TweenPreset";

    protected Ease EaseIn => Eases?.In ?? Preset.EaseIn;

    protected Ease EaseOut => Eases?.Out ?? Preset.EaseOut;

    protected float DurationIn => Durations?.In ?? Preset.DurationIn;

    protected float DurationOut => Durations?.Out ?? Preset.DurationOut;

    protected float DelayIn => _useDelay ? _delayIn : 0;

    protected float DelayOut => _useDelay ? _delayOut : 0;

    public void OverrideDelay(bool useDelay, float delayIn, float delayOut) => (_useDelay, _delayIn, _delayOut) = (useDelay, delayIn, delayOut);

    /// <summary>A cancelled token stops the tween where it stands, and the task completes normally.</summary>
    public abstract Task Show(CancellationToken token = default);

    /// <inheritdoc cref="Show"/>
    public abstract Task Hide(CancellationToken token = default);

    /// <summary>Snaps to the shown state.</summary>
    public abstract void Active();

    /// <summary>Snaps to the hidden state.</summary>
    public abstract void Inactive();

    /// <summary>Takes note of the object's resting state, once.</summary>
    protected virtual void Init()
    {
    }

    protected override void OnCreate() => Init();

    protected override void OnEnable()
    {
        Inactive();
        Show().Forget();
    }
}
