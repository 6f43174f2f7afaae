/*
 * Keeps the name and id, the avatar and frame in use, and the lists of owned ones. Setters go
 * through Change and unlocks through Unlock, and both end in a forced local save. Ids are stored
 * as given, without checking that they exist or are owned.
 */
namespace Quorbeck.Game.Features;

/// <summary>The saved player card. Every change is saved at once.</summary>
public sealed class UserProfileSaveData
{
    public bool _hasBeenSetupDefault;
    public string _userName = "";
    public string _userId = "";
    public int _currentAvatarId;
    public int _currentFrameId;
    public List<int> _unlockedAvatarIds = [];
    public List<int> _unlockedFrameIds = [];

    public bool HasBeenSetupDefault => _hasBeenSetupDefault;

    public string UserName => _userName;

    public string UserId => _userId;

    public int CurrentAvatarId => _currentAvatarId;

    public int CurrentFrameId => _currentFrameId;

    public void SetupDefaultProfile(
        string userName, IEnumerable<int> unlockedAvatarIds, int defaultAvatarId, IEnumerable<int> unlockedFrameIds, int defaultFrameId)
    {
        // The id starts out equal to the generated name, and a later SetUserName leaves it alone.
        _userName = _userId = userName;
        (_unlockedAvatarIds, _currentAvatarId) = ([.. unlockedAvatarIds], defaultAvatarId);
        (_unlockedFrameIds, _currentFrameId) = ([.. unlockedFrameIds], defaultFrameId);
        // Comes last because Change saves: this single write then includes the name, lists and
        // choices set above.
        Change(out _hasBeenSetupDefault, true);
    }

    public void SetUserName(string name) => Change(out _userName, name);

    public void SetUserId(string id) => Change(out _userId, id);

    public void SetCurrentAvatarId(int id) => Change(out _currentAvatarId, id);

    public void SetCurrentFrameId(int id) => Change(out _currentFrameId, id);

    public void UnlockAvatar(int id) => Unlock(_unlockedAvatarIds, id);

    public void UnlockFrame(int id) => Unlock(_unlockedFrameIds, id);

    public bool IsUnlockedAvatar(int id) => _unlockedAvatarIds.Contains(id);

    public bool IsUnlockedFrame(int id) => _unlockedFrameIds.Contains(id);

    /// <summary>
    /// The out parameter refers to the caller's field itself, so the field already holds the new
    /// value when the save runs.
    /// </summary>
    private static void Change<T>(out T target, T value)
    {
        target = value;
        ProfileManager.Instance.SaveLocalUserData(forceSave: true);
    }

    private static void Unlock(List<int> unlocked, int id)
    {
        // An id that is already owned is neither added twice nor saved again.
        if (!unlocked.Contains(id))
        {
            unlocked.Add(id);
            ProfileManager.Instance.SaveLocalUserData(forceSave: true);
        }
    }
}
