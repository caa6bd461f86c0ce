namespace Pinnaval.Window;

/// <summary>Chooses the kind of desktop to open the window on from the environment, before SDL would try each in turn.</summary>
public static class VideoDriver
{
    /// <summary>SDL's own variable, with which the player may choose for the game.</summary>
    public const string Variable = "SDL_VIDEO_DRIVER";

    /// <returns>SDL's names of the drivers to try, in order, or null when there is no display to open a window on.</returns>
    public static string? Choose(Func<string, string?> environment)
    {
        string? Set(string name) => environment(name) is { Length: > 0 } value ? value : null;

        if (Set(Variable) is { } chosen)
            return chosen;

        // Without a folder to find the display in, the Wayland library complains on the terminal before it gives up.
        var wayland = Set("WAYLAND_DISPLAY") is { } display && (IsAbsolute(display) || IsAbsolute(Set("XDG_RUNTIME_DIR")));
        var x11 = Set("DISPLAY") is not null;
        return (wayland, x11) switch
        {
            // X11 beside a Wayland session still serves when the Wayland libraries are missing.
            (true, true) => "wayland,x11",
            (true, false) => "wayland",
            (false, true) => "x11",
            _ => null,
        };
    }

    private static bool IsAbsolute(string? path) => path?.StartsWith('/') == true;
}
