namespace Quorbeck.Engine.Input;

/// <summary>Hears of presses on its node or below it. All handlers on the nearest node that has any are told.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent eventData)
    {
    }

    /// <summary>The press is over: released, turned into a drag of something else, or cancelled.</summary>
    void OnPointerUp(PointerEvent eventData)
    {
    }

    /// <summary>The press was released over the same node.</summary>
    void OnClick(PointerEvent eventData)
    {
    }
}
