/*
 * Checks the calculation that turns a number of stars into a level with its bounds, and the count
 * of game starts that has to outlive a crash.
 */
using Corvo.Mosaica.Core.Managers;

namespace Corvo.Mosaica.Tests.Data.Player;

public sealed class GameManagerTests
{
    /// <summary>
    /// From 200 stars on each band is 100 wide, so 1234 gives 10 + (1234 - 200) / 100 = 20. A
    /// negative number counts as the first band.
    /// </summary>
    [Theory]
    [InlineData(-3, 1, 0, 5)]
    [InlineData(4, 1, 0, 5)]
    [InlineData(5, 2, 5, 9)]
    [InlineData(10, 3, 10, 19)]
    [InlineData(74, 6, 50, 74)]
    [InlineData(199, 9, 150, 199)]
    [InlineData(200, 10, 200, 299)]
    [InlineData(399, 11, 300, 399)]
    [InlineData(400, 12, 400, 499)]
    [InlineData(1234, 20, 1200, 1299)]
    public void Stars_fall_into_level_bands(int stars, int level, int lower, int upper) =>
        Assert.Equal((level, lower, upper), GameManager.GetLevel(stars));

    [Fact]
    public void Every_start_is_counted_even_one_that_crashes()
    {
        using var host = new HeadlessHost();
        PlayerData.Load().Initialize();
        // The crash leaves no orderly shutdown, so Initialize itself must have stored the first
        // start.
        host.Restart(crash: true);

        var game = PlayerData.Load();
        game.Initialize();

        Assert.Equal(2, game.TotalGameStartCounts);
    }
}
