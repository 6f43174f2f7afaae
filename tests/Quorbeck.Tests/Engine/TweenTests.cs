/*
 * Plays tweens on one node in steps of a quarter second and compares its position, the callbacks
 * heard and the tweens still counted with values worked out by hand. Most use a linear ease, so
 * that the expected positions follow directly from the time played.
 */
namespace Quorbeck.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    private readonly Node _node = new();

    public TweenTests() => SceneLoader.Add(_node);

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Samples lie 1/2000 apart, so even a steep ease moves little between two of them, and
            // a change of 0.04 or more counts as a jump.
            var values = Enumerable.Range(0, 2001).Select(i => ease.At(i / 2000f)).ToArray();
            Assert.Equal((0f, 1f), (values[0], values[^1]));
            Assert.True(values.Zip(values[1..]).All(pair => MathF.Abs(pair.Second - pair.First) < 0.04f), $"{ease} jumps.");
        }

        Assert.Equal((0.25f, 0.75f), (Ease.InQuad.At(0.5f), Ease.OutQuad.At(0.5f)));
        Assert.True(Ease.OutBack.At(0.7f) > 1);
    }

    [Fact]
    public void ATweenTakesItsStartingValueWhenItsDelayIsOver()
    {
        _node.MoveXTo(200, 1, Ease.Linear).Delayed(1).OnComplete(() => Heard.Add("done"));
        Play(0.5f);
        _node.X = 100;

        // The delay ends at the first sample, where the node stands at 100, and half a second
        // later it is midway to 200. A start taken at creation would have been 0.
        Assert.Equal([100, 150, 200, 200], Trace(4, 0.5f));
        AssertHeard("done");
        Assert.Equal(0, Game.Runtime.Census.Tweens);
    }

    [Theory]
    [InlineData(LoopType.Restart, new float[] { 75, 50, 100 })]
    [InlineData(LoopType.Yoyo, new float[] { 75, 50, 0 })]
    public void LoopsCarryTheirRemainderOver(LoopType type, float[] expected)
    {
        _node.MoveXTo(100, 1, Ease.Linear).Looped(2, type);

        // The samples fall at 0.75, 1.5 and 2.25 seconds. At 1.5 the second loop is half done,
        // which is 50 in either direction; after its end Restart rests at 100 and Yoyo back at 0.
        Assert.Equal(expected, Trace(3, 0.75f));
    }

    [Fact]
    public void ASequencePlaysItsStepsAndCallsOnEveryLoop()
    {
        Tween.Sequence()
            .Append(_node.MoveXTo(100, 1, Ease.Linear))
            .Join(_node.FadeOut(0.5f))
            .AppendCallback(() => Heard.Add($"at {_node.X} and {_node.Alpha}"))
            .AppendInterval(0.5f)
            .Append(_node.MoveXTo(300, 1, Ease.Linear))
            .Looped(2)
            .OnComplete(() => Heard.Add("done"));

        // One loop lasts 2.5 seconds: a move of 1, a pause of 0.5 and a move of 1. The fifth
        // sample falls on the seam and shows 0, the start of the second loop, not 300; only the
        // last loop rests at 300.
        Assert.Equal([50, 100, 100, 200, 0, 50, 100, 100, 200, 300], Trace(10, 0.5f));
        AssertHeard("at 100 and 0, at 100 and 0, done");
    }

    [Fact]
    public void AChainIsAwaitedToItsEnd()
    {
        var task = _node.MoveXTo(100, 0.5f).Then().MoveBy(new(50, 0), 0.5f).AsTask();

        // The two halves of the chain last 0.5 each, so the task must not complete after the
        // first.
        Assert.Equal(1, Game.WaitUntil(() => task.IsCompleted), 0.04f);
        Assert.Equal(150, _node.X);
    }

    [Theory]
    [InlineData(false, 50, "")]
    [InlineData(true, 300, "done")]
    public void KillingOneKindStopsOrCompletesItAndSparesTheOthers(bool complete, float expectedX, string expectedCalls)
    {
        _node.MoveXTo(100, 1, Ease.Linear).Then().MoveXTo(300, 1).OnComplete(() => Heard.Add("done"));
        _node.FadeOut(1);
        Play(0.5f);

        // The node is at 50 by now. Stopping leaves it there and drops the rest of the chain,
        // while completing takes it to the chain's end at 300 and makes the call. The fade is of
        // another kind and runs on to 0 either way.
        _node.KillTweens(TweenKinds.Motion, complete);
        Play(3);

        Assert.Equal((expectedX, 0f), (_node.X, _node.Alpha));
        AssertHeard(expectedCalls);
    }

    [Fact]
    public void ATweenDiesWithItsOwnerAndCancelsWhoeverAwaitsIt()
    {
        var task = _node.MoveXTo(100, 1).OnComplete(() => Heard.Add("done")).AsTask();
        // The sequence has no end of its own, so only the death of the node it moves can bring the
        // count of tweens to zero.
        Tween.Sequence().Append(_node.ScaleTo(2, 1)).AppendCallback(() => Heard.Add("called")).Looped();
        Play(0.5f);

        _node.Destroy();
        Play(2);

        Assert.True(task.IsCanceled);
        AssertHeard("");
        Assert.Equal(0, Game.Runtime.Census.Tweens);
    }

    [Fact]
    public void OnlyRealTimeTweensPlayDuringAPause()
    {
        _node.MoveXTo(100, 1);
        _node.MoveYTo(100, 1).InRealTime();
        App.Suspend();
        Play(1);

        AssertNear(new(0, 100), _node.Position);
    }

    [Fact]
    public void JumpsAndPathsAreInWorldSpace()
    {
        // Children start at the world point (100, 100) under a parent scaled by 2, so targets
        // taken as local would land elsewhere.
        _node.At(100, 100).Scaled(2);
        var (jumper, walker) = (new Node(), new Node());
        _node.Add(jumper, walker);
        jumper.JumpTo(new(300, 100), height: 80, jumps: 1, seconds: 1);
        walker.FollowPath([new(200, 300), new(300, 100)], 1, Ease.Linear);

        Play(0.5f);
        // Halfway along, x is midway between 100 and 300 and the jump is at its full height, 100 +
        // 80. The walker's two legs are equally long, so it is at the corner.
        AssertNear(new(200, 180), jumper.WorldPosition);
        AssertNear(new(200, 300), walker.WorldPosition, tolerance: 1);
        Play(0.5f);
        AssertNear(new(300, 100), jumper.WorldPosition);
        AssertNear(new(300, 100), walker.WorldPosition);
    }

    // Quarter seconds add up exactly.
    private void Play(float seconds) => Game.Step((int)(seconds * 4), 0.25f);

    /// <summary>
    /// Each sample is read after its interval has played, so the starting value is not among them.
    /// Play drops any part below a quarter second, so intervals must be multiples of 0.25.
    /// </summary>
    private float[] Trace(int samples, float interval) =>
    [
        .. Enumerable.Range(0, samples).Select(_ =>
        {
            Play(interval);
            return _node.X;
        }),
    ];
}
