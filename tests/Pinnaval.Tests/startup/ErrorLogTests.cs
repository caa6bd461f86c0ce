/*
 * Writes through ErrorLog to a real temporary folder, once with a flood of messages and once with
 * a failing clock and a blocked path, and reads back what the file holds.
 */
using Pinnaval.Startup;
using Pinnaval.Tests.Drivers;

namespace Pinnaval.Tests.Startup;

public sealed class ErrorLogTests
{
    [Fact]
    public void A_flood_of_errors_leaves_the_latest_in_a_file_of_bounded_size()
    {
        using var folder = new TempFolder();
        var log = new ErrorLog(folder.FullPath, TimeProvider.System);

        // One message of twice the limit shows that the bound holds even when a single entry
        // exceeds it.
        log.Error(new string('x', 2 * ErrorLog.MaxBytes));
        for (var i = 1; i <= 600; i++)
            log.Error($"{new string('.', 1000)} error {i}");
        // The repeat must not add a line: "error 600" is expected directly before the only "every
        // frame".
        log.Error("every frame");
        log.Error("every frame");

        var lines = File.ReadAllLines(log.FilePath);
        Assert.InRange(new FileInfo(log.FilePath).Length, ErrorLog.MaxBytes / 4, ErrorLog.MaxBytes);
        Assert.All(lines, line => Assert.Matches(@"^\d{4}-\d\d-\d\d ", line));
        Assert.EndsWith("error 600", lines[^2], StringComparison.Ordinal);
        Assert.EndsWith("every frame", lines[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void Neither_a_clock_beyond_any_date_nor_a_log_that_cannot_be_written_makes_logging_fail()
    {
        using var folder = new TempFolder();
        var log = new ErrorLog(folder.FullPath, new ClockBeyondAnyDate());
        log.Error("first");
        Assert.Contains("(time ", File.ReadAllText(log.FilePath), StringComparison.Ordinal);

        File.Delete(log.FilePath);
        // A folder at the log's own path makes the write fail, and the test passes if Error
        // returns without throwing.
        Directory.CreateDirectory(log.FilePath);
        log.Error("second");
    }

    private sealed class ClockBeyondAnyDate : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => throw new ArgumentOutOfRangeException(nameof(GetUtcNow));
    }
}
