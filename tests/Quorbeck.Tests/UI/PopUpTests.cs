/*
 * Drives the pop-up manager, and the tweens, buttons and toasts around it, through a bare game
 * harness that advances game time and taps by name. Field initialisers run in order, so the
 * harness exists before the manager is added to the scene. The tests act, let time pass, and then
 * read node state or the counters that SamplePopUp keeps.
 */
namespace Quorbeck.Tests.UI;

public sealed class PopUpTests : IDisposable
{
    private static readonly Template s_sample = Template.Of<SamplePopUp>();
    private static readonly Template s_confirm = Template.Of<UIPopUpConfirm>();

    private readonly GameHarness _game = GameHarness.Bare();
    private readonly UIPopUpManager _popUps = SceneLoader.Add(new UIPopUpManager());

    private bool IsShaded => _popUps.Node.Child("Shade")!.Active;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_template_is_made_once_and_the_shade_stays_until_the_last_pop_up_closes()
    {
        var sample = _popUps.CreatePopUp<SamplePopUp>(s_sample);
        var answers = new List<string>();
        _popUps.CreatePopUp<UIPopUpConfirm>(s_confirm, hasBlackBG: false).SetUp("Sure?", "Really?", () => answers.Add("yes"), () => answers.Add("no"));
        _game.Run(1);
        // The confirm pop-up lies on top, so the sample's button is out of reach although the
        // confirm brought no shade of its own.
        Assert.False(_game.CanTap("close"));

        _game.Tap("No");
        Assert.Equal(["no"], answers);
        Assert.True(IsShaded);

        _game.Tap("close");
        _game.WaitUntil(() => !sample.Node.Active);
        Assert.False(IsShaded);
        Assert.Same(sample, _popUps.CreatePopUp<SamplePopUp>(s_sample));
        // Two shows and one close on the same object prove that the second request reused it.
        Assert.Equal((2, 1), (sample.Shown, sample.Closed));
    }

    [Fact]
    public void Opening_again_while_it_scales_in_ends_at_full_size()
    {
        _popUps.CreatePopUp(s_sample, PopUpAppearType.ScaleSmallToBig);
        _game.Run(0.1f);
        // Asked for a tenth of a second into the first tween, when the scale is still partial;
        // that partial scale must not become the new target.
        var popUp = _popUps.CreatePopUp(s_sample, PopUpAppearType.ScaleSmallToBig);
        _game.Run(1);

        Assert.Equal(Vector2.One, popUp.Scale);
    }

    [Fact]
    public void Closing_twice_closes_once_and_showing_anew_outlives_an_earlier_close()
    {
        var sample = _popUps.CreatePopUp<SamplePopUp>(s_sample);
        _game.Run(1);
        sample.ClosePopUp();
        _game.Step(3);
        sample.ClosePopUp();
        _game.Run(1);
        Assert.Equal(1, sample.Closed);

        _popUps.CreatePopUp(s_sample);
        _game.Run(1);
        sample.ClosePopUp();
        // Three steps leave this close unfinished. The pop-up is then disabled and shown anew, and
        // a leftover of the close would hide it again or raise Closed to 2.
        _game.Step(3);
        _popUps.DisablePopUp(sample.Node);
        _popUps.CreatePopUp(s_sample);
        _game.Run(1);
        Assert.True(_game.CanTap("close"));
        Assert.Equal((1, 1f), (sample.Closed, sample.Node.Alpha));
    }

    [Fact]
    public void A_notice_calls_back_whatever_closes_it()
    {
        var calls = 0;
        _popUps.CreateNotificationPopUp("Hello", "A word for you", () => calls++);
        _game.TapWhenReady("OK");
        // Adding 10 here and 1 above makes the sum of 11 show that each callback ran exactly once.
        // No time passes before the check, so closing must call back at once.
        _popUps.CreateNotificationPopUp("Hello", "Another", () => calls += 10);
        _popUps.CloseNewestPopUp();

        Assert.Equal(11, calls);
        Assert.False(_popUps.IsAnyPopupActive());
    }

    [Fact]
    public void Staggered_steps_come_in_one_after_another()
    {
        Node[] steps = [.. Enumerable.Range(0, 3).Select(_ => new Node().With(new TweenDelayByIndex(), new UITweenFade()))];
        _popUps.Add(new TweenDelayByIndexControl { StartDelay = 0.1f, DelayInterval = 0.5f }.Add(steps));

        // The delays come to 0.1, 0.6 and 1.1 seconds, so at 0.9 the third step has not begun.
        _game.Run(0.9f);
        Assert.Equal([1, 1, 0], steps.Select(step => step.Alpha));
    }

    [Fact]
    public void A_press_stops_what_moves_a_button_and_it_springs_back_to_rest()
    {
        var button = _popUps.Add(Kit.Button("Squeeze", Palette.Rose)).Node.Find<UIScalable>()!.Node;
        // An endless loop would still be moving the scale at the end if the press did not stop it.
        button.ScaleTo(1.3f, 0.4f).Looped(type: LoopType.Yoyo);
        _game.Run(0.2f);

        _game.Tap("Squeeze");
        _game.Run(1);

        Assert.Equal(Vector2.One, button.Scale);
    }

    [Fact]
    public void Each_toast_fades_and_goes_in_its_own_time()
    {
        UINotifyManager.Instance.ShowNotify("first");
        _game.Run(1);
        UINotifyManager.Instance.ShowNotify("second");
        // The first toast is now 2.6 seconds old and the second 1.6, so only the first has had
        // time to fade.
        _game.Run(1.6f);
        Assert.Equal(["second"], _game.VisibleTexts());

        _game.Run(2.5f);
        Assert.Single(SceneLoader.FindAll<UINotify>());
    }

    private sealed class SamplePopUp : UIPopupTween
    {
        public int Shown { get; private set; }

        public int Closed { get; private set; }

        public override void TrackingShowPopup() => Shown++;

        public override void TrackingClosePopup() => Closed++;

        protected override Node Layout() => Kit.Dialog("Sample", out m_btnClosePopUp, Kit.Paragraph("Some words"));
    }
}
