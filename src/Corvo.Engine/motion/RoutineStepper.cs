/*
 * Keeps the roster of running routines and resumes them at two points, within the frame and at its
 * end. Start runs the first step itself, and a routine that ends takes itself off through Forget.
 */
namespace Corvo.Engine;

/// <summary>Resumes the running routines, in the order they were started.</summary>
internal sealed class RoutineStepper
{
    private readonly Roster<Routine> running = new();

    public long EndsOfFrameBegun { get; private set; }

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, owner, steps);
        if (!owner.Node.IsActiveInScene)
        {
            // Disposes the iterator before any of its steps has run; the caller gets a routine
            // that is already over.
            routine.Stop();
            return routine;
        }

        owner.Node.HasRoutines = true;
        // Added before its first step, so that a routine ending in that step is removed again.
        running.Add(routine);
        Faults.Guard(routine, static routine => routine.Step());
        return routine;
    }

    public void Step() => running.Visit(static routine => routine.ResumeInFrame());

    public void StepEndOfFrame()
    {
        EndsOfFrameBegun++;
        running.Visit(static routine => routine.ResumeAtEndOfFrame());
    }

    public void StopAllOn(Node node)
    {
        node.HasRoutines = false;
        StopAll(routine => routine.Owner.Node == node);
    }

    /// <summary>
    /// Leaves HasRoutines set, as other components on the node may still have routines.
    /// </summary>
    public void StopAllOf(Component owner) => StopAll(routine => routine.Owner == owner);

    public void Forget(Routine routine) => running.Remove(routine);

    private void StopAll(Func<Routine, bool> match) => running.FindAll(match).ForEach(routine => routine.Stop());
}
