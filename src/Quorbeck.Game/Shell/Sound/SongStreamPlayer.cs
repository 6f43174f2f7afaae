/*
 * Plays one song at a time on its own channel group, with seeking, pausing, speed and an end
 * check. Initialize must come before LoadSound, since loading asks for the group and throws
 * without one. Each load replaces the channel, paused and looping unless told otherwise. With no
 * channel, before a load or after Release, the seek, pause and speed steps are skipped and the
 * position reads 0.
 */
namespace Quorbeck.Game.Shell;

/// <summary>Plays one song from a file or from memory. Lengths and positions are milliseconds.</summary>
public sealed class SongStreamPlayer
{
    private const uint EndMargin = 200;

    private ChannelGroup? channelGroup;
    private Channel? channel;

    public uint SoundLength { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Initialize() => channelGroup ??= new ChannelGroup("UploaderPlayback");

    public ChannelGroup GetChannelGroup() => channelGroup ?? throw new InvalidOperationException("The song player has not been initialised.");

    public void LoadSound(string clipPath, bool paused = true, bool isLoop = true) => Load(SoundClip.FromFile(clipPath), paused, isLoop);

    public void LoadSound(byte[] bytes, bool paused = true, bool isLoop = true) => Load(SoundClip.FromBytes(bytes), paused, isLoop);

    public void PlaySound(uint sample) => Resume(sample);

    /// <summary>
    /// The argument is a position in milliseconds, whatever its name says. The seek comes before
    /// the unpausing, so that the song does not sound from its old place first.
    /// </summary>
    public void Resume(uint sample)
    {
        channel?.Position = TimeSpan.FromMilliseconds(sample);
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        channel?.IsPaused = paused;
        IsPlaying = !paused;
    }

    /// <summary>Rewinds and waits there.</summary>
    public void Stop()
    {
        SetPaused(true);
        channel?.Position = TimeSpan.Zero;
    }

    public void Release()
    {
        channelGroup?.Stop();
        (channelGroup, channel, IsPlaying) = (null, null, false);
    }

    public void ChangeSpeed(float factor) => channel?.Pitch = factor;

    public float CurrentSongPosition() => (float)Math.Floor(channel?.Position.TotalMilliseconds ?? 0);

    /// <summary>Whether the song is all but over, in which case it is paused before it can loop.</summary>
    public bool IsEndSong()
    {
        // A song of 180000 ms at 179800 has 200 left and goes on; at 179801 it has 199 and is
        // paused.
        if (channel is null || SoundLength - (uint)CurrentSongPosition() >= EndMargin)
        {
            return false;
        }

        channel.IsPaused = true;
        return true;
    }

    private void Load(SoundClip sound, bool paused, bool isLoop)
    {
        channel?.Stop();
        channel = GetChannelGroup().Play(sound, paused, isLoop);
        SoundLength = (uint)sound.Length.TotalMilliseconds;
        IsPlaying = !paused;
    }
}
