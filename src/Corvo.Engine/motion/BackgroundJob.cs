namespace Corvo.Engine;

/// <summary>The main thread's view of work on another thread: it becomes done between two frames, never within one.</summary>
public sealed class BackgroundJob<T>
{
    private Task<T>? outcome;
    private Action<BackgroundJob<T>>? whenDone;

    public bool IsDone => outcome is not null;

    /// <summary>What the work threw, if it did.</summary>
    public Exception? Error => outcome is { IsCanceled: true } ? new OperationCanceledException() : outcome?.Exception?.InnerException;

    /// <summary>What the work gave; what it threw is thrown again.</summary>
    public T Result => (outcome ?? throw new InvalidOperationException("The job is not done yet.")).GetAwaiter().GetResult();

    /// <summary>Calls back on the main thread once the job is done, whether it succeeded or not.</summary>
    public void Then(Action<BackgroundJob<T>> callback)
    {
        if (IsDone)
            callback(this);
        else
            whenDone += callback;
    }

    internal void Finish(Task<T> task)
    {
        outcome = task;
        whenDone?.Invoke(this);
    }
}
