using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Managers.Impl;
using Corvo.Mosaica.Models;

namespace Corvo.Mosaica.Gameplay.Managers;

/// <summary>Tells a save that can be continued from one that would stop its puzzle for good.</summary>
internal static class SaveCheck
{
    /// <summary>The saved game of a game when it fits; one that does not is kept aside, so that nothing promises it.</summary>
    public static GameSave? LoadFitting(ISaveManager saves, GameplayConfig game)
    {
        GameSave? save = null;
        saves.LoadGame(game, loaded => save = loaded);
        if (save is null || Fits(save, game))
            return save;

        saves.KeepAside(game);
        return null;
    }

    public static bool Fits(GameSave save, GameplayConfig game) =>
        save is { Settings: { } saved, PuzzlePieces: { } pieces }
        && Identity(saved) == Identity(game)
        && pieces.Count == game.PieceCount
        && pieces.DistinctBy(piece => piece.RealPosition).Count() == pieces.Count
        && pieces.TrueForAll(piece => Fits(piece, game));

    private static (int, DifficultyNames, int, int, bool) Identity(GameplayConfig game) =>
        (game.PuzzleID, game.Difficulty, game.Columns, game.Rows, game.IsRotationAvailable);

    private static bool Fits(PuzzlePieceModel piece, GameplayConfig game) =>
        IsCell(piece.RealPosition, game)
        && (piece.FieldPosition == PuzzlePieceModel.Nowhere || IsCell(piece.FieldPosition, game))
        && float.IsFinite(piece.PixelPosition.LengthSquared())
        && (piece.Rotation == 0 || (game.IsRotationAvailable && Enum.IsDefined((Sides)piece.Rotation)));

    private static bool IsCell(Vector2 index, GameplayConfig game) =>
        index == Vector2.Truncate(index) && new Rect(0, 0, game.Columns, game.Rows).Contains(index);
}
