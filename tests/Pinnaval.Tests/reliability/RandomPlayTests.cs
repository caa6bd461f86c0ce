namespace Pinnaval.Tests.Reliability;

/// <summary>For the long form, name the seeds: PINNAVAL_SEEDS=1-200 plays each of them for ten game minutes.</summary>
public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private static readonly string? LongRun = Environment.GetEnvironmentVariable("PINNAVAL_SEEDS");

    public static TheoryData<int> Seeds
    {
        get
        {
            var bounds = Array.ConvertAll((LongRun ?? "1-6").Split('-'), int.Parse);
            return [.. Enumerable.Range(bounds[0], bounds[^1] - bounds[0] + 1)];
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Whatever_happens_nothing_throws_nothing_is_lost_and_there_is_a_way_back_to_the_catalogue(int seed)
    {
        using var player = new RandomPlayer(seed);
        output.WriteLine(player.Play(TimeSpan.FromMinutes(LongRun is null ? 2 : 10)));
    }
}
