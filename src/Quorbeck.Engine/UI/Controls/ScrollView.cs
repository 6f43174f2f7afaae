namespace Quorbeck.Engine.UI;

/// <summary>
/// A window onto larger content, moved by drag, inertia and the wheel, that springs back from its edges. The content
/// is anchored as the layout likes; where it is smaller than the window it rests at the top left.
/// </summary>
public class ScrollView(IElement content) : Component, IHitTarget, IDragHandler, IWheelHandler
{
    private const float Friction = 3.2f;
    private const float Spring = 14;
    private const float WheelStep = 170;
    private const float WheelSpeed = 16;
    private const float RestingSpeed = 8;

    private Vector2 _velocity;
    private Vector2 _wheelLeft;
    private Vector2 _grabOffset;
    private Vector2 _grabPoint;
    private Vector2 _lastOffset;

    public Node Content { get; } = content.Node;

    public bool Horizontal { get; init; }

    public bool Vertical { get; init; }

    public bool HasInertia { get; init; } = true;

    /// <summary>Whether the content can be pulled a little past its edges.</summary>
    public bool IsElastic { get; init; } = true;

    public bool TakesWheel { get; init; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How far the content can travel along each axis.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Node.Size) * Axes;

    /// <summary>How far the view is from the content's left and from its top.</summary>
    public Vector2 Offset
    {
        get
        {
            var corner = Content.LocalPosition + new Vector2(Content.Rect.X, Content.Rect.Max.Y);
            return new Vector2(Node.Rect.X - corner.X, corner.Y - Node.Rect.Max.Y) * Axes;
        }

        set => Content.Position += (value - Offset) * Axes * new Vector2(-1, 1);
    }

    /// <summary>From 0 at the content's left to 1 at its right.</summary>
    public float NormalizedX
    {
        get => Range.X > 0 ? Offset.X / Range.X : 0;
        set => JumpTo(Offset with { X = value * Range.X });
    }

    /// <summary>From 0 at the content's top to 1 at its bottom.</summary>
    public float NormalizedY
    {
        get => Range.Y > 0 ? Offset.Y / Range.Y : 0;
        set => JumpTo(Offset with { Y = value * Range.Y });
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void JumpTo(Vector2 offset)
    {
        StopMovement();
        Offset = offset;
    }

    /// <summary>Glides to an offset, as the wheel does.</summary>
    public void GlideTo(Vector2 offset) => (_velocity, _wheelLeft) = (default, Clamped(offset) - Offset);

    public void StopMovement() => _velocity = _wheelLeft = default;

    public bool Catches(Vector2 world) => Node.Rect.Contains(Node.ToLocal(world));

    public virtual void OnPotentialDrag(PointerEvent eventData) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent eventData) =>
        (IsDragging, _grabOffset, _lastOffset, _grabPoint) = (true, Offset, Offset, Node.ToLocal(eventData.PressPosition));

    public virtual void OnDrag(PointerEvent eventData)
    {
        if (IsDragging)
        {
            var wanted = _grabOffset + (Node.ToLocal(eventData.Position) - _grabPoint) * new Vector2(-1, 1);
            var excess = wanted - Clamped(wanted);
            Offset = Clamped(wanted) + (IsElastic ? excess / (new Vector2(2) + Vector2.Abs(excess) / 300) : default);
        }
    }

    public virtual void OnEndDrag(PointerEvent eventData) => IsDragging = false;

    public virtual void OnWheel(PointerEvent eventData)
    {
        if (TakesWheel && !IsDragging)
        {
            // Most mice have one wheel, so it serves a strip that only moves sideways as well.
            var notches = Vertical ? new Vector2(eventData.Delta.X, -eventData.Delta.Y) : new Vector2(eventData.Delta.X - eventData.Delta.Y, 0);
            GlideTo(Offset + _wheelLeft + notches * WheelStep);
        }
    }

    protected override Node Layout() => new Node(GetType().Name).With(new Mask()).Add(Content);

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        var seconds = Time.RealDelta;
        if (seconds <= 0)
        {
            return;
        }

        if (IsDragging)
        {
            _velocity = HasInertia ? Vector2.Lerp(_velocity, (Offset - _lastOffset) / seconds, Share(20, seconds)) : default;
            _lastOffset = Offset;
            return;
        }

        var glide = _wheelLeft.Length() < 0.5f ? _wheelLeft : _wheelLeft * Share(WheelSpeed, seconds);
        var offset = Offset + glide + _velocity * seconds;
        var excess = offset - Clamped(offset);
        _wheelLeft -= glide;
        _velocity *= 1 - Share(excess == default ? Friction : 2 * Spring, seconds);
        _velocity = _velocity.Length() < RestingSpeed ? default : _velocity;
        offset -= IsElastic && excess.Length() > 0.5f ? excess * Share(Spring, seconds) : excess;
        if (Vector2.Distance(offset, Offset) > 0.001f)
        {
            Offset = offset;
        }
    }

    /// <summary>The share of a distance that an exponential approach at some rate covers in some time.</summary>
    private static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private Vector2 Clamped(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);
}
