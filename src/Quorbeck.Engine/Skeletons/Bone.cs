namespace Quorbeck.Engine.Skeletons;

/// <summary>One skeleton's joint, holding how far each channel is from rest.</summary>
internal sealed class Bone(BoneData data, Bone? parent)
{
    private readonly float[] _offsets = new float[Enum.GetValues<BoneChannel>().Length];

    /// <summary>From the rest pose to the present one.</summary>
    public Matrix3x2 World { get; private set; } = Matrix3x2.Identity;

    public ref float this[BoneChannel channel] => ref _offsets[(int)channel];

    public void Rest() => Array.Clear(_offsets);

    public void UpdateWorld()
    {
        var pivot = new Vector2(data.X, data.Y);
        World = Matrix3x2.CreateScale(1 + this[BoneChannel.ScaleX], 1 + this[BoneChannel.ScaleY], pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(this[BoneChannel.Rotate]), pivot)
            * Matrix3x2.CreateTranslation(this[BoneChannel.X], this[BoneChannel.Y])
            * (parent?.World ?? Matrix3x2.Identity);
    }
}
