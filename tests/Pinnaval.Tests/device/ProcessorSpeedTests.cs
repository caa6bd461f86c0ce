/*
 * Checks that the first "cpu MHz" line gives the speed, 2899.998 becoming 2900, and that a table
 * without one gives 0.
 */
using Pinnaval.Device;

namespace Pinnaval.Tests.Device;

public sealed class ProcessorSpeedTests
{
    [Theory]
    [InlineData(2900, "model name\t: Chip @ 3.00GHz", "cpu MHz\t\t: 2899.998", "", "cpu MHz\t\t: 800.000")]
    [InlineData(0, "processor\t: 0", "BogoMIPS\t: 48.00")]
    public void The_rate_is_the_first_processors_or_none(int megahertz, params string[] table) =>
        Assert.Equal(megahertz, ProcessorSpeed.FromTable(table));
}
