/*
 * Counts the jobs that a 4 ms frame budget admits while a simulated clock is moved on by the cost
 * of each job.
 */
namespace Corvo.Engine.Tests;

public sealed class FrameAllowanceTests
{
    [Theory]
    [InlineData(0, 10)]
    [InlineData(3, 2)]
    [InlineData(50, 1)]
    public void Each_frame_does_the_jobs_that_fit_and_always_at_least_one(int millisecondsPerJob, int jobsPerFrame)
    {
        using var host = new HeadlessHost();
        var allowance = new FrameAllowance(TimeSpan.FromMilliseconds(4));
        var job = TimeSpan.FromMilliseconds(millisecondsPerJob);

        for (var frame = 0; frame < 2; frame++)
        {
            // A second 3 ms job still starts at 3 ms and overruns to 6, so two fit.
            Assert.Equal(jobsPerFrame, Enumerable.Range(0, 10).Count(_ => allowance.TrySpend(job, host.Time.Advance)));
            host.Step();
        }
    }
}
