namespace Quorbeck.Engine.Skeletons;

/// <summary>Shows and plays a skeleton, its frame fitted into the node's rectangle. It starts at the frame's size.</summary>
public sealed class SkeletonAnimation(SkeletonData data) : Graphic
{
    /// <summary>Shows the rig at a content path, playing an animation on track 0 when one is named.</summary>
    public SkeletonAnimation(string rigPath, string? animationName = null, bool loop = true)
        : this(SkeletonData.Load(rigPath))
    {
        if (animationName is not null)
        {
            State.SetAnimation(0, animationName, loop);
        }
    }

    public Skeleton Skeleton { get; } = new(data);

    public AnimationState State { get; } = new(data);

    public float TimeScale { get; set; } = 1;

    /// <summary>Poses the skeleton now instead of at the end of the frame.</summary>
    public void Refresh() => State.Apply(Skeleton);

    protected override Node Layout() => new(nameof(SkeletonAnimation)) { Size = Skeleton.Data.Frame.Size };

    protected override void Update() => State.Update(Time.Delta * TimeScale);

    protected override void LateUpdate() => Refresh();

    protected override void Paint(Painter painter)
    {
        var frame = Skeleton.Data.Frame;
        var scale = Node.Rect.Fit(frame.Size).Height / frame.Height;
        var placement = Matrix3x2.CreateTranslation(-frame.Center) * Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Node.Rect.Center);
        MakeMissingParts(painter, placement);
        for (var i = 0; i < Skeleton.Slots.Count; i++)
        {
            Skeleton.Slots[i].Paint(painter, placement, Color);
        }
    }

    /// <summary>
    /// Makes together the parts that would otherwise be made one after another on the spot, as when a new outfit or a
    /// photo first shows.
    /// </summary>
    private void MakeMissingParts(Painter painter, in Matrix3x2 placement)
    {
        List<(Sprite Sprite, Vector2 Density)>? missing = null;
        for (var i = 0; i < Skeleton.Slots.Count; i++)
        {
            if (Skeleton.Slots[i].RasterToMake(painter, placement) is { } part && !(missing?.Contains(part) ?? false))
            {
                (missing ??= []).Add(part);
            }
        }

        if (missing is { Count: > 1 })
        {
            Art.DemandAll(missing);
        }
    }
}
