/*
 * Makes the moves of RandomPlayer that use fingers and the wheel. Most of them aim with Something,
 * which favours what can be tapped, or with Anywhere, and all chance comes from the player's one
 * seeded source. A finger may stay down from one move to the next: PressOrLetGo puts it there and
 * keeps its position in resting, which LetGo needs to lift it. GetOn plays with a purpose, from
 * tile to popup to pieces.
 */
using Corvo.Mosaica.Gameplay;
using Corvo.Mosaica.UI.ListItems;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Screens;
using Corvo.Mosaica.UI.Widgets;

namespace Pinnaval.Tests.Reliability;

// The moves that are made on the screen.
internal sealed partial class RandomPlayer
{
    /// <summary>
    /// The two extra fingers have their own numbers, so one can rest on the screen while another
    /// taps or pinches.
    /// </summary>
    private const int SecondFinger = 1;
    private const int RestingFinger = 2;
    private const int LongestWatchFrames = 400;
    private const float AllTheWayOut = -20;
    private const float PullFromDeck = 24;

    /// <summary>Where a finger has been lying on the screen since an earlier move.</summary>
    private Vector2? resting;

    private ScriptedPointer Pointer => Host.Pointer;

    private Vector2 Anywhere() =>
        App.Root.Rect.Min + (App.Root.Rect.Size * new Vector2(random.NextSingle(), random.NextSingle()));

    // Kinds are drawn first, or a few buttons would drown among hundreds of pieces and tiles.
    private Vector2 Something()
    {
        // All pieces share the empty name, and other nodes are grouped by their own. With 200
        // pieces, one Start and one Menu, each of the three kinds is drawn one time in three.
        var kinds = Sight.Tappable().GroupBy(node => node.Get<PuzzlePiece>() is null ? node.Name : "").ToList();
        return kinds.Count > 0 ? Aim(Pick([.. Pick(kinds)])) : Anywhere();
    }

    private Vector2 Aim(Node target)
    {
        // The indent marks a detail of the current move, which Play leaves out when it counts
        // moves.
        diary.Add($"  {target}");
        return target.WorldRect.Center;
    }

    private void TapSomething() => Pointer.Tap(Something());

    private void TapAnywhere() => Pointer.Tap(Anywhere());

    private void TapTwice()
    {
        var point = Something();
        Pointer.Tap(point);
        Pointer.Tap(point);
    }

    private void TapWhatAppears()
    {
        Node? OnTop() => App.Input.HitTest(App.Screen.ToScreen(Vector2.Zero));
        Pointer.Press(Something());
        // Noted while the finger is still down, so that whatever the release brings up counts as a
        // change. The loop stops at the first change of screen, popup or topmost node, or when its
        // frames run out.
        var shown = (app.Screen, app.Popup, OnTop());
        Pointer.Release(App.Screen.ToWorld(App.Input.PointerPosition));
        for (var frames = OneIn(8) ? LongestWatchFrames : 10; frames > 0 && shown == (app.Screen, app.Popup, OnTop()); frames--)
            Host.Step();

        if (OneIn(12))
            Minimise();
        else
            TapSomething();
    }

    private void TapTwoAtOnce()
    {
        // Both targets are chosen before either finger goes down, as the first press may change
        // what is on the screen.
        var (first, second) = (Something(), Something());
        App.Input.EnqueuePress(SecondFinger, App.Screen.ToScreen(second));
        Pointer.Press(first);
        App.Input.EnqueueRelease(SecondFinger, App.Screen.ToScreen(second));
        Host.Step(random.Next(2));
        Pointer.Release(first);
    }

    private void Drag() => Pointer.Drag(OneIn(2) ? Something() : Anywhere(), Anywhere(), frames: random.Next(1, 12));

    private void Pinch()
    {
        var (first, second, end) = (Anywhere(), Anywhere(), Anywhere());
        Pointer.Press(first);
        Pointer.Press(second, SecondFinger);
        Pointer.Glide(second, end, touch: SecondFinger);
        Pointer.Release(first);
        Pointer.Release(end, SecondFinger);
    }

    /// <summary>
    /// The upper bound is exclusive, so the wheel turns by -8 to 8, and sometimes by 0.
    /// </summary>
    private void TurnWheel() => Pointer.Wheel(Anywhere(), random.Next(-8, 9));

    private void PressOrLetGo()
    {
        if (resting is not null)
        {
            LetGo();
            return;
        }

        // The position is stored in the same step as the press, because LetGo releases the finger
        // where it was last put.
        Pointer.Press((resting = Something()).Value, RestingFinger);
        if (OneIn(3))
            Pointer.Move((resting = Anywhere()).Value, RestingFinger);
    }

    private void LetGo()
    {
        if (resting is { } point)
            Pointer.Release(point, RestingFinger);

        resting = null;
    }

    /// <summary>Does what someone who wants to finish a picture would do next.</summary>
    private void GetOn()
    {
        if (OneIn(2))
            LetGo();

        if (app.OpenTable() is not null)
            PlacePieces(random.Next(1, 16));
        else if (app.Popup is StartPuzzlePopup)
            StartEasyGame();
        else if (app is { Screen: MainScreensStates.MainScreenState, Popup: null } && TileInReach() is { } tile)
            Pointer.Tap(Aim(tile));
        else
            Host.Run(1);
    }

    private Node? TileInReach() =>
        app.All<PuzzleSelectorListItem>().Select(tile => tile.Node).Where(Sight.IsInReach).ToList() is [_, ..] tiles
            ? Pick(tiles)
            : null;

    private void StartEasyGame()
    {
        // The second level is taken one time in six, so the popup must have at least two.
        Pointer.Tap(Aim(app.All<DifficultyToggle>()[OneIn(6) ? 1 : 0].Node));
        if (Sight.FirstInReach("Start") is { } start)
            Pointer.Tap(Aim(start));
    }

    private void PlacePieces(int count)
    {
        var board = app.Board;
        if (board.Screen.ScalingArea.Scale != Vector2.One)
            Pointer.Wheel(Vector2.Zero, AllTheWayOut);

        // The query runs along with the loop, so each piece is tested only when its turn comes,
        // after the earlier ones have been moved.
        var loose = board.Pieces.Where(piece => !piece.IsCorrectlyPlaced && board.GripOf(piece) is not null);
        foreach (var piece in loose.Take(count))
        {
            // The grip is looked up anew for each tap. Three taps are the limit, and a piece that
            // is still not upright is carried to its place all the same.
            for (var taps = 0; taps < 3 && !piece.IsUpright && board.GripOf(piece) is { } point; taps++)
                Pointer.Tap(point);

            // A tap may have closed the table or left the piece out of reach, and then the whole
            // move ends.
            if (app.OpenTable() is null || board.GripOf(piece) is not { } hand)
                return;

            Pointer.Press(hand);
            Pointer.Move(hand -= new Vector2(PullFromDeck, 0));
            // Measured after the pull, when the piece has its new position. A piece at (10, 5)
            // with its home at (40, 25) moves the hand by (30, 20), so the piece lands there,
            // wherever it was gripped.
            if (app.OpenTable() is not null)
                hand += board.HomeOf(piece) - piece.Node.WorldPosition;

            Pointer.Release(hand);
            Host.Step(random.Next(4));
            if (app.OpenTable() is null)
                return;
        }
    }
}
