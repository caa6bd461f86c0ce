using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Support;
using Corvo.Mosaica.Models;
using Mosaica.Gameplay.Support;
using Sound.Impl;

namespace Corvo.Mosaica.Gameplay;

/// <summary>One piece of the puzzle, which lies either in the deck or, within a segment, on the board.</summary>
public sealed partial class PuzzlePiece : Component
{
    public PuzzlePieceInfo Info = null!;
    public PuzzleSegment? Segment;
    public PieceInputState CurrentInputState = PieceInputState.Drop;
    public float HQMultiplier = 2;

    private const float QuarterTurn = -90;

    private GameplayConfig _settings = null!;
    private ISoundManager _soundManager = null!;

    public delegate PuzzlePiece Factory(PuzzlePieceInfo info);

    public Node Rtransform => Node;

    /// <summary>Setting it also gives the piece that place's layers and size, and takes it out of the hand.</summary>
    public PuzzlePieceLocations State
    {
        get;
        set
        {
            ShowAt(value);
            field = value;
        }
    }

    public FieldCell? Cell
    {
        get;
        set
        {
            field?.Pieces.Remove(this);
            field = value;
            field?.Pieces.Add(this);
        }
    }

    /// <summary>A piece that is being pulled out has left the deck, though its state says so only after the drop.</summary>
    public bool IsInDeck => State == PuzzlePieceLocations.UIScroller && Segment is null;

    public bool IsUpright => Info.Rotation == Sides.Top;

    public bool IsCorrectlyPlaced => IsUpright && IsOnRightPlace();

    public bool IsLocked { get; private set; }

    public bool IsEdge =>
        IsSideStraight(Sides.Top) || IsSideStraight(Sides.Right) || IsSideStraight(Sides.Bottom) || IsSideStraight(Sides.Left);

    [Inject]
    public void Construct(PuzzlePieceInfo info, GameplayConfig settingsModel, ISoundManager sound)
    {
        (Info, _settings, _soundManager) = (info, settingsModel, sound);
        Node.Name = info.Name;
        HQMultiplier = 1 / SheetQuality.ForThisDevice.Multiplier;
        SetDeckLayers();
    }

    public void UpdateState() => State = State;

    public bool IsSideStraight() => IsEdge;

    public bool IsSideStraight(Sides side) => side switch
    {
        Sides.Top => Info.Position.Y == _settings.Rows - 1,
        Sides.Right => Info.Position.X == _settings.Columns - 1,
        Sides.Bottom => Info.Position.Y == 0,
        _ => Info.Position.X == 0,
    };

    public bool IsNeighbor(PuzzlePiece piece) => Vector2.DistanceSquared(Info.Position, piece.Info.Position) == 1;

    /// <summary>Whether the piece lies on its own cell, whichever way up.</summary>
    public bool IsOnRightPlace() => Cell?.Index == Info.Position;

    /// <summary>Gives the piece a quarter turn clockwise.</summary>
    public void Turn(Action? onAdjust) => Turn((Sides)(((int)Info.Rotation + 1) % PuzzlePieceInfo.SIDES_COUNT), onAdjust);

    /// <summary>Turns a piece that has joined no other. Only on the board does it then adjust itself and call back.</summary>
    public void Turn(Sides side, Action? onAdjust)
    {
        if (Segment is { IsSingle: false })
            return;

        Node.Rotation = (int)side * QuarterTurn;
        Info.Rotation = side;
        Segment?.AdjustPieces(false, connected =>
        {
            if (connected)
                _soundManager.PlaySFX(SoundNames.PuzzleConnected);
            PuzzleSegment.SortSegments();
            onAdjust?.Invoke();
        });
    }

    /// <summary>Puts the piece beyond the pointer's reach for good.</summary>
    public void Lock()
    {
        if (IsLocked)
            return;

        IsLocked = true;
        Node.Get<PieceMouseHelper>()!.Enabled = Avatar.Enabled = PieceMeshRenderer.CatchesPointer = false;
    }

    public Vector2 GetLocalPositionOnField() =>
        Segment is null ? PuzzlePieceModel.Nowhere : Segment.Rtransform.LocalPosition + Node.LocalPosition;

    public PuzzlePieceModel ToModel() => new()
    {
        PixelPosition = State == PuzzlePieceLocations.Field && Cell is null
            ? GetLocalPositionOnField()
            : PuzzlePieceModel.Nowhere,
        RealPosition = Info.Position,
        FieldPosition = Cell?.Index ?? PuzzlePieceModel.Nowhere,
        Rotation = (int)Info.Rotation,
    };

    public void Release()
    {
        ReleasePictures();
        Lock();
        Segment?.Release();
        Segment = null;
        Cell?.Release();
        Cell = null;
    }
}
