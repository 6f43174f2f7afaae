namespace Quorbeck.Harness;

public sealed partial class GameHarness
{
    /// <summary>The first component of a type on an active object; fails when there is none.</summary>
    public T Find<T>(Func<T, bool>? where = null)
        where T : class => SceneLoader.FindAll<T>().FirstOrDefault(where ?? (_ => true)) ?? throw Failure($"No such {typeof(T).Name} is active.");

    /// <summary>The first active node with a name, or else the first visible label with that text; fails when there is none.</summary>
    public Node Find(string nameOrLabel, IElement? within = null) =>
        Matches(nameOrLabel, within).FirstOrDefault() ?? throw Failure($"Nothing active is named or labelled \"{nameOrLabel}\".");

    /// <summary>Whether a component of a type is on an active object.</summary>
    public bool Has<T>()
        where T : class => SceneLoader.Find<T>() is not null;

    /// <summary>Plays until a component of a type is on an active object.</summary>
    public T WaitFor<T>(float timeout = Patience)
        where T : class
    {
        WaitUntil(Has<T>, timeout, $"a {typeof(T).Name}");
        return Find<T>();
    }

    /// <summary>Whether a visible label contains a text.</summary>
    public bool Shows(string text, IElement? within = null) => VisibleTexts(within).Any(label => label.Contains(text, StringComparison.Ordinal));

    /// <summary>The labels that are on the screen and not faded out, even if something lies over them.</summary>
    public List<string> VisibleTexts(IElement? within = null) => [.. VisibleLabels(within).Select(label => label.Value)];

    /// <summary>The window's picture, through the real renderer.</summary>
    public Texture Picture()
    {
        var picture = Renderer.Capture(Options.Width, Options.Height);
        ThrowUncaught();
        return picture;
    }

    public void SavePicture(string pngPath)
    {
        using var picture = Picture();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, picture.EncodePng());
    }

    /// <summary>The active nodes with a name, then the visible labels with that text.</summary>
    public static List<Node> Matches(string nameOrLabel, IElement? within = null) =>
    [
        .. (within?.Node ?? SceneLoader.Root).Branch().Where(node => node.ActiveInScene && node.Name == nameOrLabel),
        .. VisibleLabels(within).Where(label => label.Value == nameOrLabel).Select(label => label.Node),
    ];

    private static IEnumerable<Text> VisibleLabels(IElement? within) => (within?.Node ?? SceneLoader.Root).FindAll<Text>()
        .Where(label => label is { IsRunning: true, Value.Length: > 0, Color.A: > 0 } && !VisibleArea(label.Node).IsEmpty)
        .Where(label => Lineage(label.Node).All(node => node.Alpha > 0));

    /// <summary>What the screen's edge and the masks above a node leave of it.</summary>
    private static Rect VisibleArea(Node node) => Lineage(node)
        .Where(above => above.Get<Mask>() is { IsRunning: true })
        .Aggregate(node.WorldRect.Intersect(Rect.Around(Vector2.Zero, Screen.Size)), (area, mask) => area.Intersect(mask.WorldRect));

    private static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }
}
