namespace Quorbeck.Tests.Engine;

public sealed class PreferencesTests : EngineTest
{
    [Fact]
    public void ValuesKeepTheirKindAcrossLaunches()
    {
        Preferences.SetInt("count", -7);
        Preferences.SetString("name", "12");
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");

        for (var launch = 0; launch < 2; launch++, Game.Restart())
        {
            Assert.Equal((-7, "12"), (Preferences.GetInt("count"), Preferences.GetString("name")));
            Assert.Equal((5, "none"), (Preferences.GetInt("name", 5), Preferences.GetString("count", "none")));
            Assert.Equal((true, false), (Preferences.HasKey("name"), Preferences.HasKey("gone")));
        }
    }

    [Fact]
    public void AChangeReachesTheDiskSoonAndOnPauseAndEvenAtTheVeryEnd()
    {
        App.Exiting += () => Preferences.SetInt("last", 1);

        Preferences.SetInt("soon", 1);
        Game.Run(1);
        Assert.Contains("soon", OnDisk());

        Preferences.SetInt("paused", 1);
        Game.Pause();
        Assert.Contains("paused", OnDisk());

        Game.Restart();
        Assert.True(Preferences.HasKey("last"));
    }

    private static string? OnDisk() => SaveStore.LoadText("preferences", SaveSettings.Default).Value;
}
