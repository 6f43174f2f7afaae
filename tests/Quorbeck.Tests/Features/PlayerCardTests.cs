/*
 * Plays the player card as a player would, tapping controls by their text, and checks what is
 * saved, shown and logged. Each test gets its own game, launched and brought to the home screen
 * with the tutorials done. Service and Card look up the running singletons on each use, so they
 * can be read again after a restart. A tap on a picture selects it, and Save is the step that
 * writes it to Card.
 */
using System.Globalization;

namespace Quorbeck.Tests.Features;

public sealed class PlayerCardTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Launch();

    public PlayerCardTests() => _game.ReachHomeWithTutorialsDone();

    private static UserProfileService Service => UserProfileService.Running!;

    private static UserProfileSaveData Card => ProfileManager.Instance.UserProfileSaveData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewCardOwnsWhatIsFreeAndTheChosenLookOutlastsARestart()
    {
        var id = Card.UserId;
        Assert.Matches("^User[0-9A-F]{6}$", id);
        Assert.Equal(id, Card.UserName);
        Assert.Equal([0, 1, 2, 3, 4], Card._unlockedAvatarIds);
        Assert.Equal([0, 1], Card._unlockedFrameIds);

        _game.OpenPlayerCard();
        // Avatar 1 is tapped after the first Save and then left behind on its tab. The second Save
        // must store frame 1 alone, so avatar 3 stays and the log holds one avatar event and one
        // frame event.
        TapAll("Avatar 3", "Save", "Avatar 1", "Frame tab", "Frame 1", "Save", "copy", "close");
        _game.Run(1);
        AssertButtonShows(avatar: 3, frame: 1);
        Assert.Equal(id, _game.Host.ClipboardText);
        Assert.Equal(
            ["popup_user_profile_show", "user_profile_use_avatar id=3", "user_profile_use_frame id=1", "popup_user_profile_close"],
            _game.Analytics().Where(logged => logged.Event.Contains("user_profile")).Select(logged => logged.ToString()));

        _game.Restart();
        _game.ReachHome();
        AssertButtonShows(avatar: 3, frame: 1);
        _game.OpenPlayerCard();
        // Saving a freshly opened card with nothing tapped must keep 3 and 1, so the selection has
        // to start from the saved values and not from 0.
        _game.Tap("Save");
        Assert.Equal((id, 3, 1), (Card.UserName, Card.CurrentAvatarId, Card.CurrentFrameId));
    }

    /// <summary>
    /// Cleaning comes before the length check: "Mi_ña b!" loses the underscore, ñ, space and mark
    /// and passes with exactly 4 characters, while "  ?!" has 4 as typed but none left. Twenty
    /// characters are cut to 16, not refused.
    /// </summary>
    [Theory]
    [InlineData("Mi_ña b!", "Miab")]
    [InlineData("abcdefghij0123456789", "abcdefghij012345")]
    [InlineData("Mia", null)]
    [InlineData("  ?!", null)]
    public void ATypedNameIsCleanedOrRefused(string typed, string? stored)
    {
        var before = Card.UserName;
        _game.OpenPlayerCard();
        _game.TypePlayerName(typed);
        _game.Run(0.5f);

        Assert.Equal(stored ?? before, Card.UserName);
        Assert.Equal(Card.UserName, _game.Find<TextField>().Value);
        Assert.Equal(stored is null, _game.Shows("Username must be between 4 and 16 characters!"));
    }

    [Theory]
    [InlineData("Avatar 5", 5, 0)]
    [InlineData("Frame 4", 0, 4)]
    public void APictureBehindAnAdCanBeSavedOnlyAfterTheWholeAd(string cell, int avatar, int frame)
    {
        _game.WaitUntil(AdsManager.Instance.HasVideoRewawrded);
        var card = _game.OpenPlayerCard();
        // The avatar case goes to the frame tab and back before tapping its cell; the frame case
        // taps its cell twice. Both end on the locked cell with Unlock on offer.
        TapAll("Frame tab", frame == 0 ? "Avatar tab" : cell, cell, "Unlock");
        _game.CloseRewardedAdEarly();
        Assert.False(_game.CanTap("Save"));
        Assert.True(_game.Shows("Free", _game.Find(cell, card)));

        _game.WaitUntil(AdsManager.Instance.HasVideoRewawrded);
        TapAll("Unlock");
        _game.WatchRewardedAd();
        Assert.False(_game.Shows("Free", _game.Find(cell, card)));
        // The full ad grants ownership without putting the picture on: both ids stay 0 until Save.
        Assert.Equal((0, 0), (Card.CurrentAvatarId, Card.CurrentFrameId));

        TapAll("Save");
        Assert.Equal((avatar, frame), (Card.CurrentAvatarId, Card.CurrentFrameId));
    }

    [Fact]
    public void ALevelAvatarIsUnlockedByFinishingALookAndNotByABattle()
    {
        var card = _game.OpenPlayerCard();
        TapAll("Avatar 8");
        Assert.True(_game.Shows("Complete level 3 to unlock"));
        Assert.Equal(0, card.SelectingAvatarId);
        _game.Run(2.3f);
        Assert.False(_game.Shows("Complete level"));
        TapAll("close");

        (ProfileManager.Instance.Level, QBPlayerPrefsDefine.IsPlayPvP) = (3, true);
        // The level already equals the 3 that avatar 8 asks for, so the check that it stays locked
        // rests on the battle flag and not on too low a level.
        card.PostEvent(GameEventID.OnWinNewLevel);
        Assert.False(Service.IsUnlockAvatar(8));

        _game.EnterDressUp();
        _game.FinishPhoto();
        Assert.Equal([0, 1, 2, 3, 4, 8], Card._unlockedAvatarIds);
        Assert.NotSame(Service.ConfigData.DefaultAva, Service.SpriteAva);
        Assert.Contains(_game.Find<UIButtonPlayerProfile>().Node.FindAll<Image>(), image => image.Sprite == Service.SpriteAva);
        Assert.True(_game.Shows("4", _game.Find<UIButtonPlayerProfile>()));
    }

    [Fact]
    public void TheCardShowsTheWinRateAndItsShortFormFollowsTheName()
    {
        (ProfileManager.Instance.profileDataStat.pvpPlayed, ProfileManager.Instance.profileDataStat.pvpWins) = (3, 1);
        var shortCard = UIPopUpManager.Instance.CreatePopUp(UIPopUpProfile.TemplatePath);
        TapAll("Edit");
        _game.TypePlayerName("Rosalie");

        // One win in 3 battles is 33.33 percent at two decimals, written with the decimal
        // separator of the current culture.
        Assert.True(_game.Shows(33.33.ToString(CultureInfo.CurrentCulture) + "%"));
        Assert.True(_game.Shows("Rosalie", shortCard));
    }

    private void TapAll(params string[] controls) => Array.ForEach(controls, control => _game.TapWhenReady(control));

    private void AssertButtonShows(int avatar, int frame)
    {
        var shown = _game.Find<UIButtonPlayerProfile>().Node.FindAll<Image>().Select(image => image.Sprite).ToList();
        Assert.Contains(Service.GetAvatarDataById(avatar).avatar!, shown);
        Assert.Contains(Service.GetFrameDataById(frame)!.frame!, shown);
    }
}
