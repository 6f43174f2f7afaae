/*
 * Checks when the update pop-up appears, which link its button opens, and that it holds back input
 * until it may be declined. Apart from the version comparison, each test launches a whole game
 * with a remote configuration written for the case and looks for the pop-up.
 */
namespace Quorbeck.Tests.Analytics;

public sealed class ForcedUpdateTests
{
    private const string StorePage = "market://details?id=com.quorbeck.dressup";

    /// <summary>
    /// Parts are compared as numbers, so 1.4.10 is above 1.4.2 since 10 exceeds 2. Only parts that
    /// both versions have count, which makes 1.5 equal to 1.5.3. A first version that is empty or
    /// has a part such as 5-beta ranks lower.
    /// </summary>
    [Theory]
    [InlineData("1.5", "1.4.2", 1)]
    [InlineData("1.4.10", "1.4.2", 1)]
    [InlineData("1.5", "1.5.3", 0)]
    [InlineData("1.3.9", "1.4", -1)]
    [InlineData("1.5-beta", "1.4.2", -1)]
    [InlineData("", "1.4.2", -1)]
    public void VersionsCompareAsNumbers(string first, string second, int expected) =>
        Assert.Equal(expected, QBCoreForceUpdate.CompareVersion(first, second));

    [Theory]
    [InlineData("""{"QUpdateMinVersion": "99", "QUpdateTargetVersion": "99"}""", "Update", false, StorePage)]
    [InlineData("""{"QUpdateMinVersion": "0.1", "QUpdateTargetVersion": "99"}""", "Update", true, StorePage)]
    [InlineData("""{"QUpdateNewGame": "https://example.com/new"}""", "Get it", false, "https://example.com/new")]
    [InlineData("""{"QUpdateNewGame": "https://example.com/new game"}""", "Get it", false, "https://example.com/new%20game")]
    [InlineData("""{"QUpdateNewGame": "file:///bin/sh"}""", "Get it", false, null)]
    public void TheButtonOpensOnlyASafeLinkAndThePopUpStays(string config, string button, bool canCancel, string? opened)
    {
        using var game = GameHarness.Launch(new() { RemoteConfig = config });
        var popUp = game.WaitFor<UIPopUpForceUpdate>();
        game.TapWhenReady(button, popUp);

        // Null stands for no link opened, as for the file address; a second opened link would make
        // SingleOrDefault throw.
        Assert.Equal(opened, game.Host.OpenedLinks.SingleOrDefault());
        Assert.True(popUp.IsRunning);
        Assert.Equal(canCancel, game.CanTap("Later", popUp));
    }

    [Fact]
    public void AGameThatIsNewEnoughIsLeftAlone()
    {
        // The target equals the running version, so this also checks that equality does not ask
        // for an update.
        using var game = GameHarness.Launch(new() { RemoteConfig = $$"""{"QUpdateMinVersion": "0.9", "QUpdateTargetVersion": "{{App.Version}}"}""" });
        game.Run(1);

        Assert.False(game.Has<UIPopUpForceUpdate>());
    }

    [Theory]
    [InlineData("QUpdateMinVersion", false)]
    [InlineData("QUpdateTargetVersion", true)]
    public void NoTapOrBackKeyGetsPastUntilItIsDeclined(string key, bool canDecline)
    {
        using var game = GameHarness.Launch(new() { RemoteConfig = $$"""{"{{key}}": "99"}""" });
        var popUp = game.WaitFor<UIPopUpForceUpdate>();
        game.WaitUntil(() => SceneLoader.Active?.Name == nameof(MySceneID.MenuHome));
        game.Run(2);
        // Added once the menu has settled, to count input that gets past the pop-up.
        var behind = SceneLoader.Add(new InputCounter());
        if (canDecline)
        {
            game.Tap("Later", popUp);
        }

        game.Back();
        // Positions are measured from the centre of the screen, so this lands close to a corner,
        // away from the pop-up's middle.
        game.TapAt(Screen.Size * -0.49f);
        game.TapAt(Vector2.Zero);

        // One back key and two taps make 3 when the pop-up is gone, and none may arrive while it
        // is open.
        Assert.Equal((!canDecline, canDecline ? 3 : 0), (popUp.IsRunning, behind.Count));
    }

    private sealed class InputCounter : Component
    {
        public int Count { get; private set; }

        protected override Node Layout() => Kit.Screen("Behind", SortOrder.Transition).Add(new Button(() => Count++).Stretched());

        protected override void Update() => Count += Keyboard.BackPressed ? 1 : 0;
    }
}
