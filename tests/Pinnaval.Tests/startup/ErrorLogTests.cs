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

        log.Error(new string('x', 2 * ErrorLog.MaxBytes));
        for (var i = 1; i <= 600; i++)
            log.Error($"{new string('.', 1000)} error {i}");
        log.Error("every frame");
        log.Error("every frame");

        var lines = File.ReadAllLines(log.FilePath);
        Assert.InRange(new FileInfo(log.FilePath).Length, ErrorLog.MaxBytes / 4, ErrorLog.MaxBytes);
        Assert.All(lines, line => Assert.Matches(@"^\d{4}-\d\d-\d\d ", line));
        Assert.EndsWith("error 600", lines[^2], StringComparison.Ordinal);
        Assert.EndsWith("every frame", lines[^1], StringComparison.Ordinal);
    }
}
