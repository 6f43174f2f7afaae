/*
 * Checks the booster reward widget, its quantity badge and timed removal, and the flight of an
 * item from its place past the widget to a target. The flight is judged from positions sampled
 * after each frame, so only the order and nearness of points matter, not exact times.
 */
using Quorbeck.Tests.Engine;

namespace Quorbeck.Tests.Profile;

public sealed class BoosterRewardTests : UITest
{
    [Fact]
    public void TheBadgeShowsTheQuantityUntilItIsHiddenAndTheWidgetGoesAfterTwoSeconds()
    {
        var widget = UIBoosterReward.Create(BoosterType.Hint);
        Show(widget);
        var quantity = widget.Node.Find<Text>()!;
        var badge = quantity.Node.Parent!;
        Assert.Equal(("1", true), (quantity.Value, badge.ActiveInScene));

        widget.DisableTxtQuantity();
        Assert.False(badge.ActiveInScene);
        // Setting a quantity also brings the hidden badge back, and the number is shown without
        // grouping.
        widget.SetupQuantity(1200);
        Assert.Equal(("1200", true), (quantity.Value, badge.ActiveInScene));

        widget.WaitDestroyReward();
        Game.Run(1);
        Assert.True(widget.Node.IsAlive);
        Game.Run(1.1f);
        Assert.False(widget.Node.IsAlive);
    }

    /// <summary>
    /// The sideways radius grows with the screen's shape: 768/1024 is 4/3 of 540/960. The bend thus
    /// lies at x = 100 + 200 = 300 on the first screen and near 367 on the second.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(768, 1024, 4 / 3f)]
    public void TheItemFliesUpBendsAsideByTheRadiusAndLandsOnTheTarget(int width, int height, float widthFactor)
    {
        Game.Resize(width, height);
        SceneLoader.Register(new Scene(0, "Stage", () => []));
        SceneLoader.Load(0);
        Game.Step();

        var animate = new UIBoosterRewardAnimate { ExplosionRadius = 200, BurstAngle = 90 };
        var item = new Node("Item");
        Show(new Node("Widget").At(100, 300).With(animate), item);
        item.WorldPosition = new(-200, -400);
        var (widget, bend, target) = (new Vector2(100, 300), new Vector2(100 + 200 * widthFactor, 300), new Vector2(250, -600));

        List<Vector2> path = [];
        animate.MoveToPosition(item, target, () => Heard.Add("arrived"));
        for (var frame = 0; frame < 150; frame++)
        {
            Game.Step();
            path.Add(item.WorldPosition);
        }

        AssertHeard("arrived");
        AssertNear(target, path[^1]);
        Assert.Equal(animate.ScaleDown.value, item.Scale.X, 0.001f);
        var nearestToWidget = path.FindIndex(point => Vector2.Distance(point, widget) < 1);
        var nearestToBend = path.FindIndex(point => Vector2.Distance(point, bend) < 25);
        // FindIndex gives -1 for a point that was never near. The range therefore demands that the
        // item passed the widget, and did so before the bend.
        Assert.InRange(nearestToWidget, 0, nearestToBend - 1);
    }
}
