namespace Quorbeck.Game.UI;

/// <summary>Matches its canvas to the screen's height on a tablet shape and to its width on any other.</summary>
public sealed class CanvasAutoScaler : Component
{
    public bool IsManualScale { get; init; }

    public float ScaleTablet { get; init; } = 1;

    public float ScaleMobile { get; init; }

    public void DoScale() => Node.Require<Canvas>().Match = MainGameUtils.isTablet ? ScaleTablet : ScaleMobile;

    protected override void OnCreate()
    {
        if (!IsManualScale)
        {
            DoScale();

            // A canvas that outlives its scene meets the window's new shape with the next one.
            SceneLoader.ActiveSceneChanged += OnSceneChanged;
        }
    }

    protected override void OnDestroy() => SceneLoader.ActiveSceneChanged -= OnSceneChanged;

    private void OnSceneChanged(Scene? previous, Scene next) => DoScale();
}
