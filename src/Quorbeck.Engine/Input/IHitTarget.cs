namespace Quorbeck.Engine.Input;

/// <summary>A component that can stop the pointer at its node.</summary>
public interface IHitTarget
{
    bool Catches(Vector2 world);
}
