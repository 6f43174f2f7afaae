namespace Quorbeck.Game.Profile;

// The lives count changes in one place only: the more-lives pop-up's grant.
public sealed partial class ProfileManager
{
    /// <summary>Gives lives, never past the maximum, and says how many were given. A change is saved and reported.</summary>
    public int AddLives(int count)
    {
        var data = LivesData;
        var given = Math.Clamp(GameConstant.MAX_LIVES - data.Lives, 0, Math.Max(0, count));
        if (given > 0)
        {
            data.Lives += given;
            SaveLocalUserData(forceSave: true);
            this.PostEvent(GameEventID.OnLivesChanged, data.Lives);
        }

        return given;
    }
}
