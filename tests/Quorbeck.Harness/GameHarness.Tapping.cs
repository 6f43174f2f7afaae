namespace Quorbeck.Harness;

public sealed partial class GameHarness
{
    private const float RestingDrift = 4;

    // The middle first; then elsewhere, since a player can press any part of a control that shows.
    private static readonly float[] s_shares = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>Taps a control, a part of one or something that holds one. Fails when it is covered, off screen or disabled.</summary>
    public void Tap(IElement element) => TapFirst([element.Node], element.Node.Path);

    /// <summary>Taps the first component of a type that can be tapped.</summary>
    public void Tap<T>(Func<T, bool>? where = null)
        where T : Component => TapFirst(NodesOf(where), typeof(T).Name);

    /// <summary>Taps the first node with a name, or label with a text, that can be tapped.</summary>
    public void Tap(string nameOrLabel, IElement? within = null) => TapFirst(Matches(nameOrLabel, within), $"\"{nameOrLabel}\"");

    /// <summary>Plays until the target can be tapped and has come to rest, then taps it.</summary>
    public void TapWhenReady(IElement element) => TapFirstWhenReady(() => [element.Node], element.Node.Path);

    /// <inheritdoc cref="TapWhenReady(IElement)"/>
    public void TapWhenReady<T>(Func<T, bool>? where = null)
        where T : Component => TapFirstWhenReady(() => NodesOf(where), typeof(T).Name);

    /// <inheritdoc cref="TapWhenReady(IElement)"/>
    public void TapWhenReady(string nameOrLabel, IElement? within = null) => TapFirstWhenReady(() => Matches(nameOrLabel, within), $"\"{nameOrLabel}\"");

    public bool CanTap(IElement element) => TapPoint([element.Node]) is not null;

    public bool CanTap<T>(Func<T, bool>? where = null)
        where T : Component => TapPoint(NodesOf(where)) is not null;

    public bool CanTap(string nameOrLabel, IElement? within = null) => TapPoint(Matches(nameOrLabel, within)) is not null;

    /// <summary>Every control that a tap would reach now, in the order of the tree.</summary>
    public List<Node> Tappables() =>
        [.. SceneLoader.Root.Branch().Where(node => node.Get<IPressHandler>() is not null && TapPoint([node]) is not null)];

    /// <summary>Taps the middle of an element, whatever lies there.</summary>
    public void TapAt(IElement element) => TapAt(element.Node.WorldRect.Center);

    /// <summary>Taps a world point, whatever lies there. It takes two frames.</summary>
    public void TapAt(Vector2 world)
    {
        Runtime.Input.PointerDown(world);
        Runtime.Input.PointerUp(world);
        Step(2);
    }

    private static List<Node> NodesOf<T>(Func<T, bool>? where)
        where T : Component => [.. SceneLoader.FindAll<T>().Where(where ?? (_ => true)).Select(component => component.Node)];

    /// <summary>Where a finger would press one of the targets, found by ray casting as for a tap; null when none can be pressed.</summary>
    public static Vector2? TapPoint(List<Node> targets) =>
        targets.SelectMany(target => PointsOn(target).Where(point => Presses(point, target))).Cast<Vector2?>().FirstOrDefault();

    private static IEnumerable<Vector2> PointsOn(Node target)
    {
        // A holder often has no size of its own, so the controls in it are tried as well.
        var controls = target.Branch().Skip(1).Where(node => node.Get<IPressHandler>() is not null);
        return from area in controls.Prepend(target).Select(VisibleArea)
               where target.ActiveInScene && !area.IsEmpty
               from y in s_shares
               from x in s_shares
               select area.Min + area.Size * new Vector2(x, y);
    }

    private static bool Presses(Vector2 point, Node target) =>
        Raycast.HandlerNode<IPressHandler>(Raycast.Top(point)) is { } pressed
        && pressed.Get<Control>() is not { Interactable: false }
        && (pressed == ControlOf(target) || (target.Get<IPressHandler>() is null && pressed.IsWithin(target)));

    private static Node? ControlOf(Node target) => Lineage(target).FirstOrDefault(node => node.Get<IPressHandler>() is not null);

    private static string Obstacle(Node target)
    {
        if (!target.ActiveInScene)
        {
            return "is not active";
        }

        if (!PointsOn(target).Any())
        {
            return "is off screen or scrolled out of sight";
        }

        var hit = Raycast.Top(PointsOn(target).First());
        return hit is null ? "takes no input"
            : hit.IsWithin(ControlOf(target) ?? target) ? "is disabled or takes no presses"
            : $"is covered or lets the pointer through: the tap would land on {hit.Path}";
    }

    private void TapFirst(List<Node> targets, string what)
    {
        var point = TapPoint(targets) ?? throw Failure(
            $"Cannot tap {what}: {(targets.Count == 0 ? "there is none" : string.Join("; ", targets.Take(3).Select(target => $"{target.Path} {Obstacle(target)}")))}.");
        TapAt(point);
    }

    private void TapFirstWhenReady(Func<List<Node>> targets, string what)
    {
        Vector2? previous = null;
        for (var frame = 0; frame * FrameSeconds < Patience; frame++)
        {
            var point = TapPoint(targets());
            if ((point - previous)?.Length() < RestingDrift)
            {
                break;
            }

            previous = point;
            Step();
        }

        TapFirst(targets(), what);
    }
}
