namespace Quorbeck.Game.Features;

/// <summary>The button that opens a feature. Its first unlock check comes before <see cref="Initialize"/>.</summary>
public abstract class UIButtonFeatureBase : Component
{
    /// <summary>Set by the layout; when it is not, the button on the same node is taken.</summary>
    protected Button m_button = null!;

    protected bool m_autoCheckUnlockOnEnable = true;

    /// <summary>Gives the button the look that the feature's state calls for.</summary>
    public abstract void CheckUnlockFeature();

    protected abstract void OnClick();

    protected virtual void Initialize()
    {
    }

    protected virtual void RegisterEvents()
    {
    }

    protected virtual void UnregisterEvents()
    {
    }

    protected override void OnCreate() => m_button ??= Node.Require<Button>();

    protected override void OnEnable()
    {
        m_button.Clicked += OnClick;
        if (m_autoCheckUnlockOnEnable)
        {
            CheckUnlockFeature();
        }
    }

    protected override void OnStart()
    {
        Initialize();
        RegisterEvents();
    }

    protected override void OnDisable() => m_button.Clicked -= OnClick;

    protected sealed override void OnDestroy() => UnregisterEvents();
}
