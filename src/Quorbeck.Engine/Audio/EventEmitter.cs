namespace Quorbeck.Engine.Audio;

/// <summary>A sound event that belongs to a scene object and ends with it.</summary>
public sealed class EventEmitter(string path) : Component
{
    private readonly EventInstance _instance = new(path);

    public bool IsPlaying => _instance.IsPlaying;

    public void Play() => _instance.Start();

    public void Stop() => _instance.Stop();

    protected override void OnDestroy() => Stop();
}
