namespace Quorbeck.Engine.Input;

/// <summary>Takes the drags that begin on its node or below it.</summary>
public interface IDragHandler
{
    /// <summary>The pointer went down, and a drag may follow.</summary>
    void OnPotentialDrag(PointerEvent eventData);

    /// <summary>The event's delta is the whole way from the press.</summary>
    void OnBeginDrag(PointerEvent eventData);

    void OnDrag(PointerEvent eventData);

    void OnEndDrag(PointerEvent eventData);
}
