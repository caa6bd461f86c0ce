/*
 * Runs FramePacer on a fake clock that only RunFrame advances, so work and sleep have exact
 * lengths.
 */
using Microsoft.Extensions.Time.Testing;
using Pinnaval.Window;

namespace Pinnaval.Tests.Window;

public sealed class FramePacerTests
{
    private const int Rate = 50;

    private readonly FakeTimeProvider time = new();
    private readonly FramePacer pacer;

    public FramePacerTests() => pacer = new FramePacer(time);

    [Fact]
    public void The_rate_holds_although_every_sleep_lasts_a_little_too_long()
    {
        var start = time.GetTimestamp();

        // 500 frames at 50 a second are due in 10 seconds. Work of 0 to 14 ms plus 2 ms of
        // oversleep fits the 20 ms frame, but oversleep left uncorrected would add up to a second.
        for (var frame = 0; frame < 10 * Rate; frame++)
            RunFrame(workMs: frame % 15, oversleepMs: 2);

        Assert.Equal(10, time.GetElapsedTime(start).TotalSeconds, tolerance: 0.01);
    }

    [Fact]
    public void After_a_stall_the_game_neither_leaps_nor_races_to_catch_up()
    {
        RunFrame(workMs: 3000);

        // The 3 second stall shows in the next frame's delta, which is capped; the one after is
        // back to 0.02.
        Assert.Equal(FramePacer.LongestFrame, RunFrame(workMs: 1));
        Assert.Equal(1f / Rate, RunFrame(workMs: 1), tolerance: 1e-4);
    }

    private float RunFrame(int workMs, int oversleepMs = 0)
    {
        var deltaTime = pacer.BeginFrame();
        time.Advance(TimeSpan.FromMilliseconds(workMs));
        time.Advance(pacer.EndFrame(Rate) + TimeSpan.FromMilliseconds(oversleepMs));
        return deltaTime;
    }
}
