/*
 * Passes made-up environments to VideoDriver.Choose as a lookup function, so the test neither
 * changes the process's own variables nor opens a window.
 */
using Pinnaval.Window;

namespace Pinnaval.Tests.Window;

public sealed class VideoDriverTests
{
    /// <summary>
    /// A non-empty SDL_VIDEO_DRIVER wins over the rest. A bare Wayland name counts only with an
    /// absolute XDG_RUNTIME_DIR, while a full socket path needs none. Null means that no display
    /// was found.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY=:0", "x11")]
    [InlineData("DISPLAY=:0 WAYLAND_DISPLAY=wayland-0 XDG_RUNTIME_DIR=/run/user/1000", "wayland,x11")]
    [InlineData("WAYLAND_DISPLAY=wayland-0 XDG_RUNTIME_DIR=/run/user/1000", "wayland")]
    [InlineData("WAYLAND_DISPLAY=/run/user/1000/wayland-0", "wayland")]
    [InlineData("DISPLAY=:0 WAYLAND_DISPLAY=wayland-0", "x11")]
    [InlineData("DISPLAY=:0 WAYLAND_DISPLAY=wayland-0 XDG_RUNTIME_DIR=run", "x11")]
    [InlineData("DISPLAY=:0 WAYLAND_DISPLAY= XDG_RUNTIME_DIR=/run/user/1000", "x11")]
    [InlineData("DISPLAY=:0 WAYLAND_DISPLAY=wayland-0 XDG_RUNTIME_DIR=/run/user/1000 SDL_VIDEO_DRIVER=x11", "x11")]
    [InlineData("SDL_VIDEO_DRIVER=kmsdrm", "kmsdrm")]
    [InlineData("DISPLAY=:0 SDL_VIDEO_DRIVER=", "x11")]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1000", null)]
    [InlineData("DISPLAY= WAYLAND_DISPLAY=", null)]
    [InlineData("", null)]
    public void The_game_opens_on_the_desktop_it_was_started_from_and_tries_no_other(string environment, string? driver)
    {
        // "DISPLAY=" yields an empty string and an absent name yields null, and the rows expect
        // both to count as unset.
        var variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(variable => variable.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.Equal(driver, VideoDriver.Choose(variables.GetValueOrDefault));
    }
}
