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
        Drag(PieceInputState.Drag)?.OnBeginDrag(pointer);
        signal.Fire(Piece);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Drag(PieceInputState.Drag)?.OnDrag(pointer);
        signal.Fire(Piece);
    }

    public void OnEndDrag(PointerEvent pointer) => Drag(PieceInputState.Drop)?.OnEndDrag(pointer);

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

    /// <summary>Lets the interpreter move the piece, and gives the deck if the piece is still in it afterwards.</summary>
    private ScrollView? Drag(PieceInputState state)
    {
        Piece.CurrentInputState = state;
        interpreter.OnMouseDrag(Piece);
        return Piece.IsInDeck ? iface.ScrollView : null;
    }
}
