using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Core.Tutorial;
using Corvo.Mosaica.UI.Screens;
using Pinnaval.Testing;

namespace Pinnaval.Tests.Reliability;

/// <summary>Gets back to the catalogue from wherever the app is, by pointer alone.</summary>
internal static class WayHome
{
    /// <summary>Four a second, and the longest honest wait is that for the chest's cancel button.</summary>
    private const int MostAttempts = 200;

    /// <summary>The buttons that lead outwards, the most telling first.</summary>
    private static readonly string[] Exits =
    [
        HouseAdTemplates.CloseButton, "popup.exit.leave", "Close", "popup.win.take", "popup.common.cancel", "game.common.ok",
        "gameplay.menu.exit",
    ];

    public static TestApp GoHome(this TestApp app)
    {
        for (var attempt = 0; !app.IsHome(); attempt++)
        {
            Assert.True(attempt < MostAttempts, $"The player is stuck on {app.Screen}, with {App.Input.HitTest(Middle)} on top.");
            TakeAStep(app);
            app.Settle();
        }

        return app;
    }

    public static TestApp CloseAnyAd(this TestApp app) =>
        Sight.FirstInReach(HouseAdTemplates.CloseButton) is { } close ? app.Tap(close) : app;

    /// <summary>The game on the screen, once it is dealt and for as long as nothing lies over it.</summary>
    public static GameplayInterface? OpenTable(this TestApp app) =>
        app is { Screen: MainScreensStates.GameplayScreenState, Popup: null }
        && App.Input.Enabled
        && app.Board.Screen is { Preloader.Node.Active: false, PiecesCount.Text: not "" } table
        && App.Input.HitTest(Middle)?.IsWithin(table.Node) == true
            ? table
            : null;

    private static Vector2 Middle => App.Screen.ToScreen(Vector2.Zero);

    private static bool IsHome(this TestApp app) =>
        app is { Screen: MainScreensStates.MainScreenState, Popup: null }
        && App.Input.Enabled
        && app.All<BaseTutor>().Count == 0
        && app.Catalogue.dayPuzzlesButton.Node.IsInReach();

    private static void TakeAStep(TestApp app)
    {
        if (Sight.FirstInReach(Exits) is { } exit)
            app.Host.Pointer.Tap(exit);
        else if (app is { Screen: MainScreensStates.GameplayScreenState, Game.IsTutorial: true })
            WinTutorial(app);
        else if (Sight.FirstInReach("Menu") is { } menu)
            app.Host.Pointer.Tap(menu);
    }

    // The tutorial has no exit but its win.
    private static void WinTutorial(TestApp app)
    {
        var (board, pointer) = (app.Board, app.Host.Pointer);
        if (app.All<PuzzlePiecePickTutorMask>() is [var highlight] && highlight.Node.IsInReach())
            pointer.Drag(board.Deck.Select(piece => piece.Node.WorldPosition).First(highlight.Node.WorldRect.Contains), default);
        else if (board.Screen.MenuGO.IsOn)
            pointer.Tap(Vector2.Zero);
        else if (board.Pieces.Exists(piece => !piece.Node.Active) && Sight.FirstInReach("gameplay.tool.edges") is { } filter)
            pointer.Tap(filter);
        else if (app.OpenTable() is not null && board.Pieces.Count > 0 && !board.IsSolved)
            board.Settle().Solve();
    }
}
