using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Managers.Impl;
using Corvo.Mosaica.Gameplay.Support.Impl;
using Corvo.Mosaica.Managers.Impl;
using Corvo.Mosaica.Models;
using Sound.Impl;

namespace Corvo.Mosaica.Gameplay.Managers;

/// <summary>The rules of one running puzzle: drops, taps, locking, saving and the win.</summary>
public sealed partial class StandardGameRules(
    IPuzzleSlicer puzzleSlicer,
    GameplayInterface iface,
    PuzzleSegment.Factory factorySegment,
    GameplayConfig settings,
    ISaveManager saveManager,
    StartPuzzleSettingsModel nextGame,
    ISoundManager soundManager,
    GameReporter reporter) : IGameRules
{
    private const int PiecesPerSave = 10;
    private const float ZoomBackSeconds = 1;
    private const float WinDelay = 3;
    private const float ForcedWinDelay = 1.5f;

    private List<PuzzlePiece> pieces = [];
    private int savedProgress;
    private bool win;
    private bool isReleased;

    public event Action? OnWin;

    public GameState State { get; set; }

    public bool IsFieldEmpty => pieces.Count > 0 && !pieces.Exists(piece => piece.State == PuzzlePieceLocations.Field);

    public bool IsThereMatchedPuzzlePair => pieces.Exists(piece => piece.Segment is { IsSingle: false });

    private bool IsPlaying => State != GameState.Prepare && !isReleased;

    private int ProgressCount => pieces.Count(piece => piece.IsOnRightPlace());

    private Node Deck => iface.ScrollView.Content;

    public bool TakePiece(PuzzlePiece piece) => throw new NotImplementedException();

    public bool TurnPiece(PuzzlePiece piece) => throw new NotImplementedException();

    public bool HidePiece(PuzzlePiece piece) => throw new NotImplementedException();

    public void ConvertToSegment(PuzzlePiece piece)
    {
        var segment = factorySegment(iface.GameField);
        segment.AddPiece(piece);
        piece.Rtransform.SetAnchors(Node.Middle, Node.Middle);
        piece.Rtransform.LocalPosition = Vector2.Zero;
        piece.ToField();
    }

    public bool DropPiece(PuzzlePiece piece, Vector2 location)
    {
        UpdatePieceCount();
        var isOverDeck = Deck.ToLocal(location).X > Deck.Rect.X;
        if (piece.Segment is not { } segment)
        {
            piece.State = PuzzlePieceLocations.UIScroller;
        }
        else if (isOverDeck && segment.IsSingle)
        {
            ReturnToDeck(piece);
            return false;
        }
        else
        {
            segment.AdjustPieces(false, connected => EndDrop(piece, connected));
            if (!isOverDeck)
                EndSpentEdgeFilter();
        }

        if (!IsFieldEmpty)
            reporter.ReportFirstPlacement();
        Review();
        return false;
    }

    public bool ClickOnPiece(PuzzlePiece piece)
    {
        UpdatePieceCount();
        if (piece.Segment is null)
            piece.State = PuzzlePieceLocations.UIScroller;

        // Turning adjusts the segment itself. To adjust it beforehand as well would join it the wrong way up.
        if (settings.IsRotationAvailable && piece.Segment is null or { IsSingle: true })
            piece.Turn(() => EndTurn(piece));
        else
            AdjustAfterTap(piece);

        CheckWin();
        UpdatePieceCount();
        return true;
    }

    public void UpdatePieceCount()
    {
        var left = pieces.Count(piece => !(piece.IsOnRightPlace() && piece.IsLocked));
        iface.PiecesCount.Text = left.ToText();
    }

    public int GetProgressPercentage() => pieces.Count == 0 ? 0 : (int)((float)ProgressCount / pieces.Count * 100);

    public bool SaveGame()
    {
        if (!IsPlaying)
            return false;

        var progress = ProgressCount;
        saveManager.SaveGame(settings, pieces.ConvertAll(piece => piece.ToModel()), progress);
        savedProgress = progress;
        return true;
    }

    public bool ForceWin()
    {
        AnnounceWinAfter(ForcedWinDelay);
        return true;
    }

    /// <summary>Drops every piece but one on its cell, so that a developer can see the win at once.</summary>
    public void Assemble()
    {
        var board = iface.GameField;
        var inGridOrder = pieces.OrderBy(piece => piece.Info.Position.X).ThenBy(piece => piece.Info.Position.Y);
        foreach (var piece in inGridOrder.Where(piece => IsPlaying && IsAvailable(piece) && piece.Info.Position != Vector2.One))
        {
            if (piece.Segment is null)
                TakeFromDeck(piece);
            piece.Segment!.Rtransform.LocalPosition += board[piece.Info.Position].LocalPosition - piece.GetLocalPositionOnField();
            DropPiece(piece, Vector2.Zero);
        }
    }

    public void ReleasePieces()
    {
        isReleased = true;
        pieces.ForEach(piece => piece.Release());
        App.Memory.RequestCollection();
        App.Memory.RequestUnload();
    }

    public void Release()
    {
        isReleased = true;
        puzzleSlicer.Release();
    }

    private static void LockIfAnchored(PuzzleSegment segment)
    {
        if (segment.MeetsLockingRule)
            segment.GetPieces().ForEach(piece => piece.Lock());
    }

    private void TakeFromDeck(PuzzlePiece piece)
    {
        // The border filter may have hidden it.
        piece.Node.Active = true;
        ConvertToSegment(piece);
    }

    private void ReturnToDeck(PuzzlePiece piece)
    {
        piece.Rtransform.SetParent(Deck, keepWorldPosition: true);
        piece.Segment?.Retire();
        piece.Segment = null;
        piece.Cell = null;
        piece.State = PuzzlePieceLocations.UIScroller;
    }

    private void EndDrop(PuzzlePiece piece, bool connected)
    {
        EndAdjustment(piece, connected);
        reporter.ReportProgress(GetProgressPercentage());
        piece.Segment!.KeepInReach(immediate: false);
    }

    private void EndTurn(PuzzlePiece piece)
    {
        if (!piece.Segment!.IsSingle)
            OnEndDropPiece(piece);
        AdjustAfterTap(piece);
    }

    private void AdjustAfterTap(PuzzlePiece piece) =>
        piece.Segment?.AdjustPieces(false, connected => EndAdjustment(piece, connected));

    private void EndAdjustment(PuzzlePiece piece, bool connected)
    {
        if (connected)
        {
            OnEndDropPiece(piece);
            soundManager.PlaySFX(SoundNames.PuzzleConnected);
        }

        PuzzleSegment.SortSegments();
    }

    private void OnEndDropPiece(PuzzlePiece piece)
    {
        if (piece.Segment is { MeetsLockingRule: true } segment)
        {
            segment.Animate(false);
            LockIfAnchored(segment);
        }

        Review();
    }

    private void Review()
    {
        PuzzleSegment.SortSegments();
        UpdatePieceCount();
        if (!CheckWin() && ProgressCount / PiecesPerSave > savedProgress / PiecesPerSave)
            SaveGame();
    }

    private IEnumerable<PuzzleSegment> Segments() => pieces.Select(piece => piece.Segment).OfType<PuzzleSegment>().Distinct();

    private bool CheckWin()
    {
        if (pieces.FirstOrDefault()?.Segment?.GetPieces().Count != settings.PieceCount)
            return false;
        if (win)
            return true;

        win = true;
        iface.ScalingArea.ScaleTo(Vector2.One, ZoomBackSeconds);
        foreach (var area in (Node[])[iface.ScalingArea, iface.PicturePreview.Node, iface.PictureBorderPreview.Node])
            area.MoveTo(Vector2.Zero, ZoomBackSeconds);
        AnnounceWinAfter(WinDelay);
        return true;
    }

    private void AnnounceWinAfter(float seconds) => App.Scheduler.After(seconds, () =>
    {
        // A player who has left meanwhile keeps the finished save, which wins when it is continued.
        if (isReleased)
            return;

        saveManager.RemoveSave(settings);
        OnWin?.Invoke();
        win = false;
    });
}
