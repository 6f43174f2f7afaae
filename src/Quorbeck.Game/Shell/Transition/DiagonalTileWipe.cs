namespace Quorbeck.Game.Shell;

/// <summary>
/// Drives the tile-wipe shader of a full-screen image: tiles sweep diagonally across the screen until it is covered
/// (progress 1), and sweep away again until it is clear (progress 0). Each wipe replaces the one in progress and starts
/// from its own start value. The image draws nothing while the screen is clear.
/// </summary>
public sealed partial class DiagonalTileWipe : Component
{
    public const string ShaderName = "UI/DiagonalTileWipe";
    public const string KEYWORD_TOP_RIGHT = "_DIRECTION_TOPRIGHTTOBOTTOMLEFT";
    public const string KEYWORD_BOTTOM_LEFT = "_DIRECTION_BOTTOMLEFTTOTOPRIGHT";

    private const string ProgressID = "_Progress";
    private const string TileCountID = "_TileCount";
    private const string TileRotationID = "_TileRotation";
    private const string WaveSpeedID = "_WaveSpeed";
    private const string TileScaleID = "_TileScale";
    private const string WipeColorID = "_WipeColor";

    private Material? wipeMaterial;
    private ShaderImage? image;
    private Routine? currentTransition;

    public enum WipeDirection
    {
        TopRightToBottomLeft = 0,
        BottomLeftToTopRight = 1,
    }

    /// <summary>The length of one wipe, in seconds of game time.</summary>
    public float TransitionDuration { get; set; } = 1;

    /// <summary>Maps the elapsed share of the duration to the share of the wipe; it is clamped to 0 … 1.</summary>
    public Curve TransitionCurve { get; set; } = Curve.EaseInOut;

    /// <summary>Tiles across and down.</summary>
    public Vector2 TileCount
    {
        get;
        set => Store(ref field, value);
    } = new(10, 18);

    /// <summary>In degrees, 0 … 90.</summary>
    public float TileRotation
    {
        get;
        set => Store(ref field, Math.Clamp(value, 0, 90));
    } = 45;

    /// <summary>How quickly the front crosses the screen against how quickly a tile grows, 0.5 … 3.</summary>
    public float WaveSpeed
    {
        get;
        set => Store(ref field, Math.Clamp(value, 0.5f, 3));
    } = 1.5f;

    /// <summary>The rounding of a tile's corners, as a share of its size.</summary>
    public float TileScale
    {
        get;
        set => Store(ref field, value);
    } = 0.3f;

    public Color WipeColor
    {
        get;
        set => Store(ref field, value);
    } = Color.White;

    public WipeDirection Direction
    {
        get;
        set => Store(ref field, value);
    } = WipeDirection.TopRightToBottomLeft;

    /// <summary>0 when the screen is clear and 1 when it is covered; 0 without a material.</summary>
    public float Progress => wipeMaterial?.GetFloat(ProgressID) ?? 0;

    /// <summary>Covers the screen.</summary>
    public void WipeIn(Action? onComplete = null) => StartWipe(0, 1, onComplete);

    /// <summary>Clears the screen.</summary>
    public void WipeOut(Action? onComplete = null) => StartWipe(1, 0, onComplete);

    public void SetProgress(float progress)
    {
        if (wipeMaterial is not null)
        {
            wipeMaterial.SetFloat(ProgressID, Math.Clamp(progress, 0, 1));
            image!.Enabled = progress > 0;
        }
    }

    public void SetTileCount(Vector2 count) => TileCount = count;

    public void SetTileRotation(float rotation) => TileRotation = rotation;

    public void SetWaveSpeed(float speed) => WaveSpeed = speed;

    public void SetWipeColor(Color color) => WipeColor = color;

    public void SetDirection(WipeDirection newDirection) => Direction = newDirection;

    public void ToggleDirection() => Direction = Direction == WipeDirection.TopRightToBottomLeft ? WipeDirection.BottomLeftToTopRight : WipeDirection.TopRightToBottomLeft;

    private void Store<T>(ref T setting, T value)
    {
        setting = value;
        ApplySettings();
    }

    private void ApplySettings()
    {
        if (wipeMaterial is null)
        {
            return;
        }

        wipeMaterial.SetVector(TileCountID, TileCount);
        wipeMaterial.SetFloat(TileRotationID, TileRotation);
        wipeMaterial.SetFloat(WaveSpeedID, WaveSpeed);
        wipeMaterial.SetFloat(TileScaleID, TileScale);
        wipeMaterial.SetColor(WipeColorID, WipeColor);
        var (on, off) = Direction == WipeDirection.BottomLeftToTopRight ? (KEYWORD_BOTTOM_LEFT, KEYWORD_TOP_RIGHT) : (KEYWORD_TOP_RIGHT, KEYWORD_BOTTOM_LEFT);
        wipeMaterial.DisableKeyword(off);
        wipeMaterial.EnableKeyword(on);
    }

    protected override void OnCreate()
    {
        image = Node.Get<ShaderImage>();
        if (image?.Material is not { ShaderName: ShaderName } material)
        {
            Log.Error($"[{nameof(DiagonalTileWipe)}] Material không đúng! Hãy gán material với shader '{ShaderName}'");
            return;
        }

        wipeMaterial = image.Material = material.Clone();
        ApplySettings();
        SetProgress(0);
    }

    protected override void OnDestroy() => wipeMaterial?.Dispose();

    private void StartWipe(float from, float to, Action? onComplete)
    {
        currentTransition?.Stop();
        currentTransition = StartRoutine(Wipe(from, to, onComplete));
    }

    private IEnumerable<Wait> Wipe(float from, float to, Action? onComplete)
    {
        var elapsed = 0f;
        while (elapsed < TransitionDuration)
        {
            elapsed += Time.Delta;
            SetProgress(from + (to - from) * Math.Clamp(TransitionCurve.At(elapsed / TransitionDuration), 0, 1));
            yield return Wait.NextFrame();
        }

        SetProgress(to);

        // Let go of the handle first: the callback may well start the next wipe, which must stay stoppable.
        currentTransition = null;
        onComplete?.Invoke();
    }
}
