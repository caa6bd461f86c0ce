/*
 * Plays the story on the headless host, in the order in which the real window will be played, and
 * notes the window point of each thing before using it. The constructor does all of it: its
 * statements depend on the screen the previous one left, so they cannot be reordered.
 * FirstEveningTests then clicks the recorded points.
 */
using System.Drawing;
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UI.ListItems;
using Pinnaval.Testing;

namespace Pinnaval.Tests.Play;

/// <summary>Where things are in the window, learned by playing the same story on the headless host first.</summary>
internal sealed class Rehearsal
{
    public Rehearsal()
    {
        using var app = TestApp.FirstRun().PassSplash().WaitUntilDealt();
        TutorialTable = Survey(app);
        TutorialReward = TakeReward(app.PlaceThroughTutor().Win());
        FirstCategory = Tap(app, app.All<PuzzleCategoryListItem>()[0].Node);
        FirstPicture = Tap(app, app.All<PuzzleSelectorListItem>()[0].Node);
        Start = Tap(app, app.Find("Start"));
        Table = Survey(app.WaitUntilDealt());

        // One placed piece leaves a game in progress, which the catalogue offers after the
        // restart.
        app.Place(1).Exit().Restart();
        PictureInProgress = Tap(app, app.Run(1).All<PuzzleSelectorListItem>()[0].Node);
        Reward = TakeReward(app.ContinuePuzzle().Win());
    }

    public Places TutorialTable { get; }

    public Places Table { get; }

    /// <summary>The button to press in each of the win's popups, with the name of what comes next.</summary>
    public List<(Point Button, string Next)> TutorialReward { get; }

    public List<(Point Button, string Next)> Reward { get; }

    public Point FirstCategory { get; }

    public Point FirstPicture { get; }

    public Point PictureInProgress { get; }

    public Point Start { get; }

    private static Point InWindow(Vector2 world)
    {
        // The y axis is turned over: in a window 800 high, a pixel Y of 100 becomes 700.
        var pixel = App.Screen.ToScreen(world);
        return new Point((int)pixel.X, App.Screen.Height - (int)pixel.Y);
    }

    public static Point Tap(TestApp app, Node node)
    {
        // The point is taken before the tap, which may move or remove the node.
        var point = InWindow(node.WorldRect.Center);
        app.Tap(node);
        return point;
    }

    /// <summary>
    /// Cells are keyed by the piece's exact position, which the test looks up with the positions
    /// read from the save.
    /// </summary>
    private static Places Survey(TestApp app) => new(
        InWindow(app.Board.Deck[0].Node.WorldPosition),
        app.Board.Pieces.ToDictionary(piece => piece.Info.Position, piece => InWindow(app.Board.HomeOf(piece))));

    private static List<(Point, string)> TakeReward(TestApp app)
    {
        List<(Point, string)> buttons = [];
        // The tap runs before the popup is read, so each button is paired with the popup that
        // follows it, and the last with the screens after the win.
        for (var name = "popup.win.take"; app.Popup is not null; name = "game.common.continue")
            buttons.Add((Tap(app, app.Find(name)), app.Popup?.Node.Name ?? "LoadingScreenState,MainScreenState"));

        app.WaitForCatalogue();
        return buttons;
    }

    internal sealed record Places(Point TopOfDeck, Dictionary<Vector2, Point> Cells);
}
