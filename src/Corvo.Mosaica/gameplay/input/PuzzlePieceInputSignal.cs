namespace Corvo.Mosaica.Gameplay.Signals;

/// <summary>Fired with a piece whenever the pointer picks, drags, drops or clicks it.</summary>
public sealed class PuzzlePieceInputSignal : Signal<PuzzlePiece>;
