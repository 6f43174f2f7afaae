namespace Quorbeck.Engine.Input;

/// <summary>Takes the mouse wheel over its node. The delta is in notches, up and right being positive.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent eventData);
}
