namespace Pinnaval.Tests.Drivers;

/// <summary>An X screen of a test's own, with a window manager that puts a bare window in the top-left corner.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private static readonly string[] Programs = ["Xvfb", "openbox", "xdotool"];

    private readonly DirectoryInfo folder;
    private readonly ChildProcess server;
    private readonly ChildProcess windowManager;

    /// <param name="environment">More variables for the programs on this screen; a null value removes one.</param>
    public VirtualDesktop(bool openGl = true, IReadOnlyDictionary<string, string?>? environment = null)
    {
        if (Programs.FirstOrDefault(program => !ChildProcess.IsInstalled(program)) is { } missing)
            Assert.Skip($"{missing} is not installed; ./test.sh installs it.");

        folder = Directory.CreateTempSubdirectory("pinnaval-screen-");
        server = new ChildProcess("Xvfb", [
            "-displayfd", "1", "-screen", "0", "1920x1200x24", "-fbdir", folder.FullName,
            "-nolisten", "tcp", "-noreset", "-nocursor", openGl ? "+extension" : "-extension", "GLX"]);
        Patience.Until("Xvfb names the display it took", () => server.Output.Count > 0);
        var variables = new Dictionary<string, string?>
        {
            ["DISPLAY"] = $":{server.Output[0]}",
            ["WAYLAND_DISPLAY"] = null,

            // The game would pass over OpenGL in software, and its drawing for graphics cards would go untested.
            ["LIBGL_ALWAYS_SOFTWARE"] = "1",
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            variables[name] = value;
        Variables = variables;

        var settings = Path.Combine(AppContext.BaseDirectory, "drivers", "openbox.xml");
        windowManager = new ChildProcess(
            "openbox", ["--sm-disable", "--config-file", settings, "--startup", "echo up"], Variables);
        Patience.Until("the window manager is up", () => windowManager.Output.Contains("up"));
    }

    /// <summary>The environment that sends a program to this screen.</summary>
    public IReadOnlyDictionary<string, string?> Variables { get; }

    /// <summary>Runs one xdotool command line and returns what it printed.</summary>
    public IReadOnlyList<string> Do(string command)
    {
        using var xdotool = new ChildProcess("xdotool", command.Split(' '), Variables);

        // A search fails when it finds nothing, and also when some other window vanishes while it looks.
        if (xdotool.WaitForExitCode() != 0 && !command.StartsWith("search", StringComparison.Ordinal))
            Assert.Empty(xdotool.Errors);

        return xdotool.Output;
    }

    public Screenshot Capture(int width, int height) =>
        Screenshot.FromWindowDump(File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0")), width, height);

    public void Dispose()
    {
        windowManager.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
