/*
 * Starts the game as a child process without a display and checks the exit code and printed text
 * for bad arguments, unusable folders and options that only print. The refusal tests all end in
 * AssertRefused, while help and version are read from the normal output. xUnit builds the class
 * anew for each case, so no two cases share the temporary folder.
 */
using Pinnaval.Startup;
using Pinnaval.Tests.Drivers;

namespace Pinnaval.Tests.Startup;

public sealed class CommandLineTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The first value is the text sought in the error line and the rest become the command line,
    /// so the row with "--size" twice passes the option once, without its value.
    /// </summary>
    [Theory]
    [InlineData("--size", "--size", "big")]
    [InlineData("--size", "--size", "1280x")]
    [InlineData("--size", "--size", "0x0")]
    [InlineData("--size", "--size", "99999999999x720")]
    [InlineData("higher than wide", "--size", "720x1280")]
    [InlineData("--size", "--size")]
    [InlineData("--content-url", "--content-url", "file:///etc")]
    [InlineData("--config-url", "--config-url", "example.com")]
    [InlineData("empty", "--data-dir", "")]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("export-content", "export-content")]
    public void A_bad_argument_is_named_in_one_line(string named, params string[] arguments) =>
        AssertRefused(exitCode: 2, named, arguments);

    [Fact]
    public void Without_a_display_the_game_says_so() => AssertRefused(exitCode: 1, "no display", "--data-dir", folder.FullPath);

    [Fact]
    public void A_folder_that_cannot_be_written_is_named()
    {
        // Permissions would not stop the root user; a file in the way stops everyone.
        File.WriteAllText(folder.PathOf("file"), "");
        var blocked = folder.PathOf("file/data");

        AssertRefused(exitCode: 1, $"Cannot write to the data folder '{blocked}'", "--data-dir", blocked);
        AssertRefused(exitCode: 1, $"Cannot write to '{blocked}'", "export-content", blocked);
    }

    [Fact]
    public void A_second_instance_on_the_same_folder_is_refused()
    {
        // The test process holds the claim until the method ends, so the started game meets a
        // folder that is still taken.
        using var first = DataFolder.Claim(folder.FullPath);

        AssertRefused(exitCode: 1, "already running", "--data-dir", folder.FullPath);
    }

    /// <summary>
    /// The second value is a regular expression: the help need only mention export-content
    /// somewhere, but the anchors make the version number the whole output.
    /// </summary>
    [Theory]
    [InlineData("--help", "export-content")]
    [InlineData("--version", @"^\d+\.\d+\.\d+$")]
    public void Help_and_version_need_no_display(string argument, string expected)
    {
        using var game = Executable.Start([argument], Executable.NoDisplay);

        Assert.Equal(0, game.WaitForExitCode());
        Assert.Matches(expected, string.Join('\n', game.Output));
    }

    private static void AssertRefused(int exitCode, string reason, params string[] arguments)
    {
        using var game = Executable.Start(arguments, Executable.NoDisplay);

        Assert.Equal(exitCode, game.WaitForExitCode());
        // Assert.Single fails on no line as well as on several, so a stack trace after the message
        // would fail the test.
        Assert.Contains(reason, Assert.Single(game.Errors), StringComparison.Ordinal);
        Assert.Empty(game.Output);
    }
}
