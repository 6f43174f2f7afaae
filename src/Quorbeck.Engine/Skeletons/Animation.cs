/*
 * Turns keyed data into curves, with bone and slot names resolved to indexes once, in the
 * constructor. Blend adds weighted changes to a skeleton, so AnimationState.Apply rests the
 * skeleton first and then blends each track.
 */
namespace Quorbeck.Engine.Skeletons;

/// <summary>Keyed motion of a rig. It is added to the pose, so animations on several tracks play together.</summary>
public sealed class Animation
{
    private readonly (int Bone, BoneChannel Channel, Curve Curve)[] _bones;
    private readonly (int Slot, Curve? Alpha, AttachmentKey[] Show)[] _slots;

    internal Animation(string name, AnimationData data, Rig rig)
    {
        (Name, Duration) = (name, data.Duration);
        _bones = [.. data.Bones.SelectMany(bone => bone.Value, (bone, keys) => (rig.BoneIndex(bone.Key), keys.Key, ToCurve(keys.Value)))];
        _slots = [.. data.Slots.Select(slot => (rig.SlotIndex(slot.Key), slot.Value.Alpha is { } keys ? ToCurve(keys) : null, slot.Value.Show ?? []))];
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>Moves bones and fades slots by a share of what the keys say.</summary>
    internal void Blend(Skeleton skeleton, float time, float weight)
    {
        foreach (var (bone, channel, curve) in _bones)
        {
            // Bones hold offsets from rest, and scale rests at 1: a key of 1.5 at weight 0.5 adds
            // 0.25.
            var rest = channel is BoneChannel.ScaleX or BoneChannel.ScaleY ? 1 : 0;
            skeleton.Bones[bone][channel] += (curve.At(time) - rest) * weight;
        }

        foreach (var (slot, alpha, _) in _slots)
        {
            // Without an alpha curve the value counts as 1, which changes nothing.
            skeleton.Slots[slot].Alpha += ((alpha?.At(time) ?? 1) - 1) * weight;
        }
    }

    internal void Attach(Skeleton skeleton, float time)
    {
        foreach (var (slot, _, keys) in _slots)
        {
            // Replays the keys up to now, so the latest one wins. The loop stops at the first
            // later key, so keys must be in time order.
            for (var i = 0; i < keys.Length && keys[i].Time <= time; i++)
            {
                skeleton.Slots[slot].Show(keys[i].Name);
            }
        }
    }

    /// <summary>
    /// Each key needs two numbers; a missing third becomes 0.
    /// </summary>
    private static Curve ToCurve(float[][] keys) => new([.. keys.Select(key => new CurveKey(key[0], key[1], key.ElementAtOrDefault(2)))]);
}
