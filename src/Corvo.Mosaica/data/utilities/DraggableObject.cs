namespace Corvo.Utils;

/// <summary>Lets the pointer carry its node about by the point where it was grabbed.</summary>
public sealed class DraggableObject : Component, IPressHandler, IDragHandler
{
    private Vector2 offset;

    public void OnPointerDown(PointerEvent pointer) => offset = Node.WorldPosition - pointer.WorldPosition;

    public void OnDrag(PointerEvent pointer) => Node.WorldPosition = pointer.WorldPosition + offset;

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) { }
}
