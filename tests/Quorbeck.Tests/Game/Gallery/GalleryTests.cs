/*
 * Opens the things the gallery offers and checks that each one appears, goes away again and logs
 * no error. Templates are opened by path through UIGallery and widgets through their own Open
 * action, all in one running game, so something left open by one entry would disturb the next.
 * Entries that lead to the loading scene have a test of their own, and the last test fixes how
 * paths become titles.
 */
namespace Quorbeck.Tests.Gallery;

public sealed class GalleryTests
{
    private static readonly HarnessOptions s_inGallery = new() { Scene = MySceneID.SceneTest };

    [Fact]
    public void EveryRegisteredTemplateOpensAndClosesWithoutAnError()
    {
        using var game = GameHarness.Launch(s_inGallery);
        game.Run(1);
        var entries = UIGallery.TemplateEntries().ToList();
        // Comparing sorted paths shows both a template missing from the gallery and one listed
        // twice. The next check keeps titles unique, since entries are told apart by them.
        Assert.Equal(Templates.All.Keys.Order(), entries.Select(entry => entry.Path).Order());
        Assert.Equal(entries.Count, entries.Select(entry => entry.Entry.Title).Distinct().Count());

        foreach (var (path, _) in entries)
        {
            var shown = UIGallery.Open(path);
            game.Run(0.8f);
            Assert.True(shown.ActiveInScene, path);
            // Pop-ups must close through their own method so that the manager lets go of them;
            // other templates are simply switched off.
            if (shown.Get<UIPopUp>() is { } popUp)
            {
                popUp.ClosePopUp(hasSound: false);
            }
            else
            {
                shown.Active = false;
            }

            game.Run(0.6f);
            Assert.False(UIPopUpManager.Instance.IsAnyPopupActive(), path);
        }

        Assert.False(UIPopUpManager.Instance.Node.Child("Shade")!.Active);
        Assert.Empty(game.ErrorLines);
    }

    [Fact]
    public void EveryWidgetThatStaysInTheGalleryShowsAndGoesAgain()
    {
        using var game = GameHarness.Launch(s_inGallery);
        game.Run(1);
        var gallery = SceneLoader.FindAll<UIGallery>().Single();
        var titles = UIGallery.TemplateEntries().Select(template => template.Entry.Title).ToList();
        // The skipped entries are kept out because the loop ends by asserting that the gallery's
        // scene is still the active one, and the loading entries leave it.
        foreach (var entry in GalleryWidgets.All().Where(entry => !entry.Title.StartsWith("Loading", StringComparison.Ordinal) && entry.Title != "Start-up"))
        {
            entry.Open();
            game.Run(1.5f);
            var stages = SceneLoader.FindAll<GalleryStage>();
            if (stages.Count > 0)
            {
                // While a stage is open it must cover the gallery, so none of the titles behind it
                // may take a tap.
                Assert.DoesNotContain(titles, title => game.CanTap(title, gallery));
            }

            // A widget may have opened a stage, a pop-up or a full-screen overlay, so all three
            // are cleared, whichever it was.
            stages.ForEach(stage => stage.Close());
            UIPopUpManager.Instance.CloseNewestPopUp();
            SceneLoader.FindAll<MAXMRecFullScreen>().ForEach(overlay => overlay.Node.Active = false);
            game.Run(0.6f);
            Assert.Equal(MySceneID.SceneTest, (MySceneID)SceneLoader.ActiveIndex);
        }

        Assert.Empty(game.ErrorLines);
    }

    [Fact]
    public void TheLoadingSceneLeadsBackToTheGalleryOrShowsItsFailure()
    {
        using var game = GameHarness.Launch(s_inGallery);
        game.Run(1);
        Open("Loading Scene");
        game.WaitUntil(() => SceneLoader.ActiveIndex == (int)MySceneID.LoadingScene);
        game.WaitUntil(game.Has<UIGallery>);

        Open("Loading Failed");
        game.WaitUntil(() => game.Shows("Loading failed"));
        Assert.Equal(MySceneID.LoadingScene, (MySceneID)SceneLoader.ActiveIndex);
    }

    /// <summary>
    /// The title comes from the last step of the path, without its pop-up or ads prefix and with
    /// words parted at capitals, though "PvP" and "MRec" stay whole. If nothing is left after the
    /// prefix, as in "UI/UI_PopUp_", the whole path is the title.
    /// </summary>
    [Theory]
    [InlineData("UI/UI_PopUp_DailyLogin", "Daily Login")]
    [InlineData("UI/UIPopUp_PvPResult", "PvP Result")]
    [InlineData("UI/UIPopUpAlbum", "Album")]
    [InlineData("Ads/Ads_MRec_FullScreen", "MRec Full Screen")]
    [InlineData("PopUp/UI_PopUp_Special_3", "Special 3")]
    [InlineData("UI/UI_PopUp_", "UI/UI_PopUp_")]
    public void TemplatesAreTitledAfterTheLastStepOfTheirPath(string path, string title) => Assert.Equal(title, UIGallery.TitleOf(path));

    /// <summary>
    /// Throws unless exactly one widget has the title, so a renamed entry fails here and not in a
    /// later wait.
    /// </summary>
    private static void Open(string title) => GalleryWidgets.All().Single(entry => entry.Title == title).Open();
}
