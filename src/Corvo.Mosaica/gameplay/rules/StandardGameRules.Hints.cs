using Corvo.Mosaica.Gameplay.Data;
using Sound.Impl;

namespace Corvo.Mosaica.Gameplay.Managers;

public sealed partial class StandardGameRules
{
    private const float FlightSeconds = 0.3f;
    private const int FromBelowPercent = 50;

    private bool isShowingEdges;

    public void UpdateHintsCount(int hintPictureCount, int hintPuzzlesCount, bool pictureUsed)
    {
        static string Badge(int count) => count > 0 ? count.ToText() : "ad";

        iface.HintPictureBadge.Active = !pictureUsed;
        iface.HintPictureAvailable.Node.Active = pictureUsed;
        iface.HintPuzzlesCount.Text = Badge(hintPuzzlesCount);
        iface.HintPictureCount.Text = Badge(hintPictureCount);
    }

    public bool ShowEdges()
    {
        isShowingEdges = IsPlaying && !isShowingEdges;
        UpdateScrollPuzzles();
        return true;
    }

    public void UpdateScrollPuzzles()
    {
        foreach (var piece in pieces.Where(piece => piece.IsInDeck))
            piece.Node.Active = !isShowingEdges || piece.IsEdge || piece.IsHeld;
    }

    public bool ShowPreview()
    {
        Flip(iface.PicturePreview);
        Flip(iface.PictureBorderPreview);
        return true;
    }

    public bool ShowMask()
    {
        Flip(iface.PictureMask);
        return true;
    }

    public bool UseHintPicture()
    {
        Flip(iface.PictureMask);
        iface.HintPictureAvailable.Sprite =
            iface.PictureMask.Node.Active ? iface.HintPictureAvailableEnabled : iface.HintPictureAvailableDisabled;
        return true;
    }

    public bool UseHintClear()
    {
        GetFreePieces().FindAll(piece => piece is { Segment: not null, IsLocked: false }).ForEach(ReturnToDeck);
        reporter.ReportClear();
        return true;
    }

    public void UseHintPuzzles(Action<bool> callback)
    {
        void PlaceSecond(PuzzleSegment first)
        {
            if (AdjustAfterHint(first))
                callback(true);
            else
                PlaceToCenter((_, second) => Finish(second, true));
        }

        void Finish(PuzzleSegment? last, bool placed)
        {
            AdjustAfterHint(last);
            callback(placed);
        }

        if (!IsPlaying)
            callback(false);
        else if (GetFreeSidePieces() is { Count: > 0 } border)
            PlaceOnField(border[App.Random.Next(border.Count)], PlaceSecond);
        else if (FindPieceBesidePlaced() is { } piece)
            PlaceOnField(piece, PlaceSecond);
        else
            Finish(null, false);
    }

    public void PlaceToCenter(Action<bool, PuzzleSegment?> onResult)
    {
        if (FindPieceBesidePlaced() is { } piece)
            PlaceOnField(piece, segment => onResult(true, segment));
        else
            onResult(false, null);
    }

    public void PlaceOnField(PuzzlePiece piece, Action<PuzzleSegment> onResult)
    {
        if (!piece.IsUpright)
            piece.Turn(Sides.Top, null);

        if (piece.Segment is null)
        {
            TakeFromDeck(piece);
            var (start, deck) = (piece.Segment!.Rtransform, iface.ScrollView.Node.Rect);
            var fromBelow = App.Random.Next(100) <= FromBelowPercent;
            start.LocalPosition = start.LocalPosition with { Y = fromBelow ? deck.Min.Y : deck.Max.Y };
        }

        piece.Segment.FlyHome(piece, FlightSeconds, () => onResult(piece.Segment));
    }

    public bool AdjustAfterHint(PuzzleSegment? segment)
    {
        segment?.AdjustPieces(true, connected =>
        {
            if (connected)
                soundManager.PlaySFX(SoundNames.PuzzleConnected);
            PuzzleSegment.SortSegments();
            reporter.ReportProgress(GetProgressPercentage());
        });
        BlockPuzzles();
        Review();
        return CheckWin();
    }

    public void BlockPuzzles()
    {
        foreach (var segment in Segments())
            LockIfAnchored(segment);
    }

    private static void Flip(Image overlay) => overlay.Node.Active = !overlay.Node.Active;

    // A tool leaves alone what is in the player's hand or already on its way.
    private static bool IsAvailable(PuzzlePiece piece) => !piece.IsHeld && piece.Segment is not { IsFlying: true };

    private List<PuzzlePiece> GetFreeSidePieces() =>
        pieces.FindAll(piece => piece.IsEdge && !piece.IsOnRightPlace() && IsAvailable(piece));

    private List<PuzzlePiece> GetFreePieces() =>
        pieces.FindAll(piece => !piece.IsOnRightPlace() && piece.Segment is null or { IsSingle: true } && IsAvailable(piece));

    private List<PuzzlePiece> GetPiecesOnRightPlaces() => pieces.FindAll(piece => piece.IsOnRightPlace());

    private PuzzlePiece? FindPieceBesidePlaced()
    {
        var placed = GetPiecesOnRightPlaces();
        return GetFreePieces().Find(piece => placed.Exists(piece.IsNeighbor));
    }

    private void EndSpentEdgeFilter()
    {
        if (isShowingEdges && !pieces.Exists(piece => piece.IsEdge && piece.IsInDeck))
            ShowEdges();
    }
}
