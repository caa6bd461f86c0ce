/*
 * Settles a segment where it lies. AdjustPieces either snaps it to its own place and unites it
 * with neighbours on the grid, or leaves it loose and looks for loose segments whose origins
 * nearly agree with its own. An immediate pass runs straight through; otherwise the steps continue
 * in the callbacks of glides, and matches are tested again before they are united. Uniting may
 * keep either segment, so later steps must follow the survivor.
 */
using Corvo.Mosaica.Gameplay.Data;

namespace Corvo.Mosaica.Gameplay;

public sealed partial class PuzzleSegment
{
    private const float GlideSeconds = 0.35f;
    private const float PullSeconds = 0.4f;

    // Both are shares of a cell's diagonal.
    private const float SnapReach = 0.3f;
    private const float JoinReach = 0.25f;

    private static readonly (Sides Side, Vector2 Step)[] Directions =
        [(Sides.Top, Vector2.UnitY), (Sides.Right, Vector2.UnitX), (Sides.Left, -Vector2.UnitX), (Sides.Bottom, -Vector2.UnitY)];

    /// <summary>
    /// With cells of 100 by 100 this is about 141, so a segment snaps from within about 42 and
    /// joins from within about 35.
    /// </summary>
    private float Diagonal => this.field.GridCellStep.Length();

    /// <summary>Snaps to its place or joins fitting loose segments; the callback learns whether it joined any.</summary>
    public void AdjustPieces(bool immediate, Action<bool>? callback)
    {
        Halt();
        LayOnBoard();
        var first = _pieces[0];
        var cell = field[GetClosestCell(first)];
        var shift = cell.LocalPosition - first.GetLocalPositionOnField();
        if (cell.Index == first.Info.Position && shift.Length() < SnapReach * Diagonal)
            Move(shift, immediate, () => SettleOnGrid(immediate, callback));
        else
            JoinFreely(immediate, callback);
    }

    /// <summary>The cell nearest to the piece that keeps the whole segment on the board.</summary>
    public Vector2 GetClosestCell(PuzzlePiece piece)
    {
        // The limits leave room for the rest of the segment. On a board of 10 columns, a piece of
        // column 4 in a segment spanning columns 3 to 6 may go to columns 1 to 7.
        var lowest = piece.Info.Position - new Vector2(LeftestPos, LowestPos);
        var highest = piece.Info.Position + field.Size - Vector2.One - new Vector2(RightestPos, HighestPos);
        return Vector2.Clamp(field.FindClosestCell(piece.GetLocalPositionOnField()), lowest, highest);
    }

    public bool CheckConnectionsOnGrid()
    {
        if (IsSingle && !_pieces[0].IsUpright)
            return false;

        // Matches are gathered first and united after the loop, because uniting can add to the
        // list of pieces being walked.
        List<PuzzleSegment> matches = [];
        for (var i = 0; i < _pieces.Count; i++)
        {
            foreach (var (side, step) in Directions)
                CheckSide(matches, i, side, step);
        }

        return Absorb(matches);
    }

    public void CheckSide(List<PuzzleSegment> matches, int i, Sides dataSide, Vector2 side)
    {
        var piece = _pieces[i];
        if (piece.Cell is null || !field.HasCell(piece.Cell.Index + side) || piece.IsSideStraight(dataSide))
            return;

        if (field.PieceOnBoard(piece.Info.Position + side) is { IsUpright: true, Segment: { } other } neighbor
            && other != this && other.IsAtRest && neighbor.Cell == field[piece.Cell.Index + side] && !matches.Contains(other))
        {
            matches.Add(other);
        }
    }

    /// <summary>Looks for fitting loose segments beside each piece from the i-th on and closes the gaps to them.</summary>
    public void CheckConnections(bool immediate, int i, List<PuzzleSegment> matches, Action<bool>? callback)
    {
        for (; i < _pieces.Count; i++)
        {
            // A restored group lies exactly in place, piece by piece, and has to join again all the same.
            var neighbors = FindFittingPieces(_pieces[i], takeExactFit: immediate);
            if (neighbors.Count == 0 || matches.Contains(neighbors[0].Segment!))
                continue;

            var others = neighbors.ConvertAll(neighbor => neighbor.Segment!);
            if (others is [var only] && !immediate)
            {
                Approach(only, i + 1, matches, callback);
                return;
            }

            CloseGaps(others, immediate);
            // A segment listed twice would be united twice and its pieces added again, since
            // retiring it does not empty its list.
            matches.AddRange(others.Except(matches).ToList());
            if (!immediate)
            {
                var next = i + 1;
                // A glide to where the segment already lies serves as a wait: its 0.4 seconds
                // outlast the 0.35 that the pulled segments take to arrive.
                Glide(Rtransform.LocalPosition, PullSeconds, () => CheckConnections(false, next, matches, callback));
                return;
            }
        }

        callback?.Invoke(matches.Count > 0);
    }

    public List<PuzzlePiece> FindNearestPiecesInOtherSegments(PuzzlePiece piece) => FindFittingPieces(piece, takeExactFit: false);

    public Vector2 GetVectorToNeighbor(PuzzlePiece piece, PuzzlePiece neighbor) =>
        piece.IsNeighbor(neighbor) ? neighbor.Info.Position - piece.Info.Position : -Vector2.One;

    private void SettleOnGrid(bool immediate, Action<bool>? callback)
    {
        // The cells must be set before the check, which skips a piece without one.
        foreach (var piece in _pieces)
            piece.Cell = field[piece.Info.Position];

        var connected = CheckConnectionsOnGrid();
        if (!immediate && !connected && _pieces[0].IsCorrectlyPlaced)
            Animate(false);
        callback?.Invoke(connected);
    }

    private void JoinFreely(bool immediate, Action<bool>? callback)
    {
        // An empty cell marks the segment as loose, which CanJoin demands of its first piece.
        foreach (var piece in _pieces)
            piece.Cell = null;

        var sizeBefore = _pieces.Count;
        List<PuzzleSegment> matches = [];
        CheckConnections(immediate, 0, matches, _ =>
        {
            // The pass may have ended in another segment, and the player may have taken a match away meanwhile.
            var merged = _pieces[0].Segment!;
            merged.Absorb(matches.FindAll(match => immediate || merged.CanJoin(match)));
            callback?.Invoke(_pieces[0].Segment!._pieces.Count > sizeBefore);
        });
    }

    private void Approach(PuzzleSegment other, int next, List<PuzzleSegment> matches, Action<bool>? callback) =>
        Move(other.Origin - Origin, immediate: false, () =>
        {
            // The other segment may have been lifted or absorbed during the glide; the search then
            // goes on with the next piece.
            if (!CanJoin(other))
            {
                CheckConnections(false, next, matches, callback);
                return;
            }

            var merged = Unite(this, other);
            merged.Animate(true);
            // If this segment was kept, its pieces before next have had their turn. If the other
            // was kept, its own pieces come first in the list and none has been searched, so the
            // pass starts at 0.
            merged.CheckConnections(false, merged == this ? next : 0, matches, _ => callback?.Invoke(true));
        });

    private void CloseGaps(List<PuzzleSegment> others, bool immediate)
    {
        // A single partner stays put and this segment goes to it; several cannot all be met by one
        // move, so they come here instead.
        if (others is [var only])
            Move(only.Origin - Origin, immediate);
        else
            others.ForEach(other => other.Move(Origin - other.Origin, immediate));
    }

    private bool Absorb(List<PuzzleSegment> matches)
    {
        // Each union passes its survivor on to the next, as this segment may itself be retired
        // along the way.
        _ = matches.Aggregate(this, Unite);
        matches.ForEach(match => match.Animate(true));
        return matches.Count > 0;
    }

    private List<PuzzlePiece> FindFittingPieces(PuzzlePiece piece, bool takeExactFit)
    {
        List<PuzzlePiece> found = [];
        if (!piece.IsUpright)
            return found;

        foreach (var (_, step) in Directions)
        {
            if (field.PieceOnBoard(piece.Info.Position + step) is { Segment: { } other } neighbor && CanJoin(other)
                && (takeExactFit || other.Origin != Origin) && !found.Exists(earlier => earlier.Segment == other))
            {
                found.Add(neighbor);
            }
        }

        return found.Count > 1 ? [.. found.OrderBy(neighbor => _allSegments.Value.IndexOf(neighbor.Segment!))] : found;
    }

    /// <summary>
    /// Origins are compared, not the pieces' own places. With cells of 100, piece (2, 1) at (230,
    /// 120) has origin (30, 20) and piece (3, 1) at (325, 120) has (25, 20), so they are 5 apart
    /// and may join.
    /// </summary>
    private bool CanJoin(PuzzleSegment other) =>
        other != this && other is { IsLive: true, IsAtRest: true, _pieces: [{ IsUpright: true, Cell: null }, ..] }
        && Vector2.Distance(Origin, other.Origin) < JoinReach * Diagonal;
}
