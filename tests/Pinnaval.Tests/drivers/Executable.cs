namespace Pinnaval.Tests.Drivers;

/// <summary>Starts the built game as a player's shell would, in English unless told otherwise, and without a sound card.</summary>
public static class Executable
{
    public static readonly IReadOnlyDictionary<string, string?> NoDisplay =
        new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null };

    /// <param name="environment">Variables to set, which may also choose another locale; a null value removes one.</param>
    public static ChildProcess Start(IEnumerable<string> arguments, IReadOnlyDictionary<string, string?> environment)
    {
        var variables = new Dictionary<string, string?>
        {
            ["LANG"] = "en_US.UTF-8",
            ["LANGUAGE"] = null,
            ["LC_ALL"] = null,
            ["LC_MESSAGES"] = null,
            ["SDL_AUDIO_DRIVER"] = "dummy",
        };
        foreach (var (name, value) in environment)
            variables[name] = value;

        return new(Path.Combine(AppContext.BaseDirectory, "pinnaval"), arguments, variables);
    }
}
