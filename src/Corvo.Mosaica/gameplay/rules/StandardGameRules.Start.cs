using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Models;

namespace Corvo.Mosaica.Gameplay.Managers;

public sealed partial class StandardGameRules
{
    private const int TutorialDeckSize = 9;

    private GameSave? save;

    public event Action? OnGameStarted;

    public bool StartGame()
    {
        iface.GameField.Init();
        // The start popup has just read the save: read again, it could be in another program's hands by now.
        save = nextGame.TakeSaveToContinue(settings) ?? SaveCheck.LoadFitting(saveManager, settings);
        settings.Mimicry(save?.Settings);
        puzzleSlicer.OnSliceFinish += OnSliceFinish;
        puzzleSlicer.StartSlicing(iface.Preloader.SetProgress);
        return false;
    }

    private void OnSliceFinish(List<PuzzlePiece> sliced)
    {
        puzzleSlicer.OnSliceFinish -= OnSliceFinish;
        Deal(sliced);
        if (settings.IsTutorial)
            save = TutorialLayout();

        if (save is not null)
        {
            pieces[0].StartRoutine(LoadTheSave(save));
            return;
        }

        reporter.ReportStart();
        State = GameState.InProcess;
        OnGameStarted?.Invoke();
        UpdatePieceCount();
    }

    private void Deal(List<PuzzlePiece> sliced)
    {
        pieces = [.. sliced.OrderBy(_ => App.Random.NextSingle())];
        var turns = new Random(settings.Seed);
        foreach (var piece in pieces)
        {
            if (settings.IsRotationAvailable)
                piece.Turn((Sides)(turns.Next() % PuzzlePieceInfo.SIDES_COUNT), null);
            piece.Rtransform.SetParent(Deck);
        }
    }

    private GameSave TutorialLayout() => new()
    {
        Settings = settings,
        PuzzlePieces =
        [
            .. pieces.Select((piece, i) =>
                piece.ToModel() with { FieldPosition = i < TutorialDeckSize ? PuzzlePieceModel.Nowhere : piece.Info.Position }),
        ],
    };

    private IEnumerable<Wait> LoadTheSave(GameSave saved)
    {
        yield return Wait.EndOfFrame;
        var piecesByPosition = pieces.ToDictionary(piece => piece.Info.Position);
        foreach (var model in saved.PuzzlePieces)
            Restore(piecesByPosition[model.RealPosition], model);

        yield return Wait.EndOfFrame;
        Rejoin();
        PuzzleSegment.SortSegments();
        BlockPuzzles();
        UpdatePieceCount();

        yield return Wait.EndOfFrame;
        reporter.ReportContinue(GetProgressPercentage());
        State = GameState.InProcess;
        OnGameStarted?.Invoke();

        yield return Wait.EndOfFrame;
        CheckWin();
    }

    private void Restore(PuzzlePiece piece, PuzzlePieceModel model)
    {
        var cell = model.FieldPosition == PuzzlePieceModel.Nowhere ? null : iface.GameField[model.FieldPosition];
        if (cell is null && (model.PixelPosition == PuzzlePieceModel.Nowhere || model.PixelPosition == Vector2.Zero))
            return;

        piece.Turn((Sides)model.Rotation, null);
        ConvertToSegment(piece);
        piece.Cell = cell;
        piece.Segment!.Rtransform.LocalPosition = cell?.LocalPosition ?? model.PixelPosition;
    }

    // Each group is grown to its full size once. Adjusting it again for every piece would cost the square of its size.
    private void Rejoin()
    {
        HashSet<PuzzleSegment> grown = [];
        foreach (var piece in pieces.Where(piece => piece.Segment is { } segment && !grown.Contains(segment)))
        {
            var isGrowing = true;
            while (isGrowing)
                piece.Segment!.AdjustPieces(true, connected => isGrowing = connected);
            grown.Add(piece.Segment!);
        }

        foreach (var segment in Segments())
            segment.KeepInReach(immediate: true);
    }
}
