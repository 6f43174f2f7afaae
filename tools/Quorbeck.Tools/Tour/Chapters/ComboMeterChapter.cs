/*
 * Puts the combo box on the stage of the test scene, feeds it four star events at different points
 * and takes one picture.
 */
namespace Quorbeck.Tools;

internal sealed class ComboMeterChapter : TourChapter
{
    protected override void Play()
    {
        Game.ReachHomeWithTutorialsDone();
        ScreenTransition.Instance.TransitionTo(MySceneID.SceneTest);
        Game.ReachScene(MySceneID.SceneTest);
        var stage = Game.Find("Stage");
        stage.Add(UIStarChest_ComboBox.Create());
        Game.Run(0.5f);

        foreach (var pickup in new Vector2[] { new(-220, -120), new(160, -320), new(-60, -520) })
        {
            EventDispatcher.Instance.PostEvent(GameEventID.OnGetStar, stage.ToWorld(pickup));
            Game.Run(1.2f);
        }

        // The picture follows this star after 0.35 seconds, not the 1.2 that the earlier ones get.
        EventDispatcher.Instance.PostEvent(GameEventID.OnGetStar, stage.ToWorld(new(240, -80)));
        Game.Run(0.35f);
        Picture("combo-meter");
    }
}
