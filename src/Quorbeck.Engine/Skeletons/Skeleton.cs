namespace Quorbeck.Engine.Skeletons;

/// <summary>One posed and dressed instance of a <see cref="SkeletonData"/>.</summary>
public sealed class Skeleton
{
    private readonly Slot[] _slots;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        Bones = new Bone[data.Rig.Bones.Length];
        foreach (var (index, bone) in data.Rig.Bones.Index())
        {
            Bones[index] = new Bone(bone, Bones.ElementAtOrDefault(data.Rig.BoneIndex(bone.Parent)));
        }

        _slots = [.. data.Rig.Slots.Select((slot, index) => new Slot(slot, this, Bones[data.Rig.BoneIndex(slot.Bone)], data.SwapsBySlot[index]))];
    }

    public SkeletonData Data { get; }

    /// <summary>The skin being worn over the default one.</summary>
    public Skin? Skin { get; set; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Slot> Slots => _slots;

    internal Bone[] Bones { get; }

    public Slot? FindSlot(string name) => _slots.ElementAtOrDefault(Data.Rig.SlotIndex(name));

    /// <summary>Gives every slot its own attachment back and takes its tint off.</summary>
    public void SetSlotsToSetupPose()
    {
        foreach (var slot in _slots)
        {
            slot.Rest();
            slot.Color = Color.White;
        }
    }

    internal Sprite? FindAttachment(string name) => Skin?.Attachments.GetValueOrDefault(name) ?? Data.DefaultSkin.Attachments.GetValueOrDefault(name);

    internal void Rest()
    {
        Array.ForEach(Bones, static bone => bone.Rest());
        Array.ForEach(_slots, static slot => slot.Rest());
    }

    internal void UpdateWorld() => Array.ForEach(Bones, static bone => bone.UpdateWorld());
}
