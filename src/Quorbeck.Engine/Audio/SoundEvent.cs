namespace Quorbeck.Engine.Audio;

/// <summary>A line of the event table: the file under content/audio that a path plays, and how.</summary>
internal sealed class SoundEvent(string path, string file, bool loop = false, float volume = 1)
{
    private readonly Lazy<SoundClip> _clip = new(() => Load($"audio/{file}"));

    public string Path { get; } = path;

    public string File => file;

    public bool Loop { get; } = loop;

    public float Volume { get; } = volume;

    internal SoundClip Clip => _clip.Value;

    private static SoundClip Load(string contentFile)
    {
        try
        {
            return SoundClip.FromFile(Content.FullPath(contentFile));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            throw new ContentException(contentFile, exception.Message, exception);
        }
    }
}
