/*
 * Runs the game on a small disk that is filled or blocked after the start, and checks that earlier
 * files stay whole, that failures are reported and that unsaved progress is neither half written
 * nor forgotten. Most tests get a running app from StartAndFillDisk, play on, then restart it to
 * see what really reached the disk. One test starts the real game on a disk of its own.
 */
using Corvo.Mosaica.Managers.Impl;
using Pinnaval.Testing;
using Pinnaval.Tests.Drivers;

namespace Pinnaval.Tests.Reliability;

public sealed class FullDiskTests(WellUsedFolder used) : IClassFixture<WellUsedFolder>, IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test inherits a full disk,
    /// while the fixture is shared and only copied from.
    /// </summary>
    private readonly SmallDisk disk = new();

    public void Dispose() => disk.Dispose();

    [Fact]
    public void The_game_goes_on_logs_what_it_cannot_save_and_leaves_the_earlier_files_whole()
    {
        using var app = StartAndFillDisk();
        // Read once the disk is full, so this is the state that no later failed save may change.
        var earlier = ReadPlayersFiles();

        app.OpenCategory("gardens").Tap("Chest").RunUntil(() => Sight.FirstInReach("popup.win.take") is not null).GoHome();
        used.Continue(app).Place(10).GoHome().Restart();

        Assert.Equal(earlier, ReadPlayersFiles());
        // Each failed save must be logged under its own name, so that one error cannot stand for
        // all three.
        Assert.All(
            ["preferences", "InventoryData", used.Game.GetKey()],
            unsaved => Assert.Contains(app.Host.Platform.Errors, error => error.Contains(unsaved, StringComparison.Ordinal)));
    }

    [Fact]
    public void What_was_bought_and_won_meanwhile_is_saved_once_there_is_room_again()
    {
        using var app = StartAndFillDisk();
        app.OpenCategory("gardens").TapTile(app.Catalogue.PictureTiles[0]).Tap("Buy").StartPuzzle().CloseAnyAd().Win().GoHome();
        // Taken while the disk is still full, these values live only in memory; after the restart
        // they must come from the files.
        var (contents, won) = (used.ContentsSeenBy(app), app.Game);

        disk.MakeRoom();
        app.Restart();

        Assert.Equal(contents, used.ContentsSeenBy(app));
        Assert.True(app.Get<ISaveManager>().CheckCompleted(won));
    }

    [Fact]
    public void A_new_player_can_play_on_a_disk_that_was_full_from_the_start()
    {
        // The picture cache and the folder of the saves cannot even be made.
        File.WriteAllBytes(Path.Combine(disk.FullPath, "userData"), []);
        File.WriteAllBytes(Path.Combine(disk.FullPath, "images_cache"), []);
        disk.Fill();

        using var app = TestApp.FirstRun(WellUsedFolder.SetupFor(disk.FullPath)).PlayTutorial();

        // Pieces can be placed although no save of them succeeds.
        Assert.Equal(3, app.StartPuzzle().Place(3).Board.PlacedCount);
        Assert.NotEmpty(app.GoHome().Host.Platform.Errors);
    }

    [Fact]
    public void The_real_game_starts_and_closes_on_a_full_disk()
    {
        using var desktop = new VirtualDesktop();
        using var gamesDisk = new SmallDisk(isForAnotherProcess: true);
        used.CopyTo(gamesDisk.FullPath);

        // The start would delete the reminders, and so make room.
        File.Delete(Path.Combine(gamesDisk.FullPath, "reminders.json"));
        gamesDisk.Fill();
        // Read after the deletion and the filling, so that only the game's own writes could make a
        // difference.
        var earlier = ReadPlayersFiles(gamesDisk);

        using var game = new GameWindow(desktop, gamesDisk.FullPath);

        Assert.Equal(0, game.Close());
        Assert.Equal(earlier, ReadPlayersFiles(gamesDisk));

        // What the log has no room for goes to the console.
        var logged = File.ReadAllText(Path.Combine(gamesDisk.FullPath, "error.log")) + string.Concat(game.Process.Errors);
        Assert.Contains("preferences could not be saved", logged, StringComparison.Ordinal);
    }

    [Fact]
    public void A_price_reaches_the_disk_only_with_its_picture()
    {
        using var app = StartAndFillDisk();
        var before = Belongings.Of(app);
        var picture = app.OpenCategory("gardens").Catalogue.PictureTiles[0].Model;
        // The purchase fails to reach the disk, so both the lower coins and the new picture are
        // only in memory.
        app.TapTile(app.Catalogue.PictureTiles[0]).Tap("Buy").GoHome();

        // Room comes back, a hint is used, and the game is killed.
        disk.MakeRoom();
        // This change touches the coins' owner but not the picture. If it were saved alone, the
        // crash would leave the price paid and no picture; with 500 coins and a price of 100, the
        // restart must show 400 and one picture more.
        app.User.HintPictureCount--;
        var after = Belongings.Of(app.Restart(crash: true).GoHome());

        Assert.Equal(before.Pictures.Count + 1, after.Pictures.Count);
        Assert.Equal(before.Coins - picture.PriceInfo!.Price, after.Coins);
    }

    [Fact]
    public void A_game_won_on_a_full_disk_is_kept_until_its_win_is_on_disk()
    {
        using var app = StartAndFillDisk();
        var coins = app.User.Coins;
        // Neither the win nor its reward can be saved, so the restart must go back to the old
        // coins and the game as it was, ready to be won again.
        used.Continue(app).Win().TakeReward();
        app.Restart();

        Assert.False(app.Get<ISaveManager>().CheckCompleted(used.Game));
        Assert.Equal(coins, app.User.Coins);
        Assert.Equal(WellUsedFolder.Placed, used.Continue(app).Board.PlacedCount);
    }

    [Theory]
    [InlineData(true, "the disk is full")]
    [InlineData(false, "can't be written")]
    public void Leaving_a_game_that_could_not_be_saved_says_so_and_why(bool isFull, string why)
    {
        using var app = StartAndFillDisk(isFull);
        // Exit is tapped but not confirmed, so the popup with the message is still open.
        used.Continue(app).Place(1).Tap("Menu").Tap("gameplay.menu.exit");

        var message = app.Find("popup.exit.message").Get<Label>()!.Text;
        Assert.StartsWith("Your progress could not be saved", message, StringComparison.Ordinal);
        Assert.Contains(why, message, StringComparison.Ordinal);
    }

    private TestApp StartAndFillDisk(bool isFull = true)
    {
        // The app starts while there is room, and the disk is closed to it only once it is home;
        // otherwise the start itself would fail to save. The caller owns the app that is returned
        // and must dispose of it.
        used.CopyTo(disk.FullPath);
        var app = TestApp.FirstRun(WellUsedFolder.SetupFor(disk.FullPath)).GoHome();
        try
        {
            if (isFull)
                disk.Fill();
            else
                disk.Block();
        }
        catch
        {
            // Left running, the app would fail every later test of the process.
            app.Dispose();
            throw;
        }

        return app;
    }

    /// <summary>
    /// Without an argument it reads the test's own disk. A missing file throws, so a lost file
    /// fails the test as surely as a changed one.
    /// </summary>
    private Dictionary<string, string> ReadPlayersFiles(SmallDisk? on = null) =>
        used.Contents.Keys.ToDictionary(file => file, file => File.ReadAllText(Path.Combine((on ?? disk).FullPath, file)));
}
