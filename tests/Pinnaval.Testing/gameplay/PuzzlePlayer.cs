using Corvo.Mosaica.Gameplay;

namespace Pinnaval.Testing;

/// <summary>Plays the puzzle that is on the screen. It may look at the scene, but acts only by pointer.</summary>
public sealed class PuzzlePlayer(ScriptedHost host)
{
    /// <summary>Long enough for a drop to glide, pull its neighbours and be joined.</summary>
    public const double SettleSeconds = 1;

    private const float PullFromDeck = 24;
    private const int GripSamples = 7;
    private const int SolvingRounds = 20;

    public GameplayInterface Screen
    {
        get => field is { IsDestroyed: false } ? field : field = App.Root.GetAllBelow<GameplayInterface>().Single();
    }

    public List<PuzzlePiece> Pieces => [.. Screen.Node.GetAllBelow<PuzzlePiece>()];

    /// <summary>The pieces that the deck shows, from the top.</summary>
    public List<PuzzlePiece> Deck => [.. DeckNodes.Select(node => node.Get<PuzzlePiece>()!)];

    public int PlacedCount => Pieces.Count(piece => piece.IsCorrectlyPlaced);

    public bool IsSolved => Pieces is var all && all[0].Segment?.GetPieces().Count == all.Count;

    /// <summary>The side of a cell in world units, at the present zoom.</summary>
    public float CellSize => Screen.GameField.GridCellStep.X * Screen.ScalingArea.Scale.X;

    private IEnumerable<Node> DeckNodes => Screen.ScrollView.Content.Children.Where(node => node.Active);

    private ScriptedPointer Pointer => host.Pointer;

    public PuzzlePiece this[int column, int row] => Pieces.Single(piece => piece.Info.Position == new Vector2(column, row));

    /// <summary>Waits for the gameplay screen, and then for its loading bar to go.</summary>
    public PuzzlePlayer WaitUntilDealt()
    {
        host.RunUntil(() => App.Root.GetAllBelow<GameplayInterface>().Any());
        host.RunUntil(() => !Screen.Preloader.Node.Active && Screen.PiecesCount.Text != "");
        return this;
    }

    public PuzzlePlayer Settle()
    {
        host.Run(SettleSeconds);
        return this;
    }

    /// <summary>The middle of the piece's own cell in the world, or a point that many cells from it.</summary>
    public Vector2 HomeOf(PuzzlePiece piece, float cellsRight = 0, float cellsUp = 0) =>
        Screen.GameField.Rtransform.ToWorld(Screen.GameField[piece.Info.Position].LocalPosition)
        + (new Vector2(cellsRight, cellsUp) * CellSize);

    /// <summary>A point at which the pointer would take that piece; none when it is covered, locked or out of sight.</summary>
    public Vector2? GripOf(PuzzlePiece piece) =>
        FindPoint(piece.Node.WorldRect, point => HitAt(point).NearestHandling<IPressHandler>() == piece.Node);

    /// <summary>Turns the wheel over the deck until the piece is in view.</summary>
    public PuzzlePlayer ScrollTo(PuzzlePiece piece)
    {
        var view = Screen.ScrollView.Viewport.WorldRect;
        bool IsInView() => view.Contains(piece.Node.WorldPosition) && GripOf(piece) is not null;
        if (!piece.IsInDeck || IsInView())
            return this;

        Pointer.Wheel(view.Center, (piece.Node.WorldPosition.Y - view.Center.Y) / Screen.ScrollView.WheelStep);
        Settle();
        return IsInView() ? this : throw new InvalidOperationException($"Piece {piece.Info.Name} cannot be scrolled into view.");
    }

    /// <summary>Drags the deck upwards by that many units and lets go with the hand at rest.</summary>
    public PuzzlePlayer SwipeDeck(float distance)
    {
        var from = Screen.ScrollView.Viewport.WorldRect.Center - new Vector2(0, distance / 2);
        var to = from + new Vector2(0, distance);
        Pointer.Press(from);
        Pointer.Glide(from, to, frames: 20);
        Settle();
        Pointer.Release(to);
        return this;
    }

    public PuzzlePlayer Tap(PuzzlePiece piece)
    {
        Pointer.Tap(Reach(piece));
        return this;
    }

    public PuzzlePlayer TurnUpright(PuzzlePiece piece)
    {
        for (var taps = 0; !piece.IsUpright; taps++)
            Tap(taps < 3 ? piece : throw new InvalidOperationException($"Tapping does not turn piece {piece.Info.Name}."));
        return this;
    }

    /// <summary>Picks the piece up and holds its middle at a world point; gives where the pointer is then.</summary>
    public Vector2 Carry(PuzzlePiece piece, Vector2 target)
    {
        var hand = Reach(piece);
        Pointer.Press(hand);
        Pointer.Move(hand -= new Vector2(PullFromDeck, 0));
        Pointer.Move(hand += target - piece.Node.WorldPosition);
        return hand;
    }

    /// <summary>Drops the piece with its middle at a world point, and does not wait for it to come to rest.</summary>
    public PuzzlePlayer Drag(PuzzlePiece piece, Vector2 target)
    {
        Pointer.Release(Carry(piece, target));
        return this;
    }

    public PuzzlePlayer ReturnToDeck(PuzzlePiece piece) => Drag(piece, Screen.ScrollView.Viewport.WorldRect.Center);

    /// <summary>Turns the pieces upright, drops them on their cells and lets them settle.</summary>
    public PuzzlePlayer Place(params IEnumerable<PuzzlePiece> pieces)
    {
        foreach (var piece in pieces)
            TurnUpright(piece).Drag(piece, HomeOf(piece));
        return Settle();
    }

    /// <summary>Places that many pieces from the top of the deck.</summary>
    public PuzzlePlayer Place(int count) => Place(Deck.Take(count));

    /// <summary>Finishes the picture from wherever it stands. The win is announced some seconds later.</summary>
    public PuzzlePlayer Solve()
    {
        ZoomOut();
        for (var round = 0; !IsSolved; round++)
        {
            if (round == SolvingRounds)
                throw new InvalidOperationException($"The puzzle cannot be finished: only {PlacedCount} pieces are placed.");

            // Whatever lies on top is put away first, and uncovers the rest.
            Place(Pieces.Where(piece => piece.Segment is not null && !piece.IsCorrectlyPlaced && GripOf(piece) is not null));
            Place(Deck);
            foreach (var piece in Pieces.Where(piece => !IsSolved && !piece.IsInDeck && !piece.IsCorrectlyPlaced))
                FetchIfOutOfSight(piece);
        }

        return this;
    }

    /// <summary>Spreads two fingers about a world point by a factor; one below 1 closes them.</summary>
    public PuzzlePlayer Pinch(Vector2 centre, float factor)
    {
        var reach = new Vector2(40, 0);
        App.Input.EnqueuePress(0, App.Screen.ToScreen(centre - reach));
        Pointer.Press(centre + reach, touch: 1);
        Pointer.Move(centre - (reach * factor));
        Pointer.Move(centre + (reach * factor), touch: 1);
        Pointer.Release(centre + (reach * factor), touch: 1);
        Pointer.Release(centre - (reach * factor));
        return this;
    }

    /// <summary>Drags the board by a bare spot of it.</summary>
    public PuzzlePlayer Pan(Vector2 shift)
    {
        var visible = Screen.ScalingArea.WorldRect.Intersect(Screen.FieldAreaCanvas.WorldRect);
        var hand = FindPoint(visible, point => HitAt(point).NearestHandling<IDragHandler>() == Screen.ScalingArea)
            ?? throw new InvalidOperationException("No bare spot of the board is in sight.");
        Pointer.Press(hand);
        Pointer.Move(hand += new Vector2(PullFromDeck, 0));
        Pointer.Release(hand + shift);
        return this;
    }

    /// <summary>Brings the whole board back into view.</summary>
    public PuzzlePlayer ZoomOut()
    {
        const float AllTheWay = -20;
        if (Screen.ScalingArea.Scale != Vector2.One)
            Pointer.Wheel(Screen.FieldAreaCanvas.WorldRect.Center, AllTheWay);
        return Screen.ScalingArea.LocalPosition.Length() < 1 ? this : Pan(-Screen.ScalingArea.LocalPosition);
    }

    private static Node? HitAt(Vector2 point) => App.Input.HitTest(App.Screen.ToScreen(point));

    private static Vector2? FindPoint(Rect area, Func<Vector2, bool> suits) => suits(area.Center)
        ? area.Center
        : Enumerable.Range(0, GripSamples * GripSamples)
            .Select(i => area.Min + (area.Size * (new Vector2(i % GripSamples, i / GripSamples) + Anchor.Center) / GripSamples))
            .Where(suits)
            .Cast<Vector2?>()
            .FirstOrDefault();

    // A piece that was put down while the board was pushed aside lies beyond the table once the board is back.
    private void FetchIfOutOfSight(PuzzlePiece piece)
    {
        if (Screen.FieldAreaCanvas.WorldRect.Contains(piece.Node.WorldPosition))
            return;

        Pan(-piece.Node.WorldPosition);
        if (GripOf(piece) is not null)
            Drag(piece, Screen.ScalingArea.WorldPosition);
        Settle().ZoomOut();
    }

    private Vector2 Reach(PuzzlePiece piece) =>
        ScrollTo(piece).GripOf(piece) ?? throw new InvalidOperationException($"Piece {piece.Info.Name} cannot be reached.");
}
