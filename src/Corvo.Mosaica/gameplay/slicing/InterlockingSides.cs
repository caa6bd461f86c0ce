using Corvo.Mosaica.Models;

namespace Corvo.Mosaica.Gameplay.Data;

/// <summary>Chooses the tabs and slots of pieces that are made column by column.</summary>
internal static class InterlockingSides
{
    /// <summary>Fits the left and bottom side to the pieces made before, and leaves the other two to chance.</summary>
    public static void Interlock(this PuzzlePieceInfo info, List<PuzzlePiece> earlier, GameplayConfig grid, Random random)
    {
        PieceSideTypes TabOrSlot() => (PieceSideTypes)((random.Next() % 2) + 1);

        var cell = info.Position;
        info.Left = cell.X > 0 ? PuzzlePieceSideInfo.Inverse(earlier[^grid.Rows].Info.Right) : PieceSideTypes.None;
        info.Bottom = cell.Y > 0 ? PuzzlePieceSideInfo.Inverse(earlier[^1].Info.Top) : PieceSideTypes.None;
        info.Right = cell.X < grid.Columns - 1 ? TabOrSlot() : PieceSideTypes.None;
        info.Top = cell.Y < grid.Rows - 1 ? TabOrSlot() : PieceSideTypes.None;
    }
}
