using Corvo.Mosaica.Gameplay.Data;

namespace Corvo.Mosaica.Gameplay.Managers.Impl;

/// <summary>Turns pointer events, pinches and button presses into moves of the game.</summary>
public interface IGameplayInputInterpreter
{
    void OnMouseDown(PuzzlePiece piece);

    void OnMouseDrag(PuzzlePiece piece);

    void OnMouseUp(PuzzlePiece piece);

    void OnMouseEnter(PuzzlePiece piece);

    void OnMouseOver(PuzzlePiece piece);

    void OnMouseExit(PuzzlePiece piece);

    /// <summary>Starts a pinch between two screen positions.</summary>
    void PinchZoomStart(Vector2 first, Vector2 second);

    void PinchZoomContinue(float distance);

    void PinchZoomEnd();

    void MultitouchUnknownAction();

    void OnAreaDragStart(DraggingAreas area);

    void OnAreaDrag(DraggingAreas area);

    void OnAreaEnd(DraggingAreas area);

    void ClampArea(DraggingAreas area);

    /// <summary>Wires the in-game buttons.</summary>
    void Init();

    /// <summary>Unwires the in-game buttons.</summary>
    void Fin();
}
