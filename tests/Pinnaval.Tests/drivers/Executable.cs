namespace Pinnaval.Tests.Drivers;

/// <summary>Starts the built game as a player's shell would, in English and without a sound card.</summary>
public static class Executable
{
    public static readonly IReadOnlyDictionary<string, string?> NoDisplay =
        new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null };

    public static ChildProcess Start(IEnumerable<string> arguments, IReadOnlyDictionary<string, string?> environment) =>
        new(Path.Combine(AppContext.BaseDirectory, "pinnaval"), arguments, new Dictionary<string, string?>(environment)
        {
            ["LANG"] = "en_US.UTF-8",
            ["LANGUAGE"] = null,
            ["LC_ALL"] = null,
            ["LC_MESSAGES"] = null,
            ["SDL_AUDIO_DRIVER"] = "dummy",
        });
}
