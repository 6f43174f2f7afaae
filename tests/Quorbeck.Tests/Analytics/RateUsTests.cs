/*
 * Checks the rating pop-up: what each answer logs, whether it marks the game as rated, and how
 * feedback and the store review run. The constructor starts analytics, opens the pop-up and reads
 * its first event, so each test starts with the pop-up open and sees only the events that follow.
 */
namespace Quorbeck.Tests.Analytics;

public sealed class RateUsTests : AnalyticsTest
{
    public RateUsTests()
    {
        StartAnalytics();
        TemplateCatalog.Register();
        SceneLoader.Add(new UIPopUpManager());
        Open();
        Assert.Equal(["popup_rate_show"], NewEvents());
    }

    [Theory]
    [InlineData("Rate", false, "popup_rate_rating id=0")]
    [InlineData("Star 5,Star 3,Rate", false, "popup_rate_rating id=3")]
    [InlineData("Star 4,Rate", true, "popup_rate_rating id=4", "app_review_start", "app_review_finish id=success")]
    [InlineData("Star 5,Later", false, "popup_rate_close_review")]
    [InlineData("Don't ask again", true)]
    [InlineData("close", false)]
    public void EachAnswerIsReportedAndClosesThePopUp(string taps, bool isRated, params string[] events)
    {
        // A later star replaces an earlier one, so Star 5 then Star 3 is reported as 3, and Rate
        // without a star as 0.
        Array.ForEach(taps.Split(','), tap => Game.Tap(tap));

        // The closing event comes last for each answer, and the list must match in full, so an
        // extra event fails too.
        Assert.Equal([.. events, "popup_rate_close"], NewEvents());
        Assert.Equal((isRated, false), (ProfileManager.Instance.IsRated, Game.Has<UIPopUpRateUs>()));
    }

    [Theory]
    [InlineData(false, "app_review_start")]
    [InlineData(true, "app_review_start", "app_review_finish id=fail")]
    public void OnlyAFailedLaunchOfTheReviewIsReported(bool givesTicket, params string[] events)
    {
        PlatformServices.Current.Review = new FailingReview(givesTicket);
        Game.Await(AppReviewManager.Instance.RequestReview());

        // Without a ticket only the start is logged; a ticket whose launch returns false adds a
        // finish marked fail.
        Assert.Equal(events, NewEvents());
    }

    [Fact]
    public void FewStarsAskForFeedbackWhichMustNotBeEmptyAndIsNotLogged()
    {
        Game.Tap("Star 5");
        // Five stars offer no feedback, and lowering the choice to two brings up the Send button.
        Assert.False(Game.CanTap("Send"));
        Game.Tap("Star 2");
        Assert.Equal([true, true, false, false, false], LitStars());

        Game.Tap("Send");
        Game.Run(1);
        // An empty text is answered with a request to write something, and the pop-up stays open
        // for it.
        Assert.True(Game.Shows(ScriptLocalization.WRITE_YOUR_FEEDBACK));
        Game.Tap("OK");
        Game.Tap<TextField>();
        Game.Type("More hats");
        Game.Tap("Send");
        Game.Run(1);
        Assert.True(Game.Shows(ScriptLocalization.THANKS_FOR_REVIEW));
        // The full comparison also shows that the text typed does not appear in an event.
        Assert.Equal(["popup_rate_close", "popup_rate_review"], NewEvents());

        Open();
        // A choice made in the last pop-up must not be carried into a new one.
        Assert.DoesNotContain(true, LitStars());
    }

    /// <summary>
    /// The last child of a star's button is the part that is active when the star is lit.
    /// </summary>
    private IEnumerable<bool> LitStars() => Enumerable.Range(1, 5).Select(star => Game.Find($"Star {star}").Children[^1].Active);

    private void Open()
    {
        UIPopUpManager.Instance.CreatePopUp(GameDataFilePath.UI_POPUP_RATEUS, PopUpAppearType.ScaleSmallToBig, isBoardFull: true);
        // Lets the opening animation play out before a test taps anything.
        Game.Run(1);
    }

    private sealed class FailingReview(bool givesTicket) : IAppReview
    {
        public Task<ReviewTicket?> RequestTicket() => Task.FromResult(givesTicket ? new ReviewTicket() : null);

        public Task<bool> Launch(ReviewTicket ticket) => Task.FromResult(false);
    }
}
