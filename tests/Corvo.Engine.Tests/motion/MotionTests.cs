/*
 * Tests what runs over several frames: routines, tweens, background jobs and alarms. Each case
 * gets a fresh headless host and one owner component, and the callbacks write to a shared story,
 * often with the frame number. The simulated clock advances 60 frames to the second, so the waits
 * can be checked as exact frame counts.
 */
namespace Corvo.Engine.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> story = [];
    private readonly Component owner;

    public MotionTests() => owner = host.Show(Build.On("Owner", new Clip()));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_routine_begins_at_once_and_resumes_when_each_wait_is_over()
    {
        owner.StartRoutine(Steps());
        host.Run(1);

        // The routine runs up to its first yield inside StartRoutine, in frame 0. The first
        // end-of-frame wait finishes within frame 1, the second not before frame 2. Half a second
        // is 30 frames, hence 32.
        Assert.Equal(["begun 0", "next 1", "end 1", "end 2", "nested 2", "timed 32", "until 40"], story);

        IEnumerable<Wait> Steps()
        {
            Note("begun");
            yield return Wait.NextFrame;
            Note("next");
            yield return Wait.EndOfFrame;
            Note("end");
            yield return Wait.EndOfFrame;
            Note("end");
            yield return Wait.For(Nested());
            Note("timed");
            yield return Wait.Until(() => App.Clock.Frame == 40);
            Note("until");
        }

        IEnumerable<Wait> Nested()
        {
            Note("nested");
            yield return Wait.Seconds(0.5f);
        }

        void Note(string what) => story.Add($"{what} {App.Clock.Frame}");
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("stopped")]
    [InlineData("deactivated from inside")]
    public void A_routine_that_is_cut_short_runs_its_finally_blocks_and_nothing_else(string how)
    {
        var routine = owner.StartRoutine(Steps(depth: 1));
        // The last case steps the host instead, so the inner routine resumes from its first wait
        // and deactivates its own owner while running.
        Action cut = how switch
        {
            "deactivated" => () => owner.Node.Active = false,
            "destroyed" => owner.Node.DestroyNow,
            "stopped" => routine.Stop,
            _ => () => host.Step(),
        };

        cut();
        // Reactivating the node and stepping on would let a routine that was merely paused reach
        // "went on".
        owner.Node.Active = true;
        host.Step(3);

        // The nested routine unwinds before the one that waits for it, so depth 0 comes first.
        Assert.Equal(["finally 0", "finally 1"], story);

        IEnumerable<Wait> Steps(int depth)
        {
            try
            {
                yield return depth > 0 ? Wait.For(Steps(depth - 1)) : Wait.NextFrame;
                owner.Node.Active = false;
                yield return Wait.NextFrame;
                story.Add("went on");
            }
            finally
            {
                story.Add($"finally {depth}");
            }
        }
    }

    [Fact]
    public void Tweens_ease_out_finish_in_their_order_and_end_silently_with_their_target()
    {
        var doomed = host.Show(new Node());
        owner.Node.MoveTo(new Vector2(100, 0), 1).OnComplete(() => story.Add("first"));
        doomed.ScaleTo(Vector2.Zero, 1).OnComplete(() => story.Add("doomed"));
        owner.Node.ScaleTo(Vector2.Zero, 1).OnComplete(() => story.Add("second"));

        host.Run(0.5);
        // Halfway through, a quadratic ease-out has covered 1 - 0.5 * 0.5 = 0.75 of the 100 units.
        Assert.Equal(75, owner.Node.AnchoredPosition.X, tolerance: 0.01);
        doomed.Destroy();
        host.Run(0.5);

        Assert.Equal(["first", "second"], story);
        // No tolerance here: the tween has to land exactly on its target value.
        Assert.Equal(100, owner.Node.AnchoredPosition.X);
    }

    [Fact]
    public void Background_work_answers_on_the_main_thread_and_a_cancelled_alarm_stays_silent()
    {
        var main = Environment.CurrentManagedThreadId;
        App.Scheduler.RunInBackground(() => Environment.CurrentManagedThreadId)
            .Then(job => story.Add($"away {job.Result != main}, back {Environment.CurrentManagedThreadId == main}"));
        // Disposing what After returns cancels the alarm before its time comes.
        App.Scheduler.After(0.1f, () => story.Add("cancelled")).Dispose();
        App.Scheduler.After(0.2f, () => story.Add($"rang {App.Clock.Frame}"));

        host.Run(1);

        // 0.2 seconds at 60 frames a second is frame 12.
        Assert.Equal(["away True, back True", "rang 12"], story);
    }
}
