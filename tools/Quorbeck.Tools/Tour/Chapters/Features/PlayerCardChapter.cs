namespace Quorbeck.Tools;

/// <summary>The card of a player who has been at it for a while.</summary>
internal sealed class PlayerCardChapter : TourChapter
{
    protected override void Play()
    {
        Game.ReachHomeWithTutorialsDone();

        // The history comes after the home screen's pop-ups have had their turn, or the rating would ask to open.
        Game.Run(1);
        GiveHistory();
        Game.OpenPlayerCard();
        Game.TypePlayerName("MiaRose");
        Game.Tap("Avatar 2");
        Game.Tap("Save");
        Game.Run(4);
        Picture("player-card");

        Game.Tap("Avatar 11");
        Picture("player-card-locked");

        Game.Tap("Frame tab");
        Game.TapWhenReady("Frame 3");
        Game.Run(0.6f);
        Picture("player-card-frames");

        Game.Tap("close");
        Game.Run(1);
        UIPopUpManager.Instance.CreatePopUp(UIPopUpProfile.TemplatePath);
        Game.Run(0.8f);
        Picture("player-card-short");
    }

    private static void GiveHistory()
    {
        var profile = ProfileManager.Instance;
        var stats = profile.profileDataStat;
        // A player this far along has been asked for a rating already, so that pop-up stays away.
        profile.IsRated = true;
        (profile.Level, stats.picture, stats.pvpPlayed, stats.pvpWins, stats.totalLikes, stats.bestLikes) = (7, 6, 12, 8, 24_310, 2_840);
        UserProfileService.Running!.UnlockAvatar();
        profile.UserProfileSaveData.SetUserId("User4F7A2C");
    }
}
