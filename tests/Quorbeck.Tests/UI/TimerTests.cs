/*
 * Checks how the two timers write a duration and when UITimer calls its finish action. The texts
 * are read straight after Setup, while the countdown runs in a scene under the harness's game
 * time.
 */
namespace Quorbeck.Tests.UI;

public sealed class TimerTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Bare();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// 90061 seconds are a day, an hour, a minute and a second, which the clock shows as 25 hours.
    /// Fractions are cut, so 59.5 reads 59, and the clock's font is smaller once hours appear.
    /// </summary>
    [Theory]
    [InlineData(90061, "01d 01h", "25:01:01", 20)]
    [InlineData(3600, "01h 00m", "01:00:00", 20)]
    [InlineData(59.5, "00m 59s", "00:59", 33)]
    [InlineData(0, "00:00", "00:00", 33)]
    public void TimesReadAsUnitsOrAsAClock(float seconds, string units, string clock, int clockSize)
    {
        var clockLabel = new Text();
        var (timer, lives) = (new UITimer(new Text()), new UITimerLives(clockLabel));

        timer.Setup(seconds);
        lives.Setup(seconds);

        Assert.Equal((units, clock, clockSize), (timer.GetText, lives.GetText, (int)clockLabel.FontSize));
    }

    [Fact]
    public void ATimerRunsItsFirstFinishActionEveryTimeItRunsOut()
    {
        var (bar, finished) = (new Shape(Color.White), "");
        var timer = SceneLoader.Add(new UITimer(new Text(), bar) { CanForceSetTextWhenFinish = true });
        timer.Setup(4, () => finished += "first ");
        _game.Run(2.1f);
        Assert.Equal(0.5, bar.FillAmount, 0.02);

        _game.Run(3);
        Assert.Equal("Finished", timer.GetText);
        // The second action is ignored: the first stays registered and runs again. Stopping the
        // later countdown adds nothing, hence exactly two entries.
        timer.SetUpWithDateTime(Clock.Now.AddSeconds(2), () => finished += "second ");
        _game.Run(3);
        timer.Setup(1);
        timer.StopCooldown();
        _game.Run(3);

        Assert.Equal("first first ", finished);
    }
}
