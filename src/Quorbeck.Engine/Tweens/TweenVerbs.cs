/*
 * Builds each element tween as a Step that reads its starting value only when it first shows, then
 * writes to the node from that value and the eased progress. Verbs with a fixed end go through
 * Change, the others straight to From, which also links a verb called after Then() to the tween
 * before it. From registers the step with the runner, so a verb starts without a further call.
 */
namespace Quorbeck.Engine.Tweens;

/// <summary>The tweens of an element: <c>await icon.ScaleTo(1.2f, 0.25f, Ease.OutBack).Then().FadeOut(0.2f);</c></summary>
public static class TweenVerbs
{
    extension(ITweenSubject subject)
    {
        /// <summary>Moves the anchored position.</summary>
        public Tween MoveTo(Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
            Change(subject, node => node.Position, (node, value) => node.Position = value, position, seconds, ease);

        // Writes X alone, so it can run beside MoveYTo with its own duration and ease, where two
        // MoveTo tweens would overwrite each other.
        public Tween MoveXTo(float x, float seconds, Ease ease = Ease.OutQuad) =>
            Change(subject, node => node.X, (node, value) => node.X = value, x, seconds, ease);

        public Tween MoveYTo(float y, float seconds, Ease ease = Ease.OutQuad) =>
            Change(subject, node => node.Y, (node, value) => node.Y = value, y, seconds, ease);

        // The offset counts from where the node is when the tween begins. That start is read once,
        // so restarting loops repeat the same move and don't add up.
        public Tween MoveBy(Vector2 offset, float seconds, Ease ease = Ease.OutQuad) =>
            From(subject, node => node.Position, (node, start, t) => node.Position = start + offset * t, seconds, ease);

        public Tween MoveToWorld(Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
            Change(subject, node => node.WorldPosition, (node, value) => node.WorldPosition = value, position, seconds, ease);

        /// <summary>Hops to a world position in arcs of a given height.</summary>
        public Tween JumpTo(Vector2 position, float height, int jumps, float seconds, Ease ease = Ease.Linear) =>
            From(subject, node => node.WorldPosition, (node, start, t) =>
            {
                // The fraction of the current hop. With 2 jumps, t = 0.25 gives 0.5, and 4 *
                // height * 0.5 * 0.5 is the full height; at t = 1 it is 0, so the node lands
                // exactly on the target.
                var hop = t * jumps % 1;
                node.WorldPosition = Vector2.Lerp(start, position, t) + new Vector2(0, 4 * height * hop * (1 - hop));
            }, seconds, ease);

        /// <summary>Follows a smooth path from where the element is through world positions, at an even pace.</summary>
        public Tween FollowPath(IReadOnlyList<Vector2> points, float seconds, Ease ease = Ease.OutQuad) =>
            From(subject, node => new Spline([node.WorldPosition, .. points]), (node, path, t) => node.WorldPosition = path.At(t), seconds, ease);

        public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.OutQuad) => subject.ScaleTo(new Vector2(scale), seconds, ease);

        public Tween ScaleTo(Vector2 scale, float seconds, Ease ease = Ease.OutQuad) =>
            Change(subject, node => node.Scale, (node, value) => node.Scale = value, scale, seconds, ease);

        public Tween ResizeTo(Vector2 size, float seconds, Ease ease = Ease.OutQuad) =>
            Change(subject, node => node.Size, (node, value) => node.Size = value, size, seconds, ease);

        /// <summary>Turns through the whole difference, however many rounds that is.</summary>
        public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.OutQuad) =>
            Change(subject, node => node.Rotation, (node, value) => node.Rotation = value, degrees, seconds, ease);

        /// <summary>Swells by <paramref name="amount"/> and springs back to the scale it had.</summary>
        public Tween PunchScale(float amount, float seconds, int swings = 3) =>
            From(subject, node => node.Scale, (node, start, t) => node.Scale = start + new Vector2(amount * Spring(t, swings)), seconds, Ease.Linear);

        /// <summary>Rocks by <paramref name="degrees"/> and settles at the angle it had.</summary>
        public Tween PunchRotation(float degrees, float seconds, int swings = 5) =>
            From(subject, node => node.Rotation, (node, start, t) => node.Rotation = start + degrees * Spring(t, swings), seconds, Ease.Linear);

        /// <summary>Shakes along <paramref name="offset"/> and settles where it was.</summary>
        public Tween Shake(Vector2 offset, float seconds, int swings = 8) =>
            From(subject, node => node.Position, (node, start, t) => node.Position = start + offset * Spring(t, swings), seconds, Ease.Linear);

        /// <summary>Fades the element's node, and so everything below it.</summary>
        public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.OutQuad) =>
            Change(subject, node => node.Alpha, (node, value) => node.Alpha = value, alpha, seconds, ease, TweenKinds.Look);

        // Starts from the current alpha, not from 0, so an element that is already opaque shows no
        // change.
        public Tween FadeIn(float seconds, Ease ease = Ease.OutQuad) => subject.FadeTo(1, seconds, ease);

        public Tween FadeOut(float seconds, Ease ease = Ease.OutQuad) => subject.FadeTo(0, seconds, ease);

        /// <summary>Changes the colour of the element's own graphic.</summary>
        public Tween TintTo(Color color, float seconds, Ease ease = Ease.OutQuad) =>
            From(subject, node => node.Require<Graphic>().Color, (node, start, t) => node.Require<Graphic>().Color = Color.Lerp(start, color, t), seconds, ease, TweenKinds.Look);

        public Tween FillTo(float amount, float seconds, Ease ease = Ease.OutQuad) =>
            Change(subject, node => node.Require<Graphic>().FillAmount, (node, value) => node.Require<Graphic>().FillAmount = value, amount, seconds, ease, TweenKinds.Look);

        /// <summary>Kills the tweens and sequences that belong to the element's node.</summary>
        public void KillTweens(TweenKinds kinds = TweenKinds.All, bool complete = false) =>
            Runtime.Current.Tweens.Of(subject.Node, kinds).ForEach(tween => tween.Kill(complete));
    }

    /// <summary>
    /// A sine that crosses zero at every 1/swings of the time and shrinks linearly. With 3 swings,
    /// t = 1/6 gives about 0.83 and t = 0.5 gives -0.5, so the full amount is never quite reached.
    /// From t = 1 on it is exactly 0, which restores the starting value.
    /// </summary>
    private static float Spring(float t, int swings) => t >= 1 ? 0 : MathF.Sin(t * MathF.PI * swings) * (1 - t);

    /// <summary>
    /// The end is fixed at the call, the start when the tween begins. The interpolation isn't
    /// clamped, so eases such as OutBack carry the value past the end and back.
    /// </summary>
    private static Tween Change(ITweenSubject subject, Func<Node, float> read, Action<Node, float> write, float end, float seconds, Ease ease, TweenKinds kind = TweenKinds.Motion) =>
        From(subject, read, (node, start, t) => write(node, float.Lerp(start, end, t)), seconds, ease, kind);

    private static Tween Change(ITweenSubject subject, Func<Node, Vector2> read, Action<Node, Vector2> write, Vector2 end, float seconds, Ease ease) =>
        From(subject, read, (node, start, t) => write(node, Vector2.Lerp(start, end, t)), seconds, ease);

    /// <summary>
    /// Every verb that makes a tween ends up here. The kind decides which KillTweens calls reach
    /// it.
    /// </summary>
    private static Tween From<T>(ITweenSubject subject, Func<Node, T> read, Action<Node, T, float> apply, float seconds, Ease ease, TweenKinds kind = TweenKinds.Motion)
    {
        var node = subject.Node;
        // Only a subject made by Then() has a previous tween; any other leaves this null and the
        // step needn't wait.
        var previous = (subject as Tween.Chain)?.Previous;
        var step = new Step(seconds, ease, () =>
        {
            // Runs on the first show, after any delay and previous tween, so a chained verb starts
            // from what its predecessor left. The step keeps the returned action, so later loops
            // reuse this start.
            var start = read(node);
            return t => apply(node, start, t);
        });
        step.Previous = previous;
        step.Play(node, kind);
        // Real time is inherited along the chain; otherwise the following step would fall back to
        // game time and stop with it.
        return previous is { IsRealTime: true } ? step.InRealTime() : step;
    }
}
