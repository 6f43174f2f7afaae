namespace Quorbeck.Game.Core;

/// <summary>Marks something that is only for testing: it hides itself whenever it is enabled.</summary>
public sealed class MonoDebug : Component
{
    protected override void OnEnable() => Node.Active = false;
}
