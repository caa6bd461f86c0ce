using Corvo.Mosaica.Gameplay.Data;

namespace Corvo.Mosaica.Gameplay;

/// <summary>A group of joined pieces that moves as one, from a single piece up to the whole picture.</summary>
public sealed partial class PuzzleSegment : Component
{
    private const float DestroyDelay = 0.1f;
    private const int LowestLooseOrder = 10;
    private const int RankPerPiece = 100_000;

    private static readonly AppLocal<List<PuzzleSegment>> _allSegments = new(() => []);

    public int RightestPos = int.MinValue;
    public int LeftestPos = int.MaxValue;
    public int HighestPos = int.MinValue;
    public int LowestPos = int.MaxValue;
    public Node Rtransform = null!;

    private readonly List<PuzzlePiece> _pieces = [];
    private GameplayField field = null!;
    private Tween? motion;

    public delegate PuzzleSegment Factory(GameplayField field);

    public Vector2 Size => new(RightestPos - LeftestPos + 1, HighestPos - LowestPos + 1);

    public bool IsSingle => _pieces.Count == 1;

    /// <summary>Whether the segment is anchored for good: it lies in its place and reaches the picture's border.</summary>
    public bool MeetsLockingRule => _pieces.Exists(piece => piece.IsCorrectlyPlaced) && _pieces.Exists(piece => piece.IsEdge);

    /// <summary>Whether a hint is carrying the segment to its place.</summary>
    public bool IsFlying { get; private set; }

    // Nothing joins a segment that is on the move: it looks for its neighbours itself when it comes to rest.
    private bool IsAtRest => motion is null && !_pieces[0].IsHeld;

    private bool IsLive => _pieces[0].Segment == this;

    // Where the piece of cell (0, 0) would lie if it belonged here. Two segments fit when they agree on it.
    private Vector2 Origin => _pieces[0].GetLocalPositionOnField() - (_pieces[0].Info.Position * this.field.GridCellStep);

    /// <summary>Merges two segments into the larger one, or into the second when they are equal.</summary>
    public static PuzzleSegment Unite(PuzzleSegment first, PuzzleSegment second)
    {
        if (first == second)
            return first;

        var (kept, absorbed) = first._pieces.Count > second._pieces.Count ? (first, second) : (second, first);
        var anchor = kept._pieces[0];
        foreach (var piece in absorbed._pieces)
        {
            kept.AddPiece(piece);

            // Laid by the grid, so that no error of a glide stays in the group as a gap.
            var cells = piece.Info.Position - anchor.Info.Position;
            piece.Rtransform.LocalPosition = anchor.Rtransform.LocalPosition + (cells * kept.field.GridCellStep);
        }

        absorbed.Retire();
        return kept;
    }

    /// <summary>Draws larger groups beneath smaller ones, and the one that landed last on top of its peers.</summary>
    public static void SortSegments()
    {
        var rank = 0;
        foreach (var segment in _allSegments.Value.OrderByDescending(segment => segment.RankKey()).ToList())
        {
            foreach (var piece in segment._pieces)
                piece.SetOrder(piece.IsCorrectlyPlaced ? PieceLayers.PlacedOrder : LowestLooseOrder + rank);
            segment.Rtransform.SiblingIndex = rank++;
        }
    }

    [Inject]
    public void Construct(GameplayField _field)
    {
        field = _field;
        Rtransform = Node;
        _allSegments.Value.Add(this);
    }

    public List<PuzzlePiece> GetPieces() => _pieces;

    public void AddPiece(PuzzlePiece piece)
    {
        if (_pieces.Count == 0)
            Rtransform.WorldPosition = piece.Rtransform.WorldPosition;

        _pieces.Add(piece);
        var (column, row) = ((int)piece.Info.Position.X, (int)piece.Info.Position.Y);
        (LeftestPos, RightestPos) = (Math.Min(LeftestPos, column), Math.Max(RightestPos, column));
        (LowestPos, HighestPos) = (Math.Min(LowestPos, row), Math.Max(HighestPos, row));
        piece.Rtransform.SetParent(Rtransform, keepWorldPosition: true);
        piece.Segment = this;
        field.Register(piece);
    }

    /// <summary>Flashes this segment's pieces, or else every correctly placed piece of the board.</summary>
    public void Animate(bool forCurrentConnected)
    {
        var flashing = forCurrentConnected
            ? _pieces
            : _allSegments.Value.SelectMany(segment => segment._pieces).Where(piece => piece.IsCorrectlyPlaced);
        foreach (var piece in flashing)
            piece.Animate();
    }

    public void Blocked()
    {
        foreach (var piece in _pieces)
        {
            piece.SetOrder(PieceLayers.PlacedOrder);
            piece.Blocked();
        }
    }

    /// <summary>Takes the segment into the player's hand, out of any glide.</summary>
    public void Lift()
    {
        Halt();
        foreach (var piece in _pieces)
            piece.Lift();
    }

    /// <summary>Carries the segment to its place above all others; the player cannot catch it on the way.</summary>
    public void FlyHome(PuzzlePiece piece, float seconds, Action arrived)
    {
        LayOnBoard();
        IsFlying = true;
        Glide(field[piece.Info.Position].LocalPosition - piece.Rtransform.LocalPosition, seconds, () =>
        {
            IsFlying = false;
            arrived();
        });
    }

    /// <summary>Brings a loose segment back from under a panel or off the screen, where it would be lost.</summary>
    public void KeepInReach(bool immediate)
    {
        if (_pieces[0].Cell is not null || !IsAtRest)
            return;

        var table = field.OpenTable;
        var shift = _pieces.Select(piece => piece.GetLocalPositionOnField())
            .Select(position => Vector2.Clamp(position, table.Min, table.Max) - position)
            .MinBy(way => way.LengthSquared());
        if (shift != Vector2.Zero)
            Move(shift, immediate);
    }

    /// <summary>Takes a segment that has given up its pieces out of the game.</summary>
    public void Retire()
    {
        Halt();
        _allSegments.Value.Remove(this);
        Node.Destroy(DestroyDelay);
    }

    public void Release()
    {
        Halt();
        field = null!;
        _allSegments.Value.Clear();
    }

    protected override void OnDestroy() => _allSegments.Value.Remove(this);

    private int RankKey() => ((_pieces.Count + 1) * RankPerPiece) + LowestLooseOrder - _pieces[0].Order;

    private void LayOnBoard()
    {
        foreach (var piece in _pieces)
            piece.State = PuzzlePieceLocations.Field;
    }

    private void Move(Vector2 shift, bool immediate, Action? arrived = null)
    {
        if (immediate)
        {
            Rtransform.LocalPosition += shift;
            arrived?.Invoke();
        }
        else
        {
            Glide(Rtransform.LocalPosition + shift, GlideSeconds, arrived);
        }
    }

    // A segment makes one move at a time. Whatever cuts a move short also adjusts the segment again afterwards.
    private void Glide(Vector2 target, float seconds, Action? arrived)
    {
        Halt();
        motion = Rtransform.MoveLocalTo(target, seconds).OnComplete(() =>
        {
            motion = null;
            arrived?.Invoke();
        });
    }

    private void Halt()
    {
        motion?.Stop();
        motion = null;
    }
}
