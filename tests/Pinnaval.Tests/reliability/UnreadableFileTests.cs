/*
 * Runs the app on copies of a well-used data folder while one of its files is under an exclusive
 * lock, and checks that nothing owned, won or saved is lost or overwritten. Each test copies the
 * folder, takes the lock through Hold, uses the app and lets go, then looks at what the app or the
 * disk has. Where the running app is to recover by itself, Pause and Resume follow the release.
 * The shared WellUsedFolder supplies both the files and the values expected of them.
 */
using System.Diagnostics;
using System.Globalization;
using Corvo.Mosaica.Core.Managers.Ads;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Managers;
using Corvo.Mosaica.Managers.Impl;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Screens;
using Corvo.Utils;
using Pinnaval.Testing;
using Pinnaval.Tests.Drivers;

namespace Pinnaval.Tests.Reliability;

public sealed class UnreadableFileTests(WellUsedFolder used) : IClassFixture<WellUsedFolder>
{
    /// <summary>
    /// Says whether the file is held before the app is launched or from the moment it has reached
    /// home.
    /// </summary>
    public enum Moment
    {
        AtStart,
        InPlay,
    }

    /// <summary>
    /// Says how far the opening of the saved game has come when the hold begins: before its popup
    /// is opened, after Start is tapped, or after the pieces are dealt.
    /// </summary>
    public enum HeldFrom
    {
        ThePopup,
        TheTap,
        ThePlay,
    }

    /// <summary>
    /// These labels are turned into paths inside the tests, because the keys come from the
    /// fixture's game, which static test data cannot reach.
    /// </summary>
    private const string SavedGame = "the saved game";
    private const string SavedProgress = "the saved game's progress";

    /// <summary>
    /// The last value picks the holder: true for a child process, false for a stream opened by the
    /// test itself.
    /// </summary>
    public static TheoryData<string, Moment, bool> Cases => new()
    {
        { Entry(InventoryModel.CacheKey), Moment.AtStart, true },
        { Entry(InventoryModel.CacheKey), Moment.InPlay, false },
        { Entry(SaveManager.CompletedListKey), Moment.AtStart, false },
        { Entry(SaveManager.CompletedListKey), Moment.InPlay, false },
        { Entry(PuzzlesAdsCounterModel.PuzzleAdsCountersKey), Moment.AtStart, false },
        { SavedGame, Moment.AtStart, false },
        { SavedGame, Moment.InPlay, true },
        { SavedProgress, Moment.AtStart, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_file_that_cannot_be_read_for_a_while_costs_the_player_nothing(string file, Moment moment, bool byAnotherProgram)
    {
        using var data = new TempFolder();
        used.CopyTo(data.FullPath);
        var path = data.PathOf(file switch
        {
            SavedGame => Entry(used.Game.GetKey()),
            SavedProgress => Entry(used.Game.GetProgressKey()),
            _ => file,
        });

        // For InPlay this stays null, and the ??= below takes the hold once the app is home.
        var hold = moment == Moment.AtStart ? Hold(path, byAnotherProgram) : null;
        using var app = TestApp.FirstRun(WellUsedFolder.SetupFor(data.FullPath)).GoHome();
        hold ??= Hold(path, byAnotherProgram);

        // Buys a picture if the shop can tell that it is not owned, and plays on in the game left halfway.
        var picture = app.OpenCategory("gardens").Catalogue.PictureTiles[0].Model;
        if (app.TapTile(app.Catalogue.PictureTiles[0]).Popup is BuyPuzzlePopup)
            app.Tap("Buy");
        // No popup, or one that is not an alert, counts as bought. An alert means that the shop
        // declined, and the totals expected below then leave out both the picture and its price.
        var isBought = app.Popup is not { popupType: PopupTypes.AlertPopup };
        var price = picture.PriceInfo?.Price ?? 0;
        app.GoHome();

        // The picture bought before shows as for sale while the owned ones cannot be read, and is not offered or sold again.
        app.OpenCategory("harbours").TapTile(app.Catalogue.PictureTiles[0]);
        // If the picture is offered after all, it is bought on purpose: a second sale would upset
        // the coins and the picture count checked at the end.
        if (app.Popup is BuyPuzzlePopup)
            app.Tap("Buy");
        app.GoHome();

        // A saved game that cannot be read is not opened; with any other file held, it is played on.
        used.OpenStartPopup(app).Tap("Start");
        if (file == SavedGame)
        {
            Assert.Equal(PopupTypes.AlertPopup, app.Popup?.popupType);
            app.GoHome();
        }
        else
        {
            app.WaitUntilDealt().CloseAnyAd().Place(1).Exit();
        }

        // The file is freed while the app still runs, and the pause and resume come before the
        // restart, so this run has a chance to store what it could not store before.
        hold.Dispose();
        app.Host.Pause();
        app.Host.Resume();
        var after = Belongings.Of(app.Restart().GoHome());

        // A file that was only locked must not be set aside as damaged.
        Assert.Empty(Directory.EnumerateFiles(data.FullPath, "*.damaged*", SearchOption.AllDirectories));
        // Both contents are fields parted by spaces: the first field of the preferences is the
        // coins, and each field of the inventory is one picture.
        var (coins, pictures) = (int.Parse(used.Contents[Preferences.FileName].Split(' ')[0], CultureInfo.InvariantCulture),
            used.Contents[Entry(InventoryModel.CacheKey)].Split(' '));
        // The first argument is the superset, so each picture owned at the start must still be
        // there.
        Assert.Subset(after.Pictures.ToHashSet(), pictures.ToHashSet());
        // With 5 pictures stored and one bought for 100 coins, there must be 6 pictures and 100
        // coins fewer; if the shop declined, 5 pictures and the same coins.
        Assert.Equal(pictures.Length + (isBought ? 1 : 0), after.Pictures.Count);
        Assert.Equal(coins - (isBought ? price : 0), after.Coins);
        Assert.True(app.Get<ISaveManager>().CheckCompleted("19;8;24;0"));
        // At least, not exactly: where the saved game was refused no piece was added, while the
        // other cases placed one more.
        Assert.True(used.Continue(app).Board.PlacedCount >= WellUsedFolder.Placed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_saved_game_that_cannot_be_read_is_not_opened_and_once_it_can_be_it_opens_with_its_pieces(bool byAnotherProgram)
    {
        using var data = new TempFolder();
        used.CopyTo(data.FullPath);
        var path = data.PathOf(Entry(used.Game.GetKey()));
        // Kept to show that refused attempts to open the game leave its file as it was, byte for
        // byte.
        var stored = File.ReadAllBytes(path);
        using var app = TestApp.FirstRun(WellUsedFolder.SetupFor(data.FullPath)).GoHome();

        using (Hold(path, byAnotherProgram))
        {
            used.OpenStartPopup(app);
            // The popup still offers to continue, so a save that is locked is not taken for one
            // that is missing.
            Assert.Equal("Continue", app.Popup!.textField!.Text);

            // Only the popup's first read of the save waits for the other program to let go: a tap answers at once.
            for (var tap = 0; tap < 2; tap++)
            {
                // Only the tap itself is timed. Settle, which lets the app run on, comes after the
                // measurement.
                var answer = Stopwatch.StartNew();
                app.Host.Pointer.Tap(app.Find("Start"));
                Assert.InRange(answer.ElapsedMilliseconds, 0, 500);

                var alert = app.Settle().Popup!;
                Assert.Equal((MainScreensStates.MainScreenState, PopupTypes.AlertPopup), (app.Screen, alert.popupType));
                Assert.Equal("Not just now", alert.titleField!.Text);
                Assert.StartsWith("Your saved game could not be read just now.", alert.textField!.Text, StringComparison.Ordinal);
                app.Tap("game.common.ok");
                // Closing the alert leads back to the same popup, which the second round of the
                // loop needs to tap Start again.
                Assert.Equal((PopupTypes.StartPuzzlePopup, "Continue"), (app.Popup?.popupType, app.Popup!.textField!.Text));
            }
        }

        // Compared after the hold has ended, since the lock would stop the test's own read too.
        Assert.Equal(stored, File.ReadAllBytes(path));
        Assert.Equal(WellUsedFolder.Placed, app.ContinuePuzzle().Board.PlacedCount);
    }

    /// <summary>A game is played, and left, with its files held by another program from these moments on.</summary>
    public static TheoryData<string, HeldFrom> HeldDuringPlay => new()
    {
        { SavedGame, HeldFrom.TheTap },
        { SavedGame, HeldFrom.ThePlay },
        { SavedProgress, HeldFrom.ThePopup },
    };

    // The game is written beside its files and renamed over them, which a hold on the old files does not stop.
    [Theory]
    [MemberData(nameof(HeldDuringPlay))]
    public void A_game_whose_file_is_held_while_it_is_played_opens_with_its_pieces_and_is_saved_as_leaving_says(
        string file, HeldFrom from)
    {
        using var data = new TempFolder();
        used.CopyTo(data.FullPath);
        var path = data.PathOf(Entry(file == SavedGame ? used.Game.GetKey() : used.Game.GetProgressKey()));
        using var app = TestApp.FirstRun(WellUsedFolder.SetupFor(data.FullPath)).GoHome();

        // One hold is taken in each case, at the first moment that fits, and ??= keeps it from
        // then on. For ThePlay the first two expressions give null, so the hold begins only after
        // the deal.
        var hold = from == HeldFrom.ThePopup ? Hold(path, byAnotherProgram: true) : null;
        used.OpenStartPopup(app).Tap(app.Level(used.Game.PieceCount)).Tap("Start");
        hold ??= from == HeldFrom.TheTap ? Hold(path, byAnotherProgram: true) : null;
        app.WaitUntilDealt().CloseAnyAd();
        hold ??= Hold(path, byAnotherProgram: true);
        Assert.Equal(WellUsedFolder.Placed, app.Board.PlacedCount);

        app.Place(1).Tap("Menu").Tap("gameplay.menu.exit");
        Assert.Equal(
            "Your progress is saved. Come back to it whenever you like.", app.Find("popup.exit.message").Get<Label>()!.Text);
        app.Tap("popup.exit.leave").WaitForCatalogue();
        // The game has been left and the catalogue is back before the file is freed, so the save
        // made on leaving had to succeed against the hold.
        hold.Dispose();

        // The count of placed pieces is made again at the game's next save.
        Assert.Equal(WellUsedFolder.Placed + 1, used.Continue(app).Board.PlacedCount);
        app.Exit();
        // The progress entry holds the count as plain text, apart from the saved game, so a right
        // board does not prove it right.
        Assert.Equal($"{WellUsedFolder.Placed + 1}", CorvoFileCacheModule.ReadText(used.Game.GetProgressKey()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_win_while_the_won_games_cannot_be_read_counts_at_once_and_reaches_the_disk_with_its_reward_or_not_at_all(
        bool isReadAgain)
    {
        using var data = new TempFolder();
        used.CopyTo(data.FullPath);
        var hold = Hold(data.PathOf(Entry(SaveManager.CompletedListKey)), byAnotherProgram: true);
        using var app = TestApp.FirstRun(WellUsedFolder.SetupFor(data.FullPath)).GoHome();
        var (saves, coins, game) = (app.Get<ISaveManager>(), app.User.Coins, used.Game);

        used.Continue(app).Win().TakeReward().GoHome();
        // The reward is measured here, so the later sums hold whatever the game pays.
        var reward = app.User.Coins - coins;

        // The catalogue shows the game as won, and no longer in progress.
        Assert.True(reward > 0);
        Assert.True(saves.CheckCompleted(game));
        Assert.False(saves.SaveIsExist(game.GetKey()));
        Assert.Equal(0, CountsInProgress(saves, game));

        // The other program lets go, and the window is minimised and restored; or it holds on until the game is killed.
        if (isReadAgain)
        {
            hold.Dispose();
            app.Host.Pause();
            app.Host.Resume();
            app.Restart(crash: true).GoHome();
        }
        else
        {
            // The file is freed between the kill and the next launch: the old run can no longer
            // store the win, and the new one can read the list without it.
            app.Restart(crash: true, whileClosed: hold.Dispose).GoHome();
        }

        // With 500 coins and a reward of 30, the app must have 530 if the list was read again and
        // 500 if not. Coins and win go together: one without the other fails here or on the next
        // line.
        Assert.Equal(isReadAgain ? coins + reward : coins, app.User.Coins);
        Assert.Equal(isReadAgain, app.Get<ISaveManager>().CheckCompleted(game));
        // Where the win did not reach the disk, the game must still be in progress, or the player
        // would have neither the win nor the pieces.
        Assert.Equal(isReadAgain ? 0 : 1, CountsInProgress(app.Get<ISaveManager>(), game));

        // Won again, the game pays only if its first win never reached the disk.
        var picture = app.Get<IPuzzlesManager>().GetCategory(game.CategoryID)!.Puzzles.Single(shown => shown.ID == game.PuzzleID);
        app.OpenStartPopup(picture).StartPuzzle(game.PieceCount, game.IsRotationAvailable).CloseAnyAd().Win().TakeReward().GoHome();
        // Both ways lead to the same sum: 530 stored before and nothing paid now, or 500 stored
        // and 30 paid now.
        Assert.Equal(coins + reward, app.User.Coins);
    }

    [Fact]
    public void While_the_owned_pictures_cannot_be_read_the_chest_does_not_roll_and_once_they_can_be_they_show_as_owned()
    {
        using var data = new TempFolder();
        used.CopyTo(data.FullPath);
        var hold = Hold(data.PathOf(Entry(InventoryModel.CacheKey)), byAnotherProgram: false);
        using var app = TestApp.FirstRun(WellUsedFolder.SetupFor(data.FullPath)).GoHome().OpenCategory("harbours");
        Assert.DoesNotContain(app.Catalogue.PictureTiles, tile => tile.Model.IsPurchased);

        // Nor does the chest roll for a prize that could not be kept.
        var spins = app.User.BoxSpinsCount;
        app.Tap("Chest");
        // The number of spins must be the same as before the tap, so the refusal costs nothing.
        Assert.Equal((PopupTypes.AlertPopup, spins), (app.Popup?.popupType, app.User.BoxSpinsCount));
        app.Tap("game.common.ok");

        hold.Dispose();
        app.Host.Pause();
        app.Host.Resume();
        app.Settle();

        // The category has stayed open all the while, so its tiles must be brought up to date in
        // place. Exactly one of them is owned.
        Assert.Single(app.Catalogue.PictureTiles, tile => tile.Model.IsPurchased);
    }

    [Fact]
    public void With_its_preferences_held_by_another_program_the_game_says_so_in_the_players_language_and_writes_nothing()
    {
        using var data = new TempFolder();
        used.CopyTo(data.FullPath);
        // Read before the hold begins, which would stop these reads as well.
        var files = used.Files.ToDictionary(file => file, file => File.ReadAllBytes(data.PathOf(file)));
        var setup = WellUsedFolder.SetupFor(data.FullPath);
        setup = setup with { Host = setup.Host with { Device = setup.Host.Device with { Language = DeviceLanguage.German } } };

        using (Hold(data.PathOf(Preferences.FileName), byAnotherProgram: true))
        {
            using var app = TestApp.FirstRun(setup);
            app.Host.Run(3);

            // Single fails on no text as well as on several, so the message must be the only label
            // below the node that says anything.
            var message = App.Root.Find("Unreadable")!.GetAllBelow<Label>().Single(label => label.Text.Length > 0).Text;
            Assert.StartsWith("Deine gespeicherten Daten konnten nicht gelesen werden.", message, StringComparison.Ordinal);
            // A pause must not make the app save either, which would replace data it never read;
            // the bytes are compared below.
            app.Host.Pause();
        }

        Assert.All(files, file => Assert.Equal(file.Value, File.ReadAllBytes(data.PathOf(file.Key))));
        Assert.Empty(Directory.EnumerateFiles(data.FullPath, "*.damaged*", SearchOption.AllDirectories));
        // With the file free again, a new launch must see all the contents that the fixture
        // recorded.
        using var later = TestApp.FirstRun(WellUsedFolder.SetupFor(data.FullPath)).GoHome();
        Assert.Equal(used.Contents, used.ContentsSeenBy(later));
    }

    /// <summary>
    /// Gives a path relative to the data folder, which the tests pass through PathOf.
    /// </summary>
    private static string Entry(string key) => Path.Combine("userData", key + ".dat");

    // Whether the catalogue shows the game as begun and not finished: 1 or 0.
    private static int CountsInProgress(ISaveManager saves, GameplayConfig game)
    {
        var count = 0;
        // One key is asked for, so at most one is found, and the count stays 0 if the callback is
        // not called. It is returned straight after, so the callback has to run before this call
        // ends.
        saves.LoadGamePlayProgresses([game.GetProgressKey()], found => count = found.Count, onEmpty: null);
        return count;
    }

    // .NET takes a shared lock on a file that it opens to read, so an exclusive one, here or in another program, stops it.
    private static IDisposable Hold(string path, bool byAnotherProgram)
    {
        if (!byAnotherProgram)
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);

        // flock keeps the lock for as long as its command runs, here at most 120 seconds. With
        // --close the sleep does not inherit the lock, so it ends with flock itself.
        var holder = new ChildProcess("flock", ["--exclusive", "--close", path, "sleep", "120"]);
        // The child takes its lock some time after it is started. Without this wait the app could
        // read the file first and the test would prove nothing.
        Patience.Until("the other program holds the file", () => IsLocked(path));
        return holder;
    }

    /// <summary>
    /// Finds out by reading the file as a whole. Any IOException counts as locked, also that of a
    /// missing file, so the path must exist.
    /// </summary>
    private static bool IsLocked(string path)
    {
        try
        {
            File.ReadAllBytes(path).AsSpan();
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
