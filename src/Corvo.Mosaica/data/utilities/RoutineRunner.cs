/*
 * Wraps each routine so that its entry disappears when it ends. Numbers rise from 1, and stopping
 * an unknown or finished one does nothing.
 */
namespace Corvo.Utils;

/// <summary>Runs routines for objects that have no node of their own, and knows them by number.</summary>
public sealed class RoutineRunner : Component
{
    private readonly Dictionary<int, Routine> routines = [];
    private int lastId;

    public int RunningRoutineCount => routines.Count;

    public new int StartRoutine(IEnumerable<Wait> routine)
    {
        var id = ++lastId;
        var started = base.StartRoutine(RunAndForget(routine, id));
        // A routine that has already ended ran its cleanup before any entry existed; storing it
        // now would leave it counted.
        if (started.IsRunning)
            routines[id] = started;

        return id;
    }

    public void StopRoutine(int id)
    {
        if (routines.Remove(id, out var routine))
            routine.Stop();
    }

    private IEnumerable<Wait> RunAndForget(IEnumerable<Wait> routine, int id)
    {
        try
        {
            yield return Wait.For(routine);
        }
        finally
        {
            routines.Remove(id);
        }
    }
}
