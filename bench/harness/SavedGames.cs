using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Managers.Impl;
using Corvo.Mosaica.Models;
using Pinnaval.Testing;

namespace Pinnaval.Bench;

/// <summary>Puts a player in front of a game that is far advanced, without playing it that far.</summary>
internal static class SavedGames
{
    public const int MostPiecesOffered = 294;
    public const int MostPiecesPossible = 600;

    private static readonly Vector2 RowsOfLargestGrid = new(20);

    /// <summary>Opens the start popup on a saved game of the first picture, with that many pieces still in the deck.</summary>
    public static TestApp OfferNearlyFinished(this TestApp app, int pieces, int piecesLeft) => app.Offer(
        pieces, pieces - piecesLeft, (model, i) => i < piecesLeft ? model : model with { FieldPosition = model.RealPosition });

    /// <summary>The same with every piece lying loose on the board, in no order.</summary>
    public static TestApp OfferScattered(this TestApp app, int pieces)
    {
        int[] places = [.. Enumerable.Range(0, pieces)];
        new Random(pieces).Shuffle(places);
        return app.Offer(pieces, placed: 0, (model, i) => model with { FieldPosition = CellOf(places[i], app.Game) });
    }

    /// <summary>Closes what comes up by itself between games: a full-screen ad, and the request for a rating.</summary>
    public static TestApp WaveAway(this TestApp app)
    {
        var closeButtons = app.Settle().All<HouseAdView>().Select(ad => ad.Node.Find(HouseAdTemplates.CloseButton));
        if (closeButtons.OfType<Node>().FirstOrDefault() is { } close)
            app.Tap(close);

        app.Popup?.CancelAndClose();
        return app;
    }

    private static TestApp Offer(this TestApp app, int pieces, int placed, Func<PuzzlePieceModel, int, PuzzlePieceModel> lay)
    {
        if (pieces == MostPiecesPossible)
            AddLargestLevel(app.Get<StartPuzzleSettingsModel>());

        app.OpenStartPopup().Level(pieces).Toggle.IsOn = true;
        var nowhere = PuzzlePieceModel.Nowhere;
        var inDeck = Enumerable.Range(0, pieces).Select(i => new PuzzlePieceModel(nowhere, CellOf(i, app.Game), nowhere, 0));
        app.Get<ISaveManager>().SaveGame(app.Game, [.. inDeck.Select(lay)], placed);
        return app;
    }

    private static Vector2 CellOf(int index, GameplayConfig game) => new(index % game.Columns, index / game.Columns);

    // The game can cut and play this level, but does not offer it.
    private static void AddLargestLevel(StartPuzzleSettingsModel settings)
    {
        var hardest = settings.LevelsData[^1];
        if (hardest.Difficulty == DifficultyNames.Impossibru)
            return;

        (hardest.Difficulty, hardest.PreferedNumberOfPieces) = (DifficultyNames.Impossibru, MostPiecesPossible);
        hardest.VerticalMinMaxRange = RowsOfLargestGrid;
        settings.LevelsData = [.. settings.LevelsData, hardest];
    }
}
