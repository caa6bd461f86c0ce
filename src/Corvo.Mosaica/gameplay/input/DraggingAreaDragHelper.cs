using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Managers.Impl;

namespace Corvo.Mosaica.Gameplay.Support;

/// <summary>Passes the drags of the board or of the preview to the interpreter.</summary>
public sealed class DraggingAreaDragHelper : Component, IDragHandler
{
    public required DraggingAreas AreaType;

    [Inject] private IGameplayInputInterpreter interpreter = null!;

    public void OnBeginDrag(PointerEvent pointer) => interpreter.OnAreaDragStart(AreaType);

    public void OnDrag(PointerEvent pointer) => interpreter.OnAreaDrag(AreaType);

    public void OnEndDrag(PointerEvent pointer) => interpreter.OnAreaEnd(AreaType);
}
