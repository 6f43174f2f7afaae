namespace Quorbeck.Engine.Timing;

internal sealed class FrameClock
{
    /// <summary>The most game time that one frame may take, so that a stall does not skip whole animations.</summary>
    private const float LongestFrame = 1f / 3;

    public double Game { get; private set; }

    public double Real { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public void Advance(float seconds, bool frozen)
    {
        Frame++;
        RealDelta = seconds;
        Delta = frozen ? 0 : MathF.Min(seconds, LongestFrame) * Scale;
        Real += RealDelta;
        Game += Delta;
    }
}
