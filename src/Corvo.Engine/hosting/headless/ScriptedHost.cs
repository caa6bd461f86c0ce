using System.Runtime.CompilerServices;

namespace Corvo.Engine;

/// <summary>A host that a script steps frame by frame, and plays with a pointer of its own.</summary>
public abstract class ScriptedHost
{
    private static readonly TimeSpan BackgroundWorkLimit = TimeSpan.FromMinutes(2);

    public abstract Runtime Runtime { get; }

    public ScriptedPointer Pointer => field ??= new ScriptedPointer(this);

    public abstract void Step(int frames = 1);

    /// <summary>Steps until that much of the app's time has passed.</summary>
    public abstract void Run(double seconds);

    /// <summary>Steps until the condition holds, and fails if it does not within that much of the app's time.</summary>
    public void RunUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Runtime.Clock.Time + seconds;
        while (!condition())
        {
            if (Runtime.Clock.HasPassed(deadline))
                throw new TimeoutException(FormattableString.Invariant($"Still not so after {seconds} s: {what}"));

            Step();
        }
    }

    protected void FinishBackgroundWork()
    {
        if (!Runtime.Scheduler.WaitForBackgroundWork(BackgroundWorkLimit))
            throw new TimeoutException("Background work did not end.");
    }
}
