using System.Collections.Concurrent;

namespace Quorbeck.Engine.Skeletons;

/// <summary>What every skeleton of one kind shares: its rig, animations and skins.</summary>
public sealed record SkeletonData
{
    private static readonly ConcurrentDictionary<string, SkeletonData> s_loaded = [];

    private readonly Dictionary<string, Animation> _animations;

    public SkeletonData(Rig rig)
    {
        Rig = rig;
        Frame = Sprite.Load(rig.Art[0]).Frame;
        DefaultSkin = Skin.FromDrawings("default", rig.Art);
        _animations = rig.Animations.ToDictionary(pair => pair.Key, pair => new Animation(pair.Key, pair.Value, rig));
        SwapsBySlot = [.. rig.Slots.Select(slot => Swaps(rig, slot))];
    }

    public Rig Rig { get; }

    public Rect Frame { get; }

    /// <summary>The attachments that show where the skin being worn has none.</summary>
    public Skin DefaultSkin { get; }

    public IReadOnlyList<Skin> Skins { get; init; } = [];

    /// <summary>The skeleton whose <see cref="Skeletons.Rig"/> is at a content path such as "wardrobe/rig".</summary>
    public static SkeletonData Load(string path) => s_loaded.GetOrAdd(path, static path => new(Content.ReadJson<Rig>(path + ".json")));

    /// <summary>For each slot, the attachments other than its resting one that some animation shows in it.</summary>
    internal string[][] SwapsBySlot { get; }

    public Animation GetAnimation(string name) =>
        _animations.GetValueOrDefault(name) ?? throw new ArgumentException($"The skeleton has no animation \"{name}\".", nameof(name));

    private static string[] Swaps(Rig rig, SlotData slot) =>
    [
        .. rig.Animations.Values.SelectMany(animation => animation.Slots.GetValueOrDefault(slot.Id)?.Show ?? [])
            .Select(key => key.Name).OfType<string>().Where(name => slot.Hidden || name != slot.Id).Distinct(),
    ];
}
