using System.Collections.Concurrent;
using R3;

namespace Corvo.Engine;

/// <summary>The door to the main thread: work from other threads, work for later, and work sent away to a worker.</summary>
public sealed class Scheduler
{
    private readonly ConcurrentQueue<Action> posted = [];
    private readonly Roster<Alarm> alarms = new();
    private readonly CancellationTokenSource appEnd = new();
    private readonly Clock clock;
    private readonly Action<Alarm> ringIfDue;
    private int jobsAtWork;

    internal Scheduler(Clock clock) => (this.clock, ringIfDue) = (clock, RingIfDue);

    /// <summary>Runs the action on the main thread as the next frame begins. Safe on any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs the action after that much frame time, unless the result is disposed first.</summary>
    public IDisposable After(float seconds, Action action)
    {
        var alarm = new Alarm(clock.Time + seconds, action);
        alarms.Add(alarm);
        return Disposable.Create(() => alarms.Remove(alarm));
    }

    public IDisposable NextFrame(Action action) => After(0, action);

    /// <summary>Runs work on another thread; an exception out of it is a fault.</summary>
    public void RunInBackground(Action work) =>
        RunInBackground(() =>
        {
            work();
            return true;
        }).Then(job => _ = job.Result);

    public BackgroundJob<T> RunInBackground<T>(Func<T> work) => RunInBackground(_ => Task.FromResult(work()));

    /// <summary>Runs work on another thread. The token is cancelled when the app ends.</summary>
    public BackgroundJob<T> RunInBackground<T>(Func<CancellationToken, Task<T>> work)
    {
        var job = new BackgroundJob<T>();
        Interlocked.Increment(ref jobsAtWork);
        Task.Run(() => work(appEnd.Token)).ContinueWith(
            outcome =>
            {
                Post(() => job.Finish(outcome));
                Interlocked.Decrement(ref jobsAtWork);
            },
            TaskContinuationOptions.ExecuteSynchronously);
        return job;
    }

    /// <summary>Blocks until no background work is left, and tells whether that came in time.</summary>
    internal bool WaitForBackgroundWork(TimeSpan limit) =>
        Volatile.Read(ref jobsAtWork) == 0 || SpinWait.SpinUntil(() => Volatile.Read(ref jobsAtWork) == 0, limit);

    internal void CancelBackgroundWork() => appEnd.Cancel();

    internal void RunDue()
    {
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Faults.Guard(action);

        alarms.Visit(ringIfDue);
    }

    private void RingIfDue(Alarm alarm)
    {
        if (!clock.HasPassed(alarm.Due))
            return;

        alarms.Remove(alarm);
        alarm.Action();
    }

    private sealed class Alarm(double due, Action action)
    {
        public double Due => due;

        public Action Action => action;
    }
}
