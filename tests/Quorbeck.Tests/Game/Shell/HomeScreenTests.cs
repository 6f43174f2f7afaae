/*
 * Tests the home screen through taps, swipes and restarts: the play buttons, the three pages
 * behind the tabs, the update button and feature buttons. HomeTest supplies the running game,
 * which starts on page 1, the middle one. Page tests end in AssertRestsOn, which lets the movement
 * finish before it compares the page number with the scroll position.
 */
namespace Quorbeck.Tests.Shell;

public sealed class HomeScreenTests : HomeTest
{
    private static UIPageNavigator Pager => UIPageNavigator.Instance!;

    [Theory]
    [InlineData("Dress Up", MySceneID.MainGame, "main")]
    [InlineData("Battle", MySceneID.MainGame_PVP, "pvp")]
    public void APlayButtonStartsItsModeOnceHoweverOftenItIsTapped(string button, MySceneID scene, string mode)
    {
        // The place is noted before the first tap, because the second tap goes to that spot
        // whatever lies there by then. Only one level_start may result.
        var place = Game.Find(button).WorldRect.Center;
        Game.Tap(button);
        Game.TapAt(place);
        Game.ReachScene(scene);

        Assert.Contains(mode, Assert.Single(Game.Analytics("level_start")).ToString());
        Assert.Equal((scene == MySceneID.MainGame_PVP, (int)scene), (QBPlayerPrefsDefine.IsPlayPvP, QBSceneManager.Instance.CurrentSceneSave));

        ScreenTransition.Instance.TransitionTo(MySceneID.MenuHome);
        Game.ReachHome();
        Assert.Equal(2, HomeUIManager.CountTimesBackHome);
    }

    [Fact]
    public void TabsBringTheirPages()
    {
        // Home comes last so that each tap changes the page; the step from Shop to Album also
        // crosses the middle page.
        foreach (var (name, index) in new[] { ("Shop", 0), ("Album", 2), ("Home", 1) })
        {
            Game.Tap($"{name} tab");
            AssertRestsOn(index);
            Assert.Equal(420, Game.Find($"{name} tab").Width);
        }
    }

    /// <summary>
    /// Starting from page 1, a drag of 150 is too short and returns, 300 moves one page in its
    /// direction, and even 2000 moves no further than the next page.
    /// </summary>
    [Theory]
    [InlineData(-150, 1)]
    [InlineData(-300, 2)]
    [InlineData(300, 0)]
    [InlineData(-2000, 2)]
    public void ASwipeMovesOnePageOrNone(float distance, int page)
    {
        Game.Drag(Vector2.Zero, new(distance, 0));

        AssertRestsOn(page);
    }

    [Fact]
    public void ADragThatBeginsDuringASnapStillEndsOnAPage()
    {
        Game.TapAt(Vector2.Zero);
        // No time is run after the tap, so the drag begins before any movement set off by the tap
        // can finish.
        Game.Drag(Vector2.Zero, new(-500, 0));

        AssertRestsOn(2);
    }

    [Fact]
    public void TheUpdateButtonShowsOnlyForANewerVersionAndOpensTheStore()
    {
        Assert.False(Game.CanTap("Update"));
        // The new options must be in place before the restart, which launches the game with them.
        Game.Options = Game.Options with { RemoteConfig = """{ "CurrentVersion": "99.0" }""" };
        Game.Restart();
        Game.ReachHome();

        Game.Tap("Update");

        Assert.Equal([$"market://details?id={App.Identifier}"], Game.Host.OpenedLinks);
        Assert.Equal(App.Version, Assert.Single(Game.Analytics("home_update_game_click"))["id"]);
    }

    [Fact]
    public void AFeatureButtonThatWasHiddenAndShownAgainStillClicksOnce()
    {
        var button = new CountingButton();
        SceneLoader.Add(Kit.Screen("Over home", SortOrder.PopUps).Add(button));
        button.Hidden().Node.Active = true;
        Game.Step();

        Game.Tap(button);

        // Two unlock checks but a single click: if showing the button again attached its click
        // handler a second time, Clicks would be 2.
        Assert.Equal((1, 2), (button.Clicks, button.Checks));
    }

    /// <summary>
    /// Waits 0.4 seconds for the snap to end. Three pages share a scroll range of 0 to 1, so pages
    /// 0, 1 and 2 rest at 0, 0.5 and 1, compared to three decimals.
    /// </summary>
    private void AssertRestsOn(int page)
    {
        Game.Run(0.4f);
        Assert.Equal(page, Pager.CurrentPage);
        Assert.Equal(page / 2f, Pager.Node.Find<ScrollView>()!.NormalizedX, 3);
    }

    private sealed class CountingButton : UIButtonFeatureBase
    {
        public int Clicks { get; private set; }

        public int Checks { get; private set; }

        public override void CheckUnlockFeature() => Checks++;

        protected override void OnClick() => Clicks++;

        protected override Node Layout() => new Button().Sized(200).Node;
    }
}
