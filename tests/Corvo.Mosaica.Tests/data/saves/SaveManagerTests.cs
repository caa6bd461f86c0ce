/*
 * Checks how the save manager keeps a started game, its progress and the list of completed games
 * in three cache entries, and what remains of them when the disk refuses reads or writes. A game's
 * save may go only once its win is recorded, so many tests call Complete before RemoveSave and
 * then look at both the manager and the disk. A second SaveManager stands for a restart, since it
 * knows only what is stored. LoadGame and Progresses turn the manager's callbacks into return
 * values.
 */
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Managers;
using Corvo.Mosaica.Models;
using Corvo.Utils;

namespace Corvo.Mosaica.Tests.Data.Saves;

public sealed class SaveManagerTests : IDisposable
{
    /// <summary>
    /// Made of the original category id, the picture id, the piece count and 1 for rotation,
    /// matching the game field below.
    /// </summary>
    private const string GameKey = "12;7;48;1";
    private const string ProgressKey = "12;7;48;1p";
    private const string CompletedKey = "stars_progresses";

    /// <summary>
    /// Saves are compared as text, so the line breaks of the literal are removed to give the single
    /// line that is written.
    /// </summary>
    private static readonly string StoredGame = """
        {"Settings":{"CategoryID":3,"CategoryOrigID":12,"PuzzleID":7,"Difficulty":2,"PieceCount":48,"Rows":6,"Columns":8,
        "Reward":5,"IsRotationAvailable":true,"IsHintPictureUsed":true,"Seed":9},"PuzzlePieces":[
        {"PixelPosition":{"x":10.5,"y":-2.25},"RealPosition":{"x":4,"y":1},"FieldPosition":{"x":-1,"y":-1},"Rotation":3}]}
        """.ReplaceLineEndings("");

    /// <summary>
    /// The same piece as the one in StoredGame; Nowhere corresponds to the field position of -1 and
    /// -1 there.
    /// </summary>
    private static readonly PuzzlePieceModel Piece = new(new(10.5f, -2.25f), new(4, 1), PuzzlePieceModel.Nowhere, 3);

    private readonly HeadlessHost host = new();
    private readonly SaveManager saves = new();
    private readonly GameplayConfig game =
        new() { CategoryOrigID = 12, PuzzleID = 7, PieceCount = 48, IsRotationAvailable = true };

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_stored_game_that_is_continued_and_saved_again_keeps_its_form()
    {
        CacheFiles.Write(GameKey, StoredGame);
        var save = LoadGame()!;
        // Copies the stored settings into the game, including fields such as the seed that the
        // test never sets; without this the text written back would differ.
        game.Mimicry(save.Settings);
        saves.RemoveSave(game);

        saves.SaveGame(game, save.PuzzlePieces, progress: 20);

        Assert.Equal((3, DifficultyNames.Soft, 6, 8), (game.CategoryID, game.Difficulty, game.Rows, game.Columns));
        Assert.Equal([Piece], save.PuzzlePieces);
        Assert.Equal((StoredGame, "20"), (CacheFiles.Read(GameKey), CacheFiles.Read(ProgressKey)));
    }

    [Fact]
    public void A_save_that_lacks_fields_does_not_change_the_games_key()
    {
        // The category id is missing and the piece count differs. If either were taken over, the
        // next save would go under another key, such as one ending in 54;1, and the old save would
        // be orphaned.
        CacheFiles.Write(GameKey, """{"Settings":{"PuzzleID":7,"PieceCount":54,"IsRotationAvailable":true,"Unknown":[1]}}""");

        game.Mimicry(LoadGame()!.Settings);

        Assert.Equal(GameKey, game.GetKey());
    }

    [Fact]
    public void Progress_is_found_for_started_games_only_and_goes_with_the_save_once_the_game_is_won()
    {
        saves.SaveGame(game, [Piece], progress: 10);
        // The key without rotation has no save, so it is left out of the answer and does not
        // appear with an empty value.
        Assert.Equal(new() { [ProgressKey] = "10" }, Progresses(game.GetProgressKey(48, rotated: false), ProgressKey));

        // Until the win is recorded, the save is all that is left of the game.
        saves.RemoveSave(game);
        Assert.NotNull(LoadGame());

        // Complete has to come first: the same RemoveSave call that kept the save above now
        // deletes it along with its progress.
        saves.Complete(GameKey);
        saves.RemoveSave(game);

        Assert.Null(Progresses(ProgressKey));
        Assert.Null(LoadGame());
    }

    [Fact]
    public void Completed_games_are_listed_once_in_order_and_matched_whole()
    {
        CacheFiles.Write(CompletedKey, "5;1;24;0");

        saves.Complete(GameKey);
        saves.Complete("1;1;24;0");
        // Completing the same game again must neither add a second entry nor move the first.
        saves.Complete(GameKey);

        Assert.Equal("5;1;24;0:12;7;48;1:1;1;24;0", CacheFiles.Read(CompletedKey));
        Assert.True(new SaveManager().CheckCompleted(game));
        // This key is the tail of the stored 12;7;48;1, so a plain substring search would wrongly
        // find it.
        Assert.False(saves.CheckCompleted("2;7;48;1"));
    }

    [Theory]
    [MemberData(nameof(CacheFiles.Damage), MemberType = typeof(CacheFiles))]
    public void Damaged_entries_count_as_absent_and_the_completed_list_is_kept_aside(string content)
    {
        foreach (var key in new[] { GameKey, ProgressKey, CompletedKey })
            CacheFiles.WriteRaw(key, content);

        // A list that can't be parsed begins anew with this win, after its old content has been
        // set aside.
        saves.Complete("1;1;24;0");

        Assert.Null(LoadGame());
        Assert.Null(Progresses(ProgressKey));
        Assert.Equal("1;1;24;0", CacheFiles.Read(CompletedKey));
        Assert.Equal(content, File.ReadAllText(CacheFiles.PathOf(CompletedKey) + ".damaged"));
    }

    [Fact]
    public void A_completed_list_that_the_disk_will_not_give_keeps_its_stars_and_takes_the_new_ones_in_later()
    {
        CacheFiles.Write(CompletedKey, "1;1;24;0");

        using (CacheFiles.RefuseReads(CompletedKey))
        {
            saves.Complete(GameKey);
            // The stored win is unknown for now, while the new one is already known from memory.
            Assert.False(saves.CheckCompleted("1;1;24;0"));
            Assert.True(saves.CheckCompleted(GameKey));
        }

        // A list asks about every game it shows, and the list is not read again for each, but a few seconds later.
        Assert.Equal("1;1;24;0", CacheFiles.Read(CompletedKey));
        // Reads work again, but the manager still answers from its last attempt until some time
        // has passed.
        Assert.False(saves.CheckCompleted("1;1;24;0"));
        host.Time.Advance(TimeSpan.FromSeconds(15));
        Assert.True(saves.CheckCompleted("1;1;24;0"));
        // The stored win comes first and the one gained meanwhile follows, so neither is lost.
        Assert.Equal("1;1;24;0:12;7;48;1", CacheFiles.Read(CompletedKey));
    }

    [Fact]
    public void A_win_while_the_completed_list_cannot_be_read_is_owed_to_it_and_written_at_the_next_pause_or_save()
    {
        CacheFiles.Write(CompletedKey, "1;1;24;0");
        saves.SaveGame(game, [Piece], progress: 48);
        // Held in a variable without a using block because reads must be allowed again in the
        // middle of the test.
        var hold = CacheFiles.RefuseReads(CompletedKey);
        saves.Complete(GameKey);
        saves.RemoveSave(game);

        // The won game is no longer in progress, though its save stays on disk until its win is there.
        Assert.False(CorvoFileCacheModule.IsOnDisk(CompletedKey));
        // The manager hides the game at once, so that a won game isn't offered again while its
        // save file still exists.
        Assert.Equal((false, null), (saves.SaveIsExist(GameKey), Progresses(ProgressKey)));
        Assert.Null(LoadGame());
        Assert.NotNull(CacheFiles.Read(GameKey));

        hold.Dispose();
        // Rereads the list, adds the owed win and writes it; only then may the save file be
        // deleted, as a crash in between would otherwise lose both.
        CorvoFileCacheModule.RetryRefusedSaves(readAgain: true);

        Assert.Equal("1;1;24;0:12;7;48;1", CacheFiles.Read(CompletedKey));
        Assert.True(CorvoFileCacheModule.IsOnDisk(CompletedKey));
        Assert.False(File.Exists(CacheFiles.PathOf(GameKey)));
    }

    [Fact]
    public void On_a_full_disk_the_earlier_save_stands_and_a_win_still_counts()
    {
        saves.SaveGame(game, [Piece], progress: 10);
        // Blocked only after the first save, so there is an earlier state on disk to fall back on.
        foreach (var key in new[] { GameKey, ProgressKey, CompletedKey })
            CacheFiles.RefuseWrites(key);

        saves.SaveGame(game, [], progress: 20);
        saves.Complete(GameKey);

        saves.RemoveSave(game);

        // The game counts as won, and what a restart finds is the earlier save.
        Assert.Null(LoadGame());
        // The second save had no pieces, so finding the piece proves that the failed write left
        // the earlier file whole.
        Assert.Equal([Piece], LoadGame(new SaveManager())!.PuzzlePieces);
        Assert.True(saves.CheckCompleted(GameKey));
        // Each refused entry has to be reported by its key.
        Assert.All([GameKey, ProgressKey, CompletedKey], key => Assert.Contains(host.Platform.Errors, error => error.Contains(key, StringComparison.Ordinal)));
        Assert.NotNull(saves.UnsavedBecause(game));
    }

    [Fact]
    public void A_game_begun_while_its_save_could_not_be_read_writes_neither_the_save_nor_its_count()
    {
        saves.SaveGame(game, [Piece], progress: 10);
        // Only the save is unreadable; the progress entry could still be written. It must not be,
        // or a count of 0 would stand beside a save whose progress is 10.
        using (CacheFiles.RefuseReads(GameKey))
        {
            Assert.Null(LoadGame());
            saves.SaveGame(game, [], progress: 0);
            saves.Complete(GameKey);
            saves.RemoveSave(game);
        }

        Assert.Equal("10", CacheFiles.Read(ProgressKey));
        Assert.Equal([Piece], LoadGame(new SaveManager())!.PuzzlePieces);
    }

    private GameSave? LoadGame(SaveManager? from = null)
    {
        // Starts as an empty save and not as null, so that a callback that is never called can't
        // pass for a missing game.
        GameSave? loaded = new();
        (from ?? saves).LoadGame(game, save => loaded = save);
        return loaded;
    }

    private Dictionary<string, string>? Progresses(params string[] keys)
    {
        List<Dictionary<string, string>?> answers = [];
        saves.LoadGamePlayProgresses(keys, answers.Add, onEmpty: () => answers.Add(null));
        // Exactly one of the two callbacks has to answer, and only once; null stands for the empty
        // answer.
        return Assert.Single(answers);
    }
}
