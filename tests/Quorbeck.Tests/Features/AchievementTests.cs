/*
 * Takes the shipped achievements, and a few defined on the spot, through counting, unlocking,
 * claiming, restarts and a change of day. Start steps the game before it initializes the manager,
 * and Restart does both again after a relaunch, so a test goes on from saved progress. The clock
 * starts at 22:00, which puts midnight within reach of a short absence.
 */
namespace Quorbeck.Tests.Features;

public sealed class AchievementTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Launch(new() { StartTime = new(2026, 12, 31, 22, 0, 0, TimeSpan.Zero) });

    public AchievementTests() => Start();

    private static AchievementManager Manager => AchievementManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryShippedAchievementCanBeEarned()
    {
        Assert.True(Manager.IsAchievementCompletedHasClaimed());
        // 10,000 has to reach the highest shipped target; an achievement that stays locked fails
        // below with its ID as the message.
        Manager.PropertiesDic.Keys.ToList().ForEach(counter => Manager.SetPropertyValue(counter, 10_000));

        Assert.NotEmpty(Manager.GetAchievementData());
        Assert.All(Manager.GetAchievementData(), data => Assert.True(data.IsUnlocked, data.ID));
    }

    [Fact]
    public void OnlyAnUnlockedAchievementPaysAndOnlyOnce()
    {
        var coins = ProfileManager.Instance.Coin;
        Manager.ClaimAchievement(Data("first_look"));
        Assert.Equal(coins, ProfileManager.Instance.Coin);

        Manager.LogAchievement(AchievementID.PLAY_SONG, 1, saveData: false);
        Assert.False(Manager.IsAchievementCompletedHasClaimed(AchievementTag.Once));
        // The copy is taken while the achievement is unlocked but unclaimed, so it still looks
        // claimable after the real claim. Paying on it, or again after the restart, would push the
        // total past the single 50.
        var stale = new AchievementDataModel();
        stale.Copy(Data("first_look"));
        Manager.ClaimAchievement(Data("first_look"));
        Manager.ClaimAchievement(stale);
        Restart(TimeSpan.Zero);
        Manager.ClaimAchievement(Data("first_look"));

        Assert.Equal(coins + 50, ProfileManager.Instance.Coin);
        Assert.True(Data("first_look") is { IsUnlocked: true, IsClaimed: true });
    }

    [Fact]
    public void TheNewDayResetsTheDailyOnesForGood()
    {
        Manager.LogAchievement(AchievementID.GET_STAR, 40, saveData: false);
        Manager.LogAchievement(AchievementID.DAILY_PLAY_SONG, 3, saveData: false);
        Manager.ClaimAchievement(Data("daily_looks"));
        // One hour leads to 23:00 on the same day, so the claim stands. Two more lead to 01:00,
        // and the last restart checks that the reset holds at a further launch.
        Restart(TimeSpan.FromHours(1));
        Assert.True(Data("daily_looks").IsClaimed);

        Restart(TimeSpan.FromHours(2));
        Restart(TimeSpan.Zero);

        Assert.True(Data("daily_looks") is { IsUnlocked: false, IsClaimed: false });
        Assert.Equal(("0/3", "40/100"), (Manager.GetAchievementProgressString("daily_looks"), Manager.GetAchievementProgressString("rising_star")));
    }

    [Fact]
    public void ConditionsAreSharedOnlyWhenCounterAndTargetAreTheSame()
    {
        List<string> unlocked = [];
        Manager.OnAchievementUnlocked += achievement => unlocked.Add(achievement.ID);
        Manager.AddAchievementProperty(new() { ID = "a" });
        Manager.AddAchievementProperty(new() { ID = "a1" });
        // Counter "a" with target 11 and counter "a1" with target 1 would both read "a11" if
        // simply joined, so "look-alike" must not unlock along with "first".
        Define("first", Reach("a1", 1));
        Define("look-alike", Reach("a", 11));
        Define("sharing", Reach("a1", 1));
        Define("solo", Reach("a1", 2, isSolo: true));
        // This repeats the counter and target of a solo condition and therefore stays locked, even
        // though a1 reaches 10.
        Define("after solo", Reach("a1", 2));
        Define("broken", Reach("a1", 1), Reach("unknown", 1));
        Define("both", Reach("a", 5), Reach("a1", 10));

        Manager.SetPropertyValue("a1", 10);
        Manager.SetPropertyValue("a", 3);

        Assert.Equal(["first", "sharing", "solo"], unlocked);
        // Progress is the mean of the ratios, (3/5 + 10/10) / 2 = 0.8, while the string adds
        // counts and targets: 3 + 10 of 5 + 10.
        Assert.Equal(0.8f, Manager.GetAchievementProgress("both"), precision: 5);
        Assert.Equal("13/15", Manager.GetAchievementProgressString("both"));
    }

    [Fact]
    public void SavedProgressSurvivesAnEarlySaveAndUnreadableCountersStartFromZero()
    {
        Manager.LogAchievement(AchievementID.GET_STAR, 7, saveData: true);
        // Restarts without Start, so that the save comes before this test has called Initialize;
        // it must not replace the stored 7 with empty counters.
        _game.Restart();
        Manager.SaveAchievementData();
        GameManager.Instance.ReloadGame();
        Assert.Equal(7, Manager.GetPropertyValue(AchievementID.GET_STAR));

        ProfileManager.Instance.AchievementPropertiesValue = ProfileManager.Instance.AchievementUserValue = "{broken";
        Manager.Initialize();
        Assert.Equal(0, Manager.GetPropertyValue(AchievementID.GET_STAR));
    }

    private static AchievementDataModel Data(string id) => Manager.GetAchievement(id)!.Data;

    private static OperatorModel Reach(string counter, int target, bool isSolo = false) =>
        new() { PropertyID = counter, TargetValue = target, IsSoloUse = isSolo };

    private static void Define(string id, params List<OperatorModel> conditions) => Manager.AddAchievement(new() { ID = id, ListConditions = conditions });

    private void Start()
    {
        _game.Step();
        Manager.Initialize();
    }

    private void Restart(TimeSpan away)
    {
        _game.Restart(away);
        Start();
    }
}
