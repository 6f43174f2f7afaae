/*
 * Sets values through Preferences, then restarts the game or reads the file called preferences
 * through SaveStore to see what reached the disk. The damage test also writes that file directly
 * through SaveStore, so that the next launch meets contents that Preferences did not produce.
 */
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

        // The restart runs after the body, so the first pass reads the values just set and the
        // second reads what a new launch loaded.
        for (var launch = 0; launch < 2; launch++, Game.Restart())
        {
            Assert.Equal((-7, "12"), (Preferences.GetInt("count"), Preferences.GetString("name")));
            // Asking for the other kind gives the fallback, even though the string "12" would
            // parse as a number.
            Assert.Equal((5, "none"), (Preferences.GetInt("name", 5), Preferences.GetString("count", "none")));
            Assert.Equal((true, false), (Preferences.HasKey("name"), Preferences.HasKey("gone")));
        }
    }

    [Fact]
    public void AChangeReachesTheDiskSoonAndOnPauseAndEvenAtTheVeryEnd()
    {
        // The restart below raises this event, so the value is set while the game is already
        // closing and must still be written.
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

    [Theory]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("42")]
    [InlineData("\"text\"")]
    [InlineData("{\"cut\": 1, \"off")]
    [InlineData("not JSON")]
    public void AFileOfAnotherShapeIsSetAsideForItsPreviousCopy(string text)
    {
        Preferences.SetInt("kept", 4);
        // Without the flush, 4 would not yet be in the file that the next save turns into the
        // previous copy.
        Preferences.Flush();
        SaveStore.SaveText("preferences", text, SaveSettings.Default);
        Game.Restart();

        Assert.Equal(4, Preferences.GetInt("kept"));
        Assert.Single(Directory.GetFiles(Game.DataFolder, "preferences.damaged-*"));
        Assert.Single(Game.ErrorLines, line => line.Contains("preferences", StringComparison.Ordinal));

        // With no sound copy at all, it starts empty and writes again.
        SaveStore.Delete("preferences");
        // The brackets are balanced, so only the depth of 500 arrays can make this text
        // unreadable.
        SaveStore.SaveText("preferences", "{\"deep\":" + new string('[', 500) + new string(']', 500) + "}", SaveSettings.Default);
        Game.Restart();
        Assert.False(Preferences.HasKey("kept"));
        Preferences.SetInt("again", 1);
        Game.Restart();
        Assert.Equal(1, Preferences.GetInt("again"));
    }

    private static string? OnDisk() => SaveStore.LoadText("preferences", SaveSettings.Default).Value;
}
