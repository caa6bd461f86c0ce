/*
 * Kills the real game again and again on one data folder, mostly in the middle of a save, and
 * checks after each death that a start finds the saved state. Four ways to die take turns, and
 * each round goes on with what the last one left. Ambush watches for temporary files and strikes
 * while they are written; AssertNothingIsLost then opens a copy on the headless host.
 */
using System.Globalization;
using Pinnaval.Testing;
using Pinnaval.Tests.Drivers;

namespace Pinnaval.Tests.Reliability;

/// <summary>For the long form, set PINNAVAL_KILLS=50.</summary>
public sealed class KillTests(WellUsedFolder used, ITestOutputHelper output) : IClassFixture<WellUsedFolder>, IDisposable
{
    private const int MostSavesBeforeKill = 8;
    /// <summary>
    /// A process ended by signal 9 reports 137, which tells a kill from an ordinary exit or a crash
    /// of another kind.
    /// </summary>
    private const int KilledExitCode = 128 + 9;

    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(4);
    /// <summary>
    /// Four rounds give each death one turn; 50 give the first two 13 and the others 12.
    /// </summary>
    private static readonly int Kills =
        int.Parse(Environment.GetEnvironmentVariable("PINNAVAL_KILLS") ?? "4", CultureInfo.InvariantCulture);

    private readonly TempFolder data = new();
    /// <summary>
    /// Seeded with the number of kills, so that runs of the same length draw the same numbers.
    /// </summary>
    private readonly Random random = new(Kills);

    private PlayerFiles Files => new(data);

    public void Dispose() => data.Dispose();

    [Fact]
    public void Killed_in_the_middle_of_a_save_the_game_starts_again_with_what_was_last_saved()
    {
        using var desktop = new VirtualDesktop();
        used.CopyTo(data.FullPath);
        Action<VirtualDesktop>[] deaths = [KillWhileStarting, KillAtAnyMoment, KillWhileShopping, KillWhileSavingAGame];

        for (var kill = 0; kill < Kills; kill++)
        {
            var (death, began) = (deaths[kill % deaths.Length], DateTime.UtcNow);
            death(desktop);

            // Only temporary files written since this round began are listed, as earlier rounds
            // may have left some. The list is for the log and is not checked.
            var unfinished = new DirectoryInfo(data.FullPath).GetFiles("*.tmp", SearchOption.AllDirectories)
                .Where(file => file.LastWriteTimeUtc > began);
            output.WriteLine($"{death.Method.Name}, unfinished: {string.Join(' ', unfinished.Select(file => file.Name))}");
            AssertNothingIsLost();
        }

        Assert.False(File.Exists(data.PathOf("error.log")));
    }

    private void KillWhileStarting(VirtualDesktop desktop)
    {
        using var game = Executable.Start(["--data-dir", data.FullPath], desktop.Variables);
        // With none to spare, the first temporary file seen brings the kill.
        using var ambush = Ambush(game, data.FullPath, savesToSpare: 0);
        Assert.Equal(KilledExitCode, game.WaitForExitCode());
    }

    private void KillAtAnyMoment(VirtualDesktop desktop)
    {
        using var game = Executable.Start(["--data-dir", data.FullPath], desktop.Variables);
        Thread.Sleep(LongestLife * random.NextDouble());
        game.Kill();
        Assert.Equal(KilledExitCode, game.WaitForExitCode());
    }

    private void KillWhileShopping(VirtualDesktop desktop)
    {
        using var game = StartToCatalogue(desktop);
        var coins = Files.Coins;
        Files.Expect(() => game.Click(used.WayToShop), "ShopPopup");
        // Waiting for the new balance makes sure that one purchase is through before the ambush is
        // laid.
        Files.Expect(() => game.Click(used.BuyButton), "balance_change", $"{coins - used.Price}");

        KeepSavingUntilKilled(game, data.FullPath, () => game.Click(used.BuyButton));

        // One purchase is certain, and up to eight more may follow: seven spared and the one that
        // is struck. With 1000 coins and a price of 10, that leaves 910 to 990.
        Assert.InRange(Files.Coins, coins - ((MostSavesBeforeKill + 1) * used.Price), coins - used.Price);
    }

    private void KillWhileSavingAGame(VirtualDesktop desktop)
    {
        using var game = StartToCatalogue(desktop);
        Files.Expect(() => game.Click(used.WayToGame[0]), "image_screen_preview");
        Files.Expect(() => game.Click(used.WayToGame[1]), "game_puzzle_start_continue");

        // The watcher does not look into subfolders, so it has to be set on the saves' own folder.
        KeepSavingUntilKilled(game, data.PathOf("userData"), game.Flicker);
    }

    private GameWindow StartToCatalogue(VirtualDesktop desktop)
    {
        GameWindow game = null!;
        var coins = Files.Coins;
        // Counted before the start, because earlier runs may have reported the same balance.
        var reports = Files.CountEvents("balance_change", $"{coins}");
        Files.Expect(() => game = new GameWindow(desktop, data.FullPath), "splash_loading_closingsplash");
        Assert.True(Files.CountEvents("balance_change", $"{coins}") > reports, "The start reports other coins than were saved.");
        return game;
    }

    private void KeepSavingUntilKilled(GameWindow game, string folder, Action causeSave)
    {
        using var ambush = Ambush(game.Process, folder, random.Next(MostSavesBeforeKill));
        // Each poll causes another save. The kill may land between two polls, so causeSave can run
        // once more on a game that is gone.
        Patience.Until("the game is killed", () =>
        {
            causeSave();
            return game.Process.HasExited;
        });
        Assert.Equal(KilledExitCode, game.Process.WaitForExitCode());
    }

    // A kill at a random time would nearly always miss the millisecond that a save takes.
    private FileSystemWatcher Ambush(ChildProcess game, string folder, int savesToSpare)
    {
        // A random spin moves the kill to different points within the save.
        var spins = random.Next(10_000);
        var watcher = new FileSystemWatcher(folder, "*.tmp");
        watcher.Created += Strike;
        watcher.Changed += Strike;
        watcher.EnableRaisingEvents = true;
        return watcher;

        void Strike(object sender, FileSystemEventArgs written)
        {
            // With 2 to spare, the third event strikes; after that the counter is negative, so
            // later events do nothing. Creation and change both count, so one save can use up
            // several.
            if (savesToSpare-- != 0)
                return;

            Thread.SpinWait(spins);
            game.Kill();
        }
    }

    // On a copy, so that it is the real game that meets what the kill has left.
    private void AssertNothingIsLost()
    {
        using var copy = new TempFolder();
        Directory.CreateDirectory(copy.PathOf("userData"));
        // Only the known files are copied, without leftover temporary ones, and a missing file
        // throws.
        foreach (var file in used.Contents.Keys)
            File.Copy(data.PathOf(file), copy.PathOf(file));

        using var app = TestApp.FirstRun(WellUsedFolder.SetupFor(copy.FullPath)).PassSplash();
        Assert.Equal(Files.Coins, app.User.Coins);
        // The purchases change the preferences, so that file is left out here and judged by its
        // coins above.
        Assert.Equal(
            used.Contents.Where(content => content.Key != Preferences.FileName),
            used.ContentsSeenBy(app).Where(content => content.Key != Preferences.FileName));
    }
}
