/*
 * Runs the real game in a window on a virtual desktop and judges it from outside, by its
 * screenshots, processor time, exit code, error output and data folder. Each test creates the
 * desktop before the game, so the game is disposed of first, while its desktop still exists. The
 * data folder goes last, when xUnit disposes of the test class.
 */
using Pinnaval.Tests.Drivers;
using SkiaSharp;

namespace Pinnaval.Tests.Window;

public sealed class WindowTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_draws_scales_between_bars_and_closes_cleanly(bool openGl)
    {
        using var desktop = new VirtualDesktop(openGl);
        using var game = new GameWindow(desktop, data.FullPath, "--size", "960x540");
        Assert.Equal(new(960, 540), game.Size);

        game.Resize(1280, 1000);
        // The 1280 x 720 picture leaves 280 of the 1000 rows, 140 above and 140 below, so it
        // covers rows 140 to 859. Checking both sides of each edge catches a shift of a single
        // row.
        game.WaitUntilShowing("a picture of 1280 x 720 between bars", shot =>
            IsBar(shot, y: 139) && !IsBar(shot, y: 140) && !IsBar(shot, y: 859) && IsBar(shot, y: 860));

        Assert.Equal(0, game.Close());
        Assert.Empty(game.Process.Errors);
        Assert.False(File.Exists(data.PathOf("error.log")));
    }

    [Fact]
    public void A_wayland_display_that_is_not_there_leaves_the_game_on_x11_and_quiet()
    {
        using var runtime = new TempFolder();
        // The runtime folder exists but holds no socket of that name, so Wayland looks configured
        // yet cannot be reached, and the game has to fall back to X11 without printing an error.
        using var desktop = new VirtualDesktop(environment: new Dictionary<string, string?>
        {
            ["WAYLAND_DISPLAY"] = "wayland-gone",
            ["XDG_RUNTIME_DIR"] = runtime.FullPath,
        });
        using var game = new GameWindow(desktop, data.FullPath);

        Assert.Equal(0, game.Close());
        Assert.Empty(game.Process.Errors);
    }

    [Fact]
    public void A_minimised_game_sleeps_until_it_is_restored()
    {
        using var desktop = new VirtualDesktop();
        using var game = new GameWindow(desktop, data.FullPath);

        game.Minimise();
        // The processor time must not change at all during a second. Trying again gives the game
        // time to finish what it was doing when minimised.
        Patience.Until("a second passes without work", () =>
        {
            var before = game.Process.ProcessorTime;
            Thread.Sleep(TimeSpan.FromSeconds(1));
            return game.Process.ProcessorTime == before;
        });

        game.Restore();
        // The new size puts a bar at row 0 and picture at row 859, which shows that the game draws
        // again after its sleep.
        game.Resize(1280, 1000);
        game.WaitUntilShowing("a new frame", shot => IsBar(shot, y: 0) && !IsBar(shot, y: 859));
    }

    /// <summary>
    /// The minimised case checks that the signal also reaches a game that is asleep.
    /// </summary>
    [Theory]
    [InlineData("TERM", false)]
    [InlineData("TERM", true)]
    [InlineData("HUP", false)]
    public void A_signal_ends_the_game_as_closing_does(string signal, bool minimised)
    {
        using var desktop = new VirtualDesktop();
        using var game = new GameWindow(desktop, data.FullPath);
        if (minimised)
            game.Minimise();

        game.Process.SendSignal(signal);

        Assert.Equal(0, game.Process.WaitForExitCode());
    }

    [Fact]
    public void A_killed_game_starts_again_as_the_same_device()
    {
        using var desktop = new VirtualDesktop();
        using var killed = new GameWindow(desktop, data.FullPath);
        // KILL cannot be caught, so the id must already be on disk without any help from an
        // orderly exit. Waiting for the end keeps the second game from meeting the first on the
        // same folder.
        killed.Process.SendSignal("KILL");
        killed.Process.WaitForExitCode();
        var id = File.ReadAllText(data.PathOf("device.id"));

        using var game = new GameWindow(desktop, data.FullPath);

        Assert.Equal(id, File.ReadAllText(data.PathOf("device.id")));
    }

    /// <summary>
    /// One pixel that is not black is enough to make a row count as picture.
    /// </summary>
    private static bool IsBar(Screenshot shot, int y) => Enumerable.Range(0, shot.Width).All(x => shot[x, y] == SKColors.Black);
}
