namespace Quorbeck.Engine.Skeletons;

/// <summary>The animation tracks of one skeleton. Each plays one entry at a time and fades from the one before.</summary>
public sealed class AnimationState(SkeletonData data)
{
    private readonly List<Track> _tracks = [];
    private readonly Stack<TrackEntry> _spare = new([new(), new(), new(), new()]);

    /// <summary>Raised when an entry reaches its end, and at the end of each of its loops.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>The seconds that a change of animation fades over.</summary>
    public float MixDuration { get; set; } = 0.15f;

    public TrackEntry? GetCurrent(int trackIndex) => trackIndex < _tracks.Count ? _tracks[trackIndex].Current : null;

    /// <summary>Plays an animation now, dropping whatever was queued on the track.</summary>
    public TrackEntry SetAnimation(int trackIndex, string animationName, bool loop)
    {
        var entry = NewEntry(trackIndex, animationName, loop, 0);
        var track = TrackAt(trackIndex);
        track.Queue.Clear();
        Start(track, entry);
        return entry;
    }

    /// <summary>Plays an animation after those on the track, and a delay. A looping one gives way at the end of its loop.</summary>
    public TrackEntry AddAnimation(int trackIndex, string animationName, bool loop, float delay = 0)
    {
        if (GetCurrent(trackIndex) is null)
        {
            return SetAnimation(trackIndex, animationName, loop);
        }

        var entry = NewEntry(trackIndex, animationName, loop, delay);
        _tracks[trackIndex].Queue.Enqueue(entry);
        return entry;
    }

    public void ClearTrack(int trackIndex)
    {
        var track = TrackAt(trackIndex);
        track.Queue.Clear();
        track.Current = track.Fading = null;
    }

    public void ClearTracks()
    {
        for (var i = 0; i < _tracks.Count; i++)
        {
            ClearTrack(i);
        }
    }

    public void Update(float seconds)
    {
        for (var i = 0; i < _tracks.Count; i++)
        {
            if (_tracks[i].Current is { } entry)
            {
                Advance(_tracks[i], entry, seconds);
            }
        }
    }

    /// <summary>Poses a skeleton as the tracks stand now.</summary>
    public void Apply(Skeleton skeleton)
    {
        skeleton.Rest();
        foreach (var track in _tracks)
        {
            var weight = track.Fading is null || track.MixTime >= MixDuration ? 1 : track.MixTime / MixDuration;
            track.Fading?.Animation.Blend(skeleton, track.Fading.AnimationTime, 1 - weight);
            track.Current?.Animation.Blend(skeleton, track.Current.AnimationTime, weight);
            track.Current?.Animation.Attach(skeleton, track.Current.AnimationTime);
        }

        skeleton.UpdateWorld();
    }

    private void Advance(Track track, TrackEntry entry, float seconds)
    {
        var completions = entry.Completions;
        entry.TrackTime += seconds * entry.TimeScale;
        track.Fading?.TrackTime += seconds * track.Fading.TimeScale;
        track.MixTime += seconds;
        var end = entry.Animation.Duration * (entry.Loop ? track.LoopsBeforeQueue + 1 : 1);
        track.LoopsBeforeQueue = track.Queue.Count == 0 ? entry.Completions : track.LoopsBeforeQueue;
        if (entry.Completions > completions)
        {
            Complete?.Invoke(entry);
        }

        if (track.Current == entry && track.Queue.TryPeek(out var next) && entry.TrackTime >= end + next.Delay)
        {
            Start(track, track.Queue.Dequeue());
        }
    }

    private void Start(Track track, TrackEntry entry)
    {
        if (track.Fading is { } faded)
        {
            _spare.Push(faded);
        }

        (track.Fading, track.Current, track.MixTime, track.LoopsBeforeQueue) = (track.Current, entry, 0, 0);
    }

    private TrackEntry NewEntry(int trackIndex, string animationName, bool loop, float delay) =>
        (_spare.TryPop(out var spare) ? spare : new()).Begin(trackIndex, data.GetAnimation(animationName), loop, delay);

    private Track TrackAt(int index)
    {
        while (_tracks.Count <= index)
        {
            _tracks.Add(new Track());
        }

        return _tracks[index];
    }

    private sealed class Track
    {
        public Queue<TrackEntry> Queue { get; } = [];

        public TrackEntry? Current { get; set; }

        public TrackEntry? Fading { get; set; }

        public float MixTime { get; set; }

        /// <summary>The loops that the current entry had finished when something was first queued behind it.</summary>
        public int LoopsBeforeQueue { get; set; }
    }
}
