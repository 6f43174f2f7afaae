/*
 * Gives each gift test its own game, already at home with the tutorials done, and disposes of it
 * afterwards. Derived tests claim through Game, relaunch with ComeBack and check the logged
 * payments with Paid.
 */
namespace Quorbeck.Tests.Features;

/// <summary>A new player on the home screen.</summary>
public abstract class GiftTest : IDisposable
{
    /// <summary>
    /// Game is ready here because property initializers run before the constructor body.
    /// </summary>
    protected GiftTest() => Game.ReachHomeWithTutorialsDone();

    protected GameHarness Game { get; } = GameHarness.Launch();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Service<T>()
        where T : FeatureServiceBase => FeatureManager.Instance.GetFeatureService<T>()!;

    protected bool HasDot<TButton>()
        where TButton : Component => Game.Shows("!", Game.Find<TButton>());

    /// <summary>Every payment from a source, over all launches.</summary>
    protected List<int> Paid(string source) =>
        [.. Game.Analytics(TrackingEventName.EARN_VIRTUAL_CURRENCY).Where(earned => earned["source"] == source).Select(earned => int.Parse(earned["value"]!))];

    protected void ComeBack(TimeSpan away = default)
    {
        Game.Restart(away);
        Game.ReachHome();
    }

    protected void ClosePopUp()
    {
        Game.TapWhenReady("close");
        // An ad may follow the close tap, so it is dismissed before waiting for the pop-ups to go.
        Game.DismissAnyAd();
        Game.WaitUntil(() => !UIPopUpManager.Instance.IsAnyPopupActive());
    }
}
