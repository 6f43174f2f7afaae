namespace Quorbeck.Game.Features;

/// <summary>The animated piggy and the names of its animations.</summary>
public static class PiggyRig
{
    public const string Path = "ui/piggy/rig";

    public const string Idle = "idle";

    /// <summary>The jump of a piggy that takes coins in.</summary>
    public const string Action = "action";

    /// <summary>The happy wiggle of a full piggy, which then goes on with <see cref="IdleFull"/>.</summary>
    public const string ActionFull = "action_full";

    public const string IdleFull = "idle_full";

    /// <summary>The squash of a piggy that a coin has landed in.</summary>
    public const string Hit = "hit";

    public static SkeletonAnimation Create(float size, string animation = Idle) => new SkeletonAnimation(Path, animation).Sized(size);
}
