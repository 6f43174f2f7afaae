namespace Quorbeck.Tools;

/// <summary>The tile wipe, half way through covering the home screen.</summary>
internal sealed class TileWipeChapter : TourChapter
{
    protected override void Play()
    {
        Game.ReachHomeWithTutorialsDone();
        var wipes = SceneLoader.Add(TileWipeSceneManager.Create());
        Game.Run(2);

        wipes.LoadScene((int)MySceneID.MenuHome);
        Game.Run(0.5f);
        Picture("tile-wipe");
    }
}
