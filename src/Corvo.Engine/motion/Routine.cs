/*
 * Runs an iterator of waits piece by piece on the main thread. Step advances it to its next wait
 * and records when that wait began; ResumeInFrame and ResumeAtEndOfFrame, which the stepper calls,
 * test whether the wait is over and then Step again. Nested steps go on a stack, and the top one
 * runs until it is exhausted. Every ending goes through Stop, which leaves the stepper and
 * disposes what is left on the stack.
 */
namespace Corvo.Engine;

/// <summary>A running iterator. However it ends, it is disposed, so that its <c>finally</c> blocks run.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> callStack = [];
    private readonly RoutineStepper stepper;
    private Wait awaited;
    private long waitingSinceFrame;
    private long awaitedEnd;
    private double waitingSince;
    private bool isStepping;

    internal Routine(RoutineStepper stepper, Component owner, IEnumerable<Wait> steps)
    {
        this.stepper = stepper;
        Owner = owner;
        callStack.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop()
    {
        IsRunning = false;
        stepper.Forget(this);

        // An iterator cannot be disposed from inside itself; a routine that stops itself is disposed when its step ends.
        while (!isStepping && callStack.TryPop(out var steps))
            Faults.Guard(steps, static steps => steps.Dispose());
    }

    internal void ResumeInFrame()
    {
        var clock = App.Clock;
        // The frame test keeps a wait from ending in the frame it began, even with no delay.
        if (awaited.IsEndOfFrame || clock.Frame == waitingSinceFrame || !clock.HasPassed(waitingSince + awaited.Delay))
            return;

        if (awaited.Condition?.Invoke() ?? true)
            Step();
    }

    internal void ResumeAtEndOfFrame()
    {
        if (awaited.IsEndOfFrame && awaitedEnd <= stepper.EndsOfFrameBegun)
            Step();
    }

    internal void Step()
    {
        var isWaiting = false;
        isStepping = true;
        try
        {
            isWaiting = RunToNextWait();
        }
        finally
        {
            // Cleared before Stop, which would otherwise skip disposing the iterators. An
            // exception leaves isWaiting false, so it ends the routine too.
            isStepping = false;
            if (!isWaiting || !IsRunning)
                Stop();
        }
    }

    private bool RunToNextWait()
    {
        while (IsRunning && callStack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The loop goes on with the outer iterator, so returning from nested steps costs
                // no frame.
                callStack.Pop().Dispose();
            }
            else if (steps.Current.Nested is { } nested)
            {
                callStack.Push(nested.GetEnumerator());
            }
            else
            {
                (awaited, waitingSinceFrame, waitingSince) = (steps.Current, App.Clock.Frame, App.Clock.Time);
                // With 7 ends begun this gives 8, so the next pass resumes it; a wait begun during
                // pass 8 gets 9 and sits that pass out.
                awaitedEnd = stepper.EndsOfFrameBegun + 1;
                return true;
            }
        }

        return false;
    }
}
