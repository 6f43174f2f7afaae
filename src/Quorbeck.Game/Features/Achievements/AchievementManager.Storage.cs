/*
 * Loads the definitions of counters and achievements, lays the player's saved state over them, and
 * writes that state back as two JSON texts in the profile. Initialize registers counters, then
 * achievements, and only then restores the counts, because setting a counter is what makes its
 * operators unlock achievements. The check for a new day comes last, so that it resets restored
 * state.
 */
namespace Quorbeck.Game.Features;

// The definitions, the two texts in the profile, and the new day.
public sealed partial class AchievementManager
{
    private const string AchievementsPath = "Database/Achievement";
    private const string PropertiesPath = "Database/AchievementProperty";

    private bool m_isLoaded;

    private static ProfileManager Profile => ProfileManager.Instance;

    /// <summary>Starts over from the definitions and the profile.</summary>
    public void Initialize()
    {
        m_achievementsDic.Clear();
        m_operatorsDic.Clear();
        m_Properties.Clear();
        // Counters must be registered before achievements: AddOperator returns null for a counter
        // it does not know, and the achievement would then stay locked.
        Content.LoadAsset<PropertyModelList>(PropertiesPath).ListProperty.ForEach(AddAchievementProperty);
        LoadAchievements().ForEach(AddAchievement);
        m_isLoaded = true;
        // A profile without saved achievements gets its first text here, before the counters are
        // restored, so every achievement in it is locked.
        if (Profile.AchievementUserValue.Length == 0)
        {
            WriteAchievements();
        }

        RestoreAchievementsUserData();
        CheckDailyAchievement();
    }

    /// <summary>Does nothing before <see cref="Initialize"/>, when it would only blank what is saved.</summary>
    public void SaveAchievementData()
    {
        if (m_isLoaded)
        {
            WriteProperties();
            WriteAchievements();
            Profile.SaveLocalUserData(forceSave: false);
        }
    }

    /// <summary>The definitions with their saved claims. All are locked, until the counters say otherwise.</summary>
    private static List<AchievementDataModel> LoadAchievements()
    {
        var saved = ReadSaved<AchievementUserModelList>(Profile.AchievementUserValue).ListAchievements;
        var definitions = Content.LoadAsset<AchievementModelList>(AchievementsPath).ListAchievements;
        foreach (var definition in definitions)
        {
            // A saved list may hold null entries, hence the null check. A definition with no saved
            // entry keeps its own claim flag.
            if (saved.Find(entry => entry?.ID == definition.ID) is { } state)
            {
                definition.Copy(state);
            }

            // Copy has just brought back the saved unlock. It must be cleared, because
            // CreateAchievement attaches no conditions to an unlocked achievement, which would
            // leave it without progress.
            definition.IsUnlocked = false;
        }

        return definitions;
    }

    /// <summary>
    /// Text that cannot be parsed counts as an empty record, so loading goes on with the
    /// definitions alone.
    /// </summary>
    private static T ReadSaved<T>(string text)
        where T : class, new() => RecordJson.TryFromJson<T>(text, out var record) ? record : new();

    private void RestoreAchievementsUserData()
    {
        // With nothing saved, the counters keep the values of their definitions and no operator is
        // told to look.
        if (Profile.AchievementPropertiesValue.Length == 0)
        {
            return;
        }

        var saved = ReadSaved<PropertyModelList>(Profile.AchievementPropertiesValue).ListProperty;
        foreach (var property in m_Properties.Values)
        {
            // Setting Value raises OnValueChanged even when the number stays the same, and this is
            // how earned achievements unlock again. A counter that is not in the saved text
            // becomes 0.
            property.Value = saved.Find(entry => entry?.ID == property.ID)?.CurrentValue ?? 0;
        }

        WriteProperties();
    }

    private void CheckDailyAchievement()
    {
        const string Key = QBPlayerPrefsDefine.DAILY_ACHIEVEMENTS;
        if (QBPlayerPrefsDefine.HoldsToday(Key))
        {
            return;
        }

        // Without an earlier date there is no past day to clear, so the first run only sets the
        // mark. Otherwise each Daily achievement loses its unlock and claim, and the counters it
        // watches go back to their initial values, whatever tag those counters have.
        if (DateText.Parse(Preferences.GetString(Key)) is not null)
        {
            ResetAchievementsByTag(AchievementTag.Daily);
            SaveAchievementData();
        }

        QBPlayerPrefsDefine.MarkNow(Key);
    }

    private void WriteProperties() => Profile.AchievementPropertiesValue =
        RecordJson.ToJson(new PropertyModelList { ListProperty = [.. m_Properties.Values.Select(property => property.Data)] });

    /// <summary>
    /// Only the id and the two flags are saved. Titles, conditions and rewards come from the
    /// definitions at each load.
    /// </summary>
    private void WriteAchievements() => Profile.AchievementUserValue = RecordJson.ToJson(new AchievementUserModelList
    {
        ListAchievements = GetAchievementData().ConvertAll(
            data => new AchievementUserModel { ID = data.ID, IsClaimed = data.IsClaimed, IsUnlocked = data.IsUnlocked }),
    });
}
