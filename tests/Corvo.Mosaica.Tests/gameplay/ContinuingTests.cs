/*
 * Checks that a puzzle left part way comes back as it was, and that a save which cannot be used
 * gives way to a new game. TestPuzzle opens, leaves and continues games, while its player places,
 * turns and drags pieces as a person would. Some tests write a layout straight into the saves to
 * reach states that are hard to play towards. Leaving and opening again then sends the state
 * through storage before the board is compared.
 */
using Corvo.Mosaica.Gameplay;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.Tests.Data;
using Corvo.Utils;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Gameplay;

public sealed class ContinuingTests
{
    /// <summary>
    /// Each entry names one way to spoil a save and holds the edit that does it, applied to the
    /// settings or the pieces before they are written. The names serve as theory data, and the test
    /// looks the edit up again by name.
    /// </summary>
    private static readonly Dictionary<string, Action<GameplayConfig, List<PuzzlePieceModel>>> Damages = new()
    {
        ["another grid"] = (settings, _) => (settings.Columns, settings.Rows) = (4, 6),
        ["another level"] = (settings, _) => settings.Difficulty = DifficultyNames.Hard,
        ["a cell off the board"] = (_, pieces) => pieces[3] = pieces[3] with { FieldPosition = new Vector2(6, 0) },
        ["a piece of no cell"] = (_, pieces) => pieces[3] = pieces[3] with { RealPosition = new Vector2(3.5f, 0) },
        ["a piece missing"] = (_, pieces) => pieces.RemoveAt(3),
        ["a piece doubled"] = (_, pieces) => pieces[3] = pieces[4],
        ["a turn that cannot be undone"] = (_, pieces) => pieces[3] = pieces[3] with { Rotation = 1 },
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Fact]
    public void A_continued_game_has_its_placed_loose_turned_and_joined_pieces_where_they_were()
    {
        using var game = TestPuzzle.Start(DifficultyNames.Easy, rotation: true);
        var player = game.Player;
        // These three are locked in place, the next piece is left loose and turned, and the four
        // after that are joined away from their cells.
        player.Place(player[0, 0], player[1, 0], player[4, 4]);
        player.TurnUpright(player[8, 5]).Tap(player[8, 5]).Drag(player[8, 5], new Vector2(-300, 200));
        // The first piece is dropped on its mark and the others 0.1 further along, so they must
        // snap together to count as one segment of four.
        foreach (var (piece, miss) in new[] { player[2, 2], player[3, 2], player[3, 3], player[4, 2] }.Zip([0, 0.1f, 0.1f, 0.1f]))
            player.TurnUpright(piece).Drag(piece, player.HomeOf(piece, 3 + miss, -1)).Settle();

        // A function and not a list, since it is called before and after the restart. The small
        // offset keeps coordinates that end in a half from rounding one way before and the other
        // way after.
        List<(Vector2, Vector2, Sides, int, bool)> Board() =>
        [
            .. player.Pieces.Where(piece => !piece.IsInDeck).OrderBy(piece => piece.Info.Name).Select(piece => (
                piece.Info.Position, Vector2.Round(piece.Node.WorldPosition + new Vector2(0.123f)), piece.Info.Rotation,
                piece.Segment!.GetPieces().Count, piece.IsLocked)),
        ];
        var before = Board();
        game.LeaveAndContinue();

        Assert.Equal(4, player[2, 2].Segment!.GetPieces().Count);
        Assert.Equal(before, Board());
        Assert.Equal("52", game.Screen.PiecesCount.Text);
    }

    [Fact]
    public void Pieces_saved_in_an_exact_fit_away_from_their_cells_are_joined_again_and_one_off_the_table_comes_back()
    {
        using var game = new TestPuzzle().Open().Dealt();
        var step = game.Screen.GameField.GridCellStep;
        var layout = game.Leave().Layout(_ => true);
        // The first two pieces lie exactly one grid step apart and away from their cells. No drag
        // joins them, so the join has to be worked out when the save is loaded.
        layout[0] = layout[0] with { PixelPosition = new Vector2(0, 64) };
        layout[1] = layout[1] with { PixelPosition = new Vector2(step.X, 64) };
        // Index 9 is cell (3, 1) on a board six columns wide, 1 * 6 + 3. The position is far off
        // the table, and the piece must come back to where the player can grip it.
        layout[9] = layout[9] with { PixelPosition = new Vector2(-3000, 900) };
        game.Saves.SaveGame(game.Config, layout, progress: 0);

        var player = game.Open().Dealt().Player;

        Assert.Same(player[0, 0].Segment, player[1, 0].Segment);
        Assert.NotNull(player.GripOf(player[3, 1]));
    }

    [Fact]
    public void The_game_saves_itself_with_every_tenth_piece()
    {
        using var game = new TestPuzzle().ContinueWith(cell => cell.Y > 0);
        // A piece counts as placed when its saved field position equals its real one, so this
        // reads the stored progress and not the board.
        int Saved() => game.Save!.PuzzlePieces.Count(piece => piece.FieldPosition == piece.RealPosition);
        void PlaceRow(int row, int count) =>
            game.Player.Place(Enumerable.Range(0, count).Select(column => game.Player[column, row]));

        // Row 0 is already placed, so this makes 9 pieces and no save. The next makes 10 and
        // saves, and the six after that reach 16, short of the save at 20.
        PlaceRow(1, count: 3);
        Assert.Equal(6, Saved());
        game.Player.Place(game.Player[3, 1]);
        Assert.Equal(10, Saved());
        PlaceRow(2, count: 6);
        Assert.Equal(10, Saved());
    }

    [Fact]
    public void Saving_or_leaving_at_any_moment_of_the_start_leaves_the_save_as_it_was()
    {
        using var game = new TestPuzzle();
        var layout = game.Layout(cell => cell.Y > 1);
        game.Saves.SaveGame(game.Config, layout, progress: 12);

        // Every round opens the game again and lets the start run one frame longer than before,
        // until play has begun. The pattern in the condition matches whatever Open returns, so the
        // break is what ends the loop.
        for (var frames = 0; game.Open().Rules is var rules; frames++)
        {
            game.Host.Step(frames);
            if (rules.State == GameState.InProcess)
                break;

            game.Leave().Host.Step(5);
            Assert.Equal(layout, game.Save!.PuzzlePieces);
        }

        Assert.Equal(12, game.Player.PlacedCount);
        // Exactly one set of 24 pieces shows that the abandoned starts left none behind.
        Assert.Equal(24, App.Root.GetAllBelow<PuzzlePiece>().Count());
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    [InlineData("unreadable")]
    public void A_save_that_does_not_fit_gives_way_to_a_fresh_game(string damage)
    {
        using var game = new TestPuzzle();
        // The settings are a copy of the game's own, so the damage reaches the save and leaves the
        // game that opens it unchanged.
        var (saved, pieces) = (new GameplayConfig { PieceCount = 24 }, game.Layout());
        saved.Mimicry(game.Config);
        // "unreadable" has no edit in the table, so nothing is changed here and the saved text is
        // cut short below instead.
        Damages.GetValueOrDefault(damage)?.Invoke(saved, pieces);
        game.Saves.SaveGame(saved, pieces, progress: 24);
        if (!Damages.ContainsKey(damage))
            CorvoFileCacheModule.SaveToLocalCache(saved.GetKey(), "{\"Settings\":");

        game.Open().Dealt();

        Assert.Equal(24, game.Player.Deck.Count);
        // The spoiled save is set aside under another name together with its progress entry, not
        // deleted.
        Assert.All([saved.GetKey(), saved.GetProgressKey()], key => Assert.True(File.Exists(CacheFiles.PathOf(key) + ".damaged")));
        Assert.True(game.Player.Solve().IsSolved);
    }

    [Fact]
    public void A_continued_game_reports_only_the_bands_that_it_had_not_clearly_passed()
    {
        using var game = new TestPuzzle(new PuzzleSetup(DifficultyNames.Soft)).ContinueWith(cell => cell.Y >= 2);
        game.Player.Place(1).Place(2);
        game.LeaveAndContinue().Player.Place(1);

        // Keeps the event name and its Progress word and drops the other words, so the comparison
        // does not depend on them.
        var events = game.Events.StartingWith("game.")
            .Select(line => string.Join(' ', line.Split(' ')
                .Where((word, i) => i == 0 || word.StartsWith("Progress", StringComparison.Ordinal))));

        // The first game resumes at 25, right on the band, so that band is still reported. The
        // second resumes at 28, clearly past it, and stays silent. Both calls to Place before the
        // restart yield a single placed event.
        Assert.Equal(
            [
                "game.puzzle.start.continue Progress=25", "game.puzzle.placed", "game.puzzle.concat Progress=25",
                "game.puzzle.start.continue Progress=28", "game.puzzle.placed",
            ],
            events);
    }

    [Fact]
    public void The_tutorial_starts_with_nine_pieces_left_and_reports_no_start()
    {
        using var game = TestPuzzle.Start(new PuzzleSetup { IsTutorial = true });

        Assert.Equal((9, 15), (game.Player.Deck.Count, game.Player.PlacedCount));
        Assert.True(game.Player.Solve().IsSolved);
        // The one game event is the first placed piece, so neither the start nor the solved
        // tutorial adds another.
        Assert.StartsWith("game.puzzle.placed", Assert.Single(game.Events.StartingWith("game.")), StringComparison.Ordinal);
    }
}
