/*
 * Starts the real game twice on one data folder, under locales that write decimals with a comma,
 * and checks the events it stored. The second start has to read what the first wrote under the
 * same locale.
 */
using System.Text.Json;
using Pinnaval.Tests.Drivers;

namespace Pinnaval.Tests.Play;

public sealed class SystemLocaleTests : IDisposable
{
    private const int Starts = 2;

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("de_DE.UTF-8")]
    [InlineData("tr_TR.UTF-8")]
    public void Under_a_German_or_Turkish_locale_the_real_game_reports_decimals_as_numbers_and_starts_again_on_its_files(
        string locale)
    {
        using var desktop = new VirtualDesktop();
        var files = new PlayerFiles(data);

        // India's clock is five and a half hours ahead of UTC, and has no summer time to make that a whole number.
        var environment = new Dictionary<string, string?>(desktop.Variables) { ["LANG"] = locale, ["TZ"] = "Asia/Kolkata" };
        for (var start = 1; start <= Starts; start++)
        {
            using var game = Executable.Start(["--data-dir", data.FullPath], environment);
            // Events of both starts add up in one log, so the count equals the number of the
            // current start.
            Patience.Until("the tutorial is dealt", () => files.CountEvents("tutorial_puzzle_onscreen") == start);
            game.SendSignal("TERM");
            Assert.Equal(0, game.WaitForExitCode());
        }

        var device = Assert.Single(files.TypedEvents("data_info"));
        // The raw JSON is compared, so a quoted "5.5" or a "5,5" would fail.
        Assert.Equal("5.5", device["UTC"]!.ToJsonString());
        Assert.All(["ScreenW", "ScreenH", "ScreenD"], inches => Assert.Equal(JsonValueKind.Number, device[inches]!.GetValueKind()));
        // Two entries, one for each start, both on day zero.
        Assert.Equal(["0", "0"], files.TypedEvents("session_start").Select(session => session["days_in_game"]!.ToJsonString()));
        Assert.Empty(Directory.EnumerateFiles(data.FullPath, "*.damaged", SearchOption.AllDirectories));
        Assert.False(File.Exists(data.PathOf("error.log")));
    }
}
