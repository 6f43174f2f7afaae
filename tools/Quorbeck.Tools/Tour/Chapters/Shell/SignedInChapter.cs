namespace Quorbeck.Tools;

/// <summary>The settings of a player whom a game server has signed in.</summary>
internal sealed class SignedInChapter : TourChapter
{
    protected override void Play()
    {
        using var server = new TestServer();
        server.WriteSettings(Game.DataFolder);
        Game.Restart();
        Game.ReachHomeWithTutorialsDone();
        Game.WaitInRealTime(() => NakamaManager.Instance.IsReady);
        Game.TapWhenReady("gear");
        Game.Run(0.8f);
        Picture("settings-signed-in");
    }
}
