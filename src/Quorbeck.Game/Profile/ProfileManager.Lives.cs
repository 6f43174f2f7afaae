namespace Quorbeck.Game.Profile;

// The lives: one comes back every regeneration time until they are full, and unlimited lives cost none while they last.
public sealed partial class ProfileManager
{
    public static readonly TimeSpan LifeRegenTime = TimeSpan.FromSeconds(GameConstant.NEXT_LIVE_REGEN_TIME);

    /// <summary>The lives as they stand now, with those that have come back while nobody looked.</summary>
    public int Lives => RegenLives().Lives;

    public bool IsFullLives => Lives >= GameConstant.MAX_LIVES;

    public bool IsUnlimitedLives => UnlimitedLivesLeft > TimeSpan.Zero;

    public TimeSpan UnlimitedLivesLeft => LivesData.UnlimitedLivesEndTime.Time - Clock.Now;

    /// <summary>The time until the next life comes back; zero when the lives are full.</summary>
    public TimeSpan TimeToNextLife => IsFullLives ? TimeSpan.Zero : LivesData.NextTimeRegenLives.Time - Clock.Now;

    /// <summary>Gives lives, never past the maximum, and says how many were given.</summary>
    public int AddLives(int count)
    {
        var data = RegenLives();
        var given = Math.Clamp(GameConstant.MAX_LIVES - data.Lives, 0, Math.Max(0, count));
        if (given > 0)
        {
            data.Lives += given;
            LivesChanged();
        }

        return given;
    }

    /// <summary>Takes a life for a level that is played, unless lives are unlimited. A full row starts its regeneration now.</summary>
    /// <returns>Whether the level may be played: false when no life was left.</returns>
    public bool ReduceLives()
    {
        if (IsUnlimitedLives)
        {
            return true;
        }

        var data = RegenLives();
        if (data.Lives <= 0)
        {
            return false;
        }

        if (data.Lives >= GameConstant.MAX_LIVES)
        {
            data.NextTimeRegenLives.SetTime(Clock.Now + LifeRegenTime);
        }

        data.Lives--;
        LivesChanged();
        return true;
    }

    /// <summary>Lengthens the unlimited lives, from now or from when those already granted end.</summary>
    public void AddUnlimitedLives(TimeSpan span)
    {
        if (span > TimeSpan.Zero)
        {
            var data = LivesData;
            var start = IsUnlimitedLives ? data.UnlimitedLivesEndTime.Time : Clock.Now;
            data.UnlimitedLivesEndTime.SetTime(start + span);
            LivesChanged();
        }
    }

    /// <summary>Brings the lives record up to the clock, and saves and reports it when that changed it.</summary>
    public LivesData RegenLives()
    {
        var data = LivesData;
        var (lives, next) = (Math.Clamp(data.Lives, 0, GameConstant.MAX_LIVES), data.NextTimeRegenLives.Time);
        var now = Clock.Now;
        if (lives < GameConstant.MAX_LIVES)
        {
            // A clock that was turned back must not leave a wait longer than one regeneration.
            if (next - now > LifeRegenTime)
            {
                next = now + LifeRegenTime;
            }

            if (now >= next)
            {
                var gained = (int)Math.Min(GameConstant.MAX_LIVES, 1 + ((now - next).Ticks / LifeRegenTime.Ticks));
                lives = Math.Min(GameConstant.MAX_LIVES, lives + gained);
                next += LifeRegenTime * gained;
            }
        }

        if (lives != data.Lives || next != data.NextTimeRegenLives.Time)
        {
            data.Lives = lives;
            data.NextTimeRegenLives.SetTime(next);
            LivesChanged();
        }

        return data;
    }

    private void LivesChanged()
    {
        SaveLocalUserData(forceSave: true);
        this.PostEvent(GameEventID.OnLivesChanged, LivesData.Lives);
    }
}
