namespace Quorbeck.Engine.Skeletons;

/// <summary>A named set of attachments: sprites that share the skeleton's frame, each under the name a slot asks for.</summary>
public sealed class Skin
{
    private readonly Lazy<Dictionary<string, Sprite>> _attachments;

    /// <summary>Makes an empty skin, to combine others in.</summary>
    public Skin(string name)
        : this(name, () => [])
    {
    }

    private Skin(string name, Func<Dictionary<string, Sprite>> load) => (Name, _attachments) = (name, new(load));

    public string Name { get; }

    public IReadOnlyDictionary<string, Sprite> Attachments => _attachments.Value;

    /// <summary>A skin with an attachment for each top-level group of some drawings, which are not read until it is used.</summary>
    public static Skin FromDrawings(string name, IReadOnlyList<string> paths, IReadOnlyDictionary<string, Color>? colors = null) =>
        new(name, () => paths.SelectMany(Sprite.Groups, (path, group) => (group, Sprite.Load(path, group, colors))).ToDictionary());

    /// <summary>Copies another skin's attachments in, over any of the same name.</summary>
    public void AddSkin(Skin other)
    {
        foreach (var (name, sprite) in other._attachments.Value)
        {
            _attachments.Value[name] = sprite;
        }
    }

    public void Clear() => _attachments.Value.Clear();
}
