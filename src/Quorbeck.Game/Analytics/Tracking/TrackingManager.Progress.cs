/*
 * Reports levels, early checkpoints, PvP results, the tutorial and mini-games. A level event goes
 * two ways: SendLevel builds the analytics event, and Attribute passes the same facts to the
 * attribution manager. LogLevelStart also records the level and mode that LevelNameTracking and
 * LevelType give out, so it has to run before anything reads them for the current level. A
 * completed level goes on to LogCheckpoint.
 */
using static Quorbeck.Game.Analytics.ParameterText;
using static Quorbeck.Game.Analytics.TrackingEventParameterName;

namespace Quorbeck.Game.Analytics;

// Levels, battles and the tutorial.
public sealed partial class TrackingManager
{
    private const string MINI_GAME_LEVEL_PREFIX = "minigame_level_";
    private const int LastCheckpoint = 20;

    /// <summary>
    /// Zero until a level starts; at zero or below, LevelNameTracking falls back on the profile.
    /// </summary>
    private int m_currentLevelTracking;

    /// <summary>The mode of the level that was started last.</summary>
    public string LevelType { get; private set; } = TrackingEventParameterValue.MAIN;

    /// <summary>The level that was started last, or the profile's level before any.</summary>
    public string LevelNameTracking => Digits(m_currentLevelTracking > 0 ? m_currentLevelTracking : ProfileManager.Instance.Level);

    public void LogLevelStart(int levelName, string levelType)
    {
        (m_currentLevelTracking, LevelType) = (levelName, levelType);
        SendLevel(TrackingEventName.LEVEL_START, levelName, levelType);
        Attribute(manager => manager.LogEventLevelStart(levelName, levelType));
    }

    public void LogLevelFail(int levelName, string levelType)
    {
        SendLevel(TrackingEventName.LEVEL_FAIL, levelName, levelType);
        Attribute(manager => manager.LogEventLevelFail(levelName, levelType));
    }

    public void LogLevelCompleted(int levelName, string levelType)
    {
        SendLevel(TrackingEventName.LEVEL_COMPLETED, levelName, levelType);
        Attribute(manager => manager.LogEventLevelCompleted(levelName, levelType));
        LogCheckpoint(levelName);
    }

    /// <summary>Reports one of the early levels, once on a device whichever mode completes it.</summary>
    public void LogCheckpoint(int index) => MainThread.Run(() =>
    {
        // Level 5 gives "checkpoint_05". The same text is the preference key that marks the
        // checkpoint as sent, so changing the format would report old checkpoints again.
        var name = FormattableString.Invariant($"{TrackingEventName.CHECKPOINT}_{index:D2}");
        if (index <= LastCheckpoint && Preferences.GetInt(name) == 0)
        {
            // Check and mark both run on the main loop, so two calls from different threads cannot
            // both find the key at zero.
            Preferences.SetInt(name, 1);
            LogEvent(name);
        }
    });

    /// <summary>
    /// The items travel as one comma-joined parameter, such as "a,b,c".
    /// </summary>
    public void LogListItemSelected(string gameMode, IEnumerable<string> listItems) => LogEvent(
        TrackingEventName.ITEM_LIST,
        [LEVEL, Digits(TrackingEventParameterValue.Level), LEVEL_TYPE, gameMode, ITEM_LIST, string.Join(',', listItems)]);

    /// <summary>
    /// The result is sent as "True" or "False", with a capital.
    /// </summary>
    public void LogEventPvpResult(bool isWin) =>
        LogEvent(TrackingEventName.PVP_RESULT, [LEVEL, Digits(TrackingEventParameterValue.Level), PVP_RESULT, isWin.ToString()]);

    /// <summary>Reports nothing until both tutorials are done.</summary>
    public void LogTutorialCompleted()
    {
        // Nothing marks the event as sent, so each call after both tutorials are done sends it
        // again.
        if (ProfileManager.Instance is { IsTutHomeCompleted: true, IsTutIngameCompleted: true })
        {
            LogEvent(TrackingEventName.EVENT_TUTORIAL_COMPLETED);
        }
    }

    /// <summary>
    /// Start gives "minigame_level_start", with the game's id as the parameter "id".
    /// </summary>
    public void LogMiniGameEvent(MiniGameState state, string gameId) => LogEvent(MINI_GAME_LEVEL_PREFIX + state.ToString().ToLowerInvariant(), gameId);

    /// <summary>Without a level, attribution hears the profile's.</summary>
    public void LogEventUserJourney(string eventName, int level = 0)
    {
        LogEvent(eventName);
        // The profile's level is read when the main loop runs this, which for a call from another
        // thread is later than the call.
        Attribute(manager => manager.LogEventUserJourney(eventName, level > 0 ? level : ProfileManager.Instance.Level));
    }

    /// <summary>
    /// The manager is looked up inside the callback, so a caller on another thread does not touch
    /// it. Unlike Send, this does not wait for the analytics service.
    /// </summary>
    private static void Attribute(Action<QB_MMPManager> report) => MainThread.Run(() => report(QB_MMPManager.Instance));

    private void SendLevel(string eventName, int level, string levelType) => LogEvent(eventName, [LEVEL, Digits(level), LEVEL_TYPE, levelType]);
}
