using Corvo.Mosaica.Gameplay.Data;

namespace Corvo.Mosaica.Gameplay.Managers.Impl;

/// <summary>The rules of one running puzzle: its start, the player's moves, the hints, saving and the win.</summary>
public interface IGameRules
{
    event Action? OnWin;

    event Action? OnGameStarted;

    GameState State { get; set; }

    bool IsFieldEmpty { get; }

    bool IsThereMatchedPuzzlePair { get; }

    void ConvertToSegment(PuzzlePiece piece);

    bool TakePiece(PuzzlePiece piece);

    /// <summary>The player let go of a dragged piece or group at a world point.</summary>
    bool DropPiece(PuzzlePiece piece, Vector2 location);

    bool TurnPiece(PuzzlePiece piece);

    bool HidePiece(PuzzlePiece piece);

    bool ClickOnPiece(PuzzlePiece piece);

    void UpdatePieceCount();

    void UpdateHintsCount(int hintPictureCount, int hintPuzzlesCount, bool pictureUsed);

    bool StartGame();

    bool ShowPreview();

    bool ShowEdges();

    bool ShowMask();

    /// <summary>Does nothing, and says so, before the game has started or once the pieces are released.</summary>
    bool SaveGame();

    int GetProgressPercentage();

    bool UseHintClear();

    bool UseHintPicture();

    /// <summary>Flies up to two pieces to their cells; the callback learns whether any was placed.</summary>
    void UseHintPuzzles(Action<bool> callback);

    void Release();

    void ReleasePieces();
}
