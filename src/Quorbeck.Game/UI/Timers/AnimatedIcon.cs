namespace Quorbeck.Game.UI;

/// <summary>Gives the picture on its node a little turn to play: a movement and then a rest. It allocates nothing.</summary>
public sealed class AnimatedIcon(IconMotion motion = IconMotion.Wiggle) : Component
{
    private const float Length = 2.6f;
    private const float Movement = 0.9f;

    private float _time = Length;
    private bool _loops;

    /// <summary>Starts the turn and returns its length in seconds.</summary>
    public float Play(bool loop = false)
    {
        (_time, _loops) = (0, loop);
        return Length;
    }

    protected override void Update()
    {
        if (_time < Length)
        {
            _time = _loops ? (_time + Time.Delta) % Length : _time + Time.Delta;
            Pose(MathF.Min(1, _time / Movement));
        }
    }

    private void Pose(float t)
    {
        var swell = t < 1 ? MathF.Sin(t * MathF.PI) : 0;
        var swing = MathF.Sin(t * MathF.PI * 5) * swell;
        Node.Scale = new Vector2(1 + 0.12f * swell) + (motion == IconMotion.Bounce ? new Vector2(-0.1f, 0.1f) * swing : default);
        Node.Rotation = motion switch
        {
            IconMotion.Wiggle => 12 * swing,
            IconMotion.Spin => -360 * Ease.InOutCubic.At(t) % 360,
            _ => 0,
        };
    }
}

public enum IconMotion
{
    Wiggle,
    Bounce,
    Spin,
}
