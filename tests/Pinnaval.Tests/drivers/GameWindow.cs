/*
 * Starts the game as a child process, finds its window by process id and works it through xdotool
 * commands sent to the virtual desktop. The constructor returns only once a capture shows enough
 * colours, so the other methods can rely on the window id. Tests act by mouse or window commands
 * and then poll captures until the expected picture appears. Disposing of the window ends the
 * game.
 */
using System.Drawing;
using System.Globalization;

namespace Pinnaval.Tests.Drivers;

/// <summary>The real executable on a virtual desktop, worked with the mouse; points count from the top left.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>
    /// A capture with fewer colours than this counts as not yet drawn.
    /// </summary>
    private const int ColorsOfADrawnFrame = 4;
    /// <summary>
    /// A step within an xdotool command chain, in seconds; it lets the game see the pointer's move
    /// or the pressed button before the next step changes it.
    /// </summary>
    private const string WaitAFewFrames = "sleep 0.06";

    private readonly VirtualDesktop desktop;
    private readonly string id;

    /// <summary>Starts the game and waits until it has drawn.</summary>
    public GameWindow(VirtualDesktop desktop, string dataDirectory, params string[] arguments)
    {
        this.desktop = desktop;
        Process = Executable.Start(["--data-dir", dataDirectory, .. arguments], desktop.Variables);
        try
        {
            Patience.Until("the window opens", () => FindWindow() is not null);
            id = FindWindow()!;
            WaitUntilShowing("its first frame", shot => shot.ColorCount >= ColorsOfADrawnFrame);
        }
        catch
        {
            // A constructor that throws leaves the caller nothing to dispose of, so the game has
            // to be ended here.
            Process.Dispose();
            throw;
        }
    }

    public ChildProcess Process { get; }

    public Size Size
    {
        get
        {
            // The shell form prints lines such as WIDTH=960, which become the keys and values
            // looked up below.
            var facts = desktop.Do($"getwindowgeometry --shell {id}")
                .Select(line => line.Split('=')).ToDictionary(p => p[0], p => p[1]);
            return new Size(int.Parse(facts["WIDTH"], CultureInfo.InvariantCulture),
                int.Parse(facts["HEIGHT"], CultureInfo.InvariantCulture));
        }
    }

    public Screenshot Capture()
    {
        var size = Size;
        return desktop.Capture(size.Width, size.Height);
    }

    public Screenshot WaitUntilShowing(string what, Func<Screenshot, bool> isShown)
    {
        Screenshot shot = null!;
        // The lambda stores each capture as it tests it, so the one returned is the one that
        // passed and not a later one.
        Patience.Until($"the window shows {what}", () => isShown(shot = Capture()));
        return shot;
    }

    public void Click(Point at) => desktop.Do($"{MoveTo(at)} mousedown 1 {WaitAFewFrames} mouseup 1");

    public void Drag(Point from, params Point[] way) =>
        desktop.Do($"{MoveTo(from)} mousedown 1 {WaitAFewFrames} {string.Join(' ', way.Select(MoveTo))} mouseup 1");

    /// <param name="notches">Positive away from the player, negative towards.</param>
    public void TurnWheel(Point at, int notches) =>
        desktop.Do($"{MoveTo(at)} click --repeat {Math.Abs(notches)} {(notches > 0 ? 4 : 5)}");

    public void Resize(int width, int height) => desktop.Do($"windowsize --sync {id} {width} {height}");

    public void Minimise() => desktop.Do($"windowminimize --sync {id}");

    public void Restore() => desktop.Do($"windowactivate --sync {id}");

    /// <summary>Minimises and restores without waiting for either, so that the game may end meanwhile.</summary>
    public void Flicker()
    {
        string[] commands = ["windowminimize", id, "sleep", "0.2", "windowactivate", id];
        using var xdotool = new ChildProcess("xdotool", commands, desktop.Variables);
        // The exit code is ignored, because xdotool may fail when the game has ended before the
        // restore.
        xdotool.WaitForExitCode();
    }

    /// <summary>Asks the window to close, as its close button does, and returns the exit code.</summary>
    public int Close()
    {
        // The window is activated first so that the keys go to it.
        desktop.Do($"windowactivate --sync {id} key alt+F4");
        return Process.WaitForExitCode();
    }

    public void Dispose() => Process.Dispose();

    private static string MoveTo(Point point) => $"mousemove {point.X} {point.Y} {WaitAFewFrames}";

    private string? FindWindow()
    {
        // Reports the game's own error output if it ended early, which says more than a window
        // that never opened. While the game runs, null means no visible window yet.
        Assert.False(Process.HasExited, $"The game ended: {string.Join('\n', Process.Errors)}");
        return desktop.Do($"search --onlyvisible --pid {Process.Id}").FirstOrDefault();
    }
}
