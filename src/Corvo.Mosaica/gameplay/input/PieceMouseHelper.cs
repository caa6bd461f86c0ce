using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Managers.Impl;
using Corvo.Mosaica.Gameplay.Signals;

namespace Corvo.Mosaica.Gameplay.Support;

/// <summary>Passes a piece's pointer events to the interpreter, and the drags of a deck piece to the deck as well.</summary>
public sealed class PieceMouseHelper : Component, IPressHandler, IClickHandler, IDragHandler
{
    public required PuzzlePiece Piece;

    [Inject] private PuzzlePieceInputSignal signal = null!;
    [Inject] private IGameplayInputInterpreter interpreter = null!;
    [Inject] private GameplayInterface iface = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        Piece.CurrentInputState = PieceInputState.Pick;
        interpreter.OnMouseDown(Piece);
        signal.Fire(Piece);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        Piece.CurrentInputState = PieceInputState.Drag;
        interpreter.OnMouseDrag(Piece);
        if (Piece.IsInDeck)
            iface.ScrollView.OnBeginDrag(pointer);
        signal.Fire(Piece);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Piece.CurrentInputState = PieceInputState.Drag;
        interpreter.OnMouseDrag(Piece);
        if (Piece.IsInDeck)
            iface.ScrollView.OnDrag(pointer);
        signal.Fire(Piece);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        Piece.CurrentInputState = PieceInputState.Drop;
        interpreter.OnMouseDrag(Piece);
        if (Piece.IsInDeck)
            iface.ScrollView.OnEndDrag(pointer);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        Piece.CurrentInputState = PieceInputState.Click;
        signal.Fire(Piece);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Piece.CurrentInputState = PieceInputState.Drop;
        interpreter.OnMouseUp(Piece);
        signal.Fire(Piece);
    }
}
