namespace Quorbeck.Engine.Skeletons;

/// <summary>An animation playing, or queued, on a track. Entries are reused: do not keep one after it has been replaced.</summary>
public sealed class TrackEntry
{
    internal TrackEntry()
    {
    }

    public int TrackIndex { get; private set; }

    public Animation Animation { get; private set; } = null!;

    public bool Loop { get; private set; }

    public float TimeScale { get; set; }

    /// <summary>The seconds played, over all loops.</summary>
    public float TrackTime { get; internal set; }

    /// <summary>The seconds between the end of the entry before and this one's start.</summary>
    internal float Delay { get; private set; }

    /// <summary>An entry that does not loop holds its last pose.</summary>
    internal float AnimationTime => Loop ? TrackTime % Animation.Duration : MathF.Min(TrackTime, Animation.Duration);

    internal int Completions => Math.Min((int)(TrackTime / Animation.Duration), Loop ? int.MaxValue : 1);

    internal TrackEntry Begin(int trackIndex, Animation animation, bool loop, float delay)
    {
        (TrackIndex, Animation, Loop, Delay, TimeScale, TrackTime) = (trackIndex, animation, loop, delay, 1, 0);
        return this;
    }
}
