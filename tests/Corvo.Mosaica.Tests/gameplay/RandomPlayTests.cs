/*
 * Plays hundreds of random moves, often without waiting for the previous one to finish, and checks
 * after each that the pieces are still in a consistent state. MakeMove chooses a piece and an
 * action, and AssertSound holds the rules that must survive whatever was done. Afterwards the
 * player solves what is left, which shows that no sequence has led into a dead end. The seed feeds
 * both the puzzle and the moves, so a failing case can be repeated by its number.
 */
using Corvo.Mosaica.Gameplay;
using Corvo.Mosaica.Gameplay.Data;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Gameplay;

public sealed class RandomPlayTests
{
    private const int Moves = 300;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Hasty_play_loses_no_piece_and_the_game_can_still_be_won(int seed)
    {
        // Seeds 6 and 12 play Normal, 3 and 9 Easy and the other eight Newbie; odd seeds add
        // rotation.
        var level = seed % 6 == 0 ? DifficultyNames.Normal : seed % 3 == 0 ? DifficultyNames.Easy : DifficultyNames.Newbie;
        using var game = TestPuzzle.Start(new PuzzleSetup(level, Rotation: seed % 2 == 1) { Seed = seed });
        var random = new Random(seed);
        for (var move = 0; move < Moves && !game.Player.IsSolved; move++)
        {
            MakeMove(game, random);
            // Three times out of four Step gets 0, so the next move catches pieces still gliding.
            game.Host.Step(random.Next(4) == 0 ? random.Next(25) : 0);
            AssertSound(game);
        }

        game.Player.Settle().Settle().Solve();
        AssertSound(game);
        // The win is announced with a delay, so the count is read only after this run.
        game.Host.Run(3);
        Assert.True(game.Wins > 0);
    }

    private static void MakeMove(TestPuzzle game, Random random)
    {
        var (player, pointer) = (game.Player, game.Host.Pointer);
        // Gives a value around zero: Around(0.25f) lies between -0.25 and 0.25.
        float Around(float spread) => spread * ((2 * random.NextSingle()) - 1);
        var anywhere = new Vector2(Around(635), Around(355));
        // Leaves out locked pieces and those whose centre is off the screen, such as deck pieces
        // scrolled out of view.
        var reachable = player.Pieces.FindAll(piece => !piece.IsLocked && App.Root.Rect.Contains(piece.Node.WorldPosition));
        var piece = reachable.Count > 0 ? reachable[random.Next(reachable.Count)] : player.Pieces[0];
        // Without a point to grip, the press goes to the centre of the screen and hits whatever is
        // there.
        var grip = player.GripOf(piece) ?? Vector2.Zero;

        void Drag(Vector2 target, Action? meanwhile = null)
        {
            pointer.Press(grip);
            // Twenty units to the left are enough to pull a piece out of the deck. The grip moves
            // along, so it stays the pointer's position.
            pointer.Move(grip -= new Vector2(20, 0));
            meanwhile?.Invoke();
            // Adding the distance from the piece's centre to the pointer makes the centre, not the
            // finger, land on the target. The position is read after the interruption, which may
            // have moved the piece.
            pointer.Release(Vector2.Clamp(grip + target - piece.Node.WorldPosition, App.Root.Rect.Min, App.Root.Rect.Max));
        }

        var rules = game.Rules;
        Action[] tools = [() => rules.UseHintPuzzles(_ => { }), () => rules.UseHintClear(), () => rules.ShowEdges()];
        void UseTool() => tools[random.Next(tools.Length)]();

        // Most drops aim at one place off the grid, so that groups form, pull at each other and are torn away mid-glide.
        Action move = random.Next(100) switch
        {
            < 45 => () => Drag(player.HomeOf(piece, 0.6f + Around(0.25f), 0.5f + Around(0.25f))),
            < 50 => () => Drag(player.HomeOf(piece, Around(0.3f), Around(0.3f))),
            < 60 => () => Drag(anywhere),
            < 64 => () => Drag(game.Screen.ScrollView.Node.WorldPosition),
            < 66 => () => Drag(anywhere, meanwhile: UseTool),
            < 68 => () => Drag(anywhere, meanwhile: () => SecondFinger(game, anywhere)),
            < 92 => () => pointer.Tap(grip),
            < 95 => UseTool,
            < 99 => () => pointer.Wheel(anywhere, Around(3)),
            _ => () => game.LeaveAndContinue(),
        };
        // The random targets inside the chosen action are drawn only now. A changed share or an
        // extra draw therefore alters what later moves of a seed do.
        move();
    }

    private static void SecondFinger(TestPuzzle game, Vector2 point)
    {
        // Comes down while the first finger still holds its piece, and leaves before that one is
        // released.
        game.Host.Pointer.Press(point, touch: 1);
        game.Host.Pointer.Release(point + new Vector2(30, 0), touch: 1);
    }

    /// <summary>
    /// Holds between any two moves, even during a glide: a piece is either in the deck or in one
    /// group, none is held, and a group moves and locks as a whole.
    /// </summary>
    private static void AssertSound(TestPuzzle game)
    {
        Vector2 Displacement(PuzzlePiece piece) => piece.Node.WorldPosition - game.Player.HomeOf(piece);

        var pieces = game.Player.Pieces;
        var segments = pieces.Select(piece => piece.Segment).OfType<PuzzleSegment>().Distinct().ToList();
        var inDeck = pieces.FindAll(piece => piece.Node.Parent == game.Screen.ScrollView.Content);

        Assert.Equal(game.Config.PieceCount, pieces.Count);
        // The groups' own lists are counted, so a piece that is lost or listed twice upsets the
        // sum.
        Assert.Equal(pieces.Count, inDeck.Count + segments.Sum(segment => segment.GetPieces().Count));
        Assert.All(inDeck, piece => Assert.True(piece is { IsInDeck: true, Cell: null, IsHeld: false, IsLocked: false }));
        foreach (var segment in segments)
        {
            var first = segment.GetPieces()[0];
            foreach (var piece in segment.GetPieces())
            {
                Assert.True(piece is { IsHeld: false, Node.Active: true });
                Assert.Equal((segment, segment.Node), (piece.Segment, piece.Node.Parent));
                // Only a piece on its own may be turned, and a locked one must be in its right
                // place.
                Assert.True((segment.IsSingle || piece.IsUpright) && (!piece.IsLocked || piece.IsCorrectlyPlaced));
                Assert.Equal(first.IsLocked, piece.IsLocked);
                // The same displacement from home for the whole group means that its pieces lie to
                // each other as in the finished picture.
                Near.Equal(Displacement(first), Displacement(piece));
            }
        }
    }
}
