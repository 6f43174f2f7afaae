/*
 * Starts in the test scene and tours it by tapping and scrolling, as a user would. Each stop has
 * to return to the gallery, by "back" or by closing its pop-up, because the next one is found by
 * its caption there.
 */
namespace Quorbeck.Tools;

/// <summary>The test scene: the gallery, the debug tool, the small widgets, the lives and the loading scene on its way back.</summary>
internal sealed class GalleryChapter : TourChapter
{
    protected override HarnessOptions Configure(HarnessOptions options) => options with { Scene = MySceneID.SceneTest };

    protected override void Play()
    {
        Game.Run(1.5f);
        Picture("gallery");

        Game.Tap("bolt");
        Game.Run(1);
        Picture("debug-tool");
        UIPopUpManager.Instance.CloseNewestPopUp();

        Game.ScrollTo(Game.Find("Small Widgets"));
        Game.Run(0.5f);
        Picture("gallery-widgets");
        Game.Tap("Small Widgets");
        Game.Run(1.2f);
        Picture("small-widgets");
        // "Again" lies further down, so scrolling to it also brings the lower widgets into view
        // for the next picture.
        Game.ScrollTo(Game.Find("Again"));
        Game.Tap("Again");
        Game.Run(1);
        Picture("small-widgets-lower");
        Game.Tap("back");

        Game.ScrollTo(Game.Find("Lives"));
        Game.Tap("Lives");
        Game.Run(0.5f);
        Game.Tap("3 Lives");
        Game.Run(1.2f);
        Picture("gallery-lives");
        Game.Tap(LivesShowcase.MoreLivesText);
        Game.WaitFor<UI_PopUpMoreLive>();
        Game.Run(1.2f);
        Picture("gallery-more-lives");
        UIPopUpManager.Instance.CloseNewestPopUp();
        Game.Run(0.5f);
        Game.Tap("back");

        Game.TapWhenReady("Loading Scene");
        // Waiting for the scene index rather than a fixed time makes sure that the picture is of
        // the loading scene. The last wait then checks that it hands back to the test scene.
        Game.WaitUntil(() => SceneLoader.ActiveIndex == (int)MySceneID.LoadingScene);
        Game.Run(1);
        Picture("loading-scene");
        Game.WaitUntil(() => SceneLoader.ActiveIndex == (int)MySceneID.SceneTest);
    }
}
