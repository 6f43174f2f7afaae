namespace Quorbeck.Engine.Skeletons;

/// <summary>A skeleton as its JSON file describes it. Positions are those of the drawings, with y pointing down.</summary>
/// <param name="Art">The drawings whose top-level groups are the skeleton's own attachments. The first one gives its frame.</param>
/// <param name="Bones">Parents before children.</param>
/// <param name="Slots">Back to front.</param>
public sealed record Rig(string[] Art, BoneData[] Bones, SlotData[] Slots, Dictionary<string, AnimationData> Animations) : ICheckedContent
{
    public int BoneIndex(string? id) => Array.FindIndex(Bones, bone => bone.Id == id);

    public int SlotIndex(string id) => Array.FindIndex(Slots, slot => slot.Id == id);

    public IEnumerable<string> Problems() =>
    [
        .. Art.DefaultIfEmpty("").Where(path => Sprite.Find(path) is null).Select(path => $"there is no drawing \"{path}\""),
        .. Bones.Where((bone, index) => bone.Parent is not null && (uint)BoneIndex(bone.Parent) >= index)
            .Select(bone => $"the parent of the bone \"{bone.Id}\" must be listed before it"),
        .. Slots.Where(slot => BoneIndex(slot.Bone) < 0).Select(slot => $"the slot \"{slot.Id}\" hangs on an unknown bone"),
        .. Animations.SelectMany(pair => Problems(pair.Value).Select(problem => $"the animation \"{pair.Key}\" {problem}")),
    ];

    private IEnumerable<string> Problems(AnimationData animation)
    {
        if (animation.Duration <= 0)
        {
            yield return "needs a duration";
        }

        foreach (var (id, channels) in animation.Bones)
        {
            if (BoneIndex(id) < 0 || !channels.Values.All(AreKeys))
            {
                yield return $"needs a known bone and [time, value] keys for \"{id}\"";
            }
            else if (channels.GetValueOrDefault(BoneChannel.Rotate)?.Any(key => MathF.Abs(key[1]) > Bones[BoneIndex(id)].MaxDegrees) == true)
            {
                yield return $"turns \"{id}\" further than it may";
            }
        }

        foreach (var (id, _) in animation.Slots.Where(pair => SlotIndex(pair.Key) < 0 || (pair.Value.Alpha is { } alpha && !AreKeys(alpha))))
        {
            yield return $"needs a known slot and [time, value] keys for \"{id}\"";
        }
    }

    private static bool AreKeys(float[][] keys) => keys.Length > 0 && keys.All(key => key.Length is 2 or 3);
}

/// <summary>A joint: the point it turns around in the rest pose, and how far it may turn before the drawing tears.</summary>
public sealed record BoneData(string Id, float X, float Y, string? Parent = null, float MaxDegrees = float.MaxValue);

/// <summary>A layer. At rest it shows the attachment of its own name, unless it is hidden.</summary>
public sealed record SlotData(string Id, string Bone, bool Hidden = false, bool Tinted = false);

/// <summary>An animation's keys, each [time, value] or [time, value, slope]. Values ease from one key to the next.</summary>
public sealed record AnimationData(float Duration)
{
    public Dictionary<string, Dictionary<BoneChannel, float[][]>> Bones { get; init; } = [];

    public Dictionary<string, SlotKeys> Slots { get; init; } = [];
}

/// <summary>The keys of one slot: its opacity, and what it shows.</summary>
public sealed record SlotKeys(float[][]? Alpha = null, AttachmentKey[]? Show = null);

/// <summary>From this time on a slot shows the named attachment, or nothing when there is no name.</summary>
public sealed record AttachmentKey(float Time, string? Name = null);

/// <summary>What a key moves: degrees clockwise, units right and down, and scale factors.</summary>
public enum BoneChannel
{
    Rotate,
    X,
    Y,
    ScaleX,
    ScaleY,
}
