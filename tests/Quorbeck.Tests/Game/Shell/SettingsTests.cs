/*
 * Checks the settings popup through taps on its labels and compares the result with the managers
 * that hold the state. The switches are read as music, sound and vibration, in that order, and all
 * three start on. Both the popup opened by the gear and the template with sliding switches change
 * the same values.
 */
namespace Quorbeck.Tests.Shell;

public sealed class SettingsTests : HomeTest
{
    private static (bool Music, bool Sound, bool Vibration) Switches =>
        (SoundManager.Instance.IsMusicOn, SoundManager.Instance.IsSoundOn, GameManager.Instance.IsVibration);

    [Fact]
    public void TheSwitchesAreKeptAcrossLaunchesAndNoPulseIsSentWhileVibrationIsOff()
    {
        Game.Tap("gear");
        Assert.Equal(1, ((CountingHaptics)PlatformServices.Current.Haptics).Pulses);
        Game.TapWhenReady("Music");
        Game.Tap("Vibration");

        Game.Restart();
        Game.ReachHome();
        Game.Tap("gear");

        Assert.Equal((false, true, false), Switches);
        Assert.Equal([false, true, false], SceneLoader.FindAll<SettingTile>().Select(tile => tile.IsOn));
        // The gear tap before the restart gave one pulse. Zero here means the count began anew
        // with this launch and the second gear tap sent nothing.
        Assert.Equal(0, ((CountingHaptics)PlatformServices.Current.Haptics).Pulses);
    }

    [Fact]
    public void OnlyConfiguredLinksShowAndASocialPagePaysOnce()
    {
        GameGlobalConfig.Instance = GameGlobalConfig.Instance with { LinkYoutube = "https://example.org/videos" };
        GameManager.Instance.RemoteConfigData.URLPolicy = "https://example.org/privacy";
        var coins = ProfileManager.Instance.Coin;
        Game.Tap("gear");

        // Both taps open the link, but the reward is added to the coins once.
        Game.TapWhenReady("Videos");
        Game.TapWhenReady("Videos");
        Game.TapWhenReady("Privacy");

        Assert.Equal(["https://example.org/videos", "https://example.org/videos", "https://example.org/privacy"], Game.Host.OpenedLinks);
        Assert.Equal(coins + GameGlobalConfig.Instance.SocialConnectReward, ProfileManager.Instance.Coin);
        Assert.False(Game.Shows("Terms") || Game.Shows("Community"));
    }

    [Fact]
    public void ASlidingSwitchActsOnceWhenItsSlideEnds()
    {
        UIPopUpManager.Instance.CreatePopUp(UIPopUpSetting.TemplatePath);
        Game.TapWhenReady("Sound switch");
        // This tap lands while the first slide still runs and must be ignored. If both counted,
        // the sound would be on again after the second below.
        Game.Tap("Sound switch");
        Assert.Equal((true, true, true), Switches);

        Game.Run(1);
        Assert.Equal((true, false, true), Switches);

        Game.Tap("close");
        Game.WaitUntil(() => !Game.Has<UIPopUpSetting>());
    }
}
