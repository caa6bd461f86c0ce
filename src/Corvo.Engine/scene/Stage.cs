/*
 * Moves components through their lives in passes that its caller runs: StartComponents and
 * DestroyDoomed empty their queues, while Step and LateStep visit the rosters. BeginStepping puts
 * a component only on the rosters whose step its type overrides, as found by reflection and
 * remembered by type. Nodes report visible changes through HasChanged.
 */
using System.Reflection;

namespace Corvo.Engine;

/// <summary>The living scene: its root, and the components that wait to be started, stepped or destroyed.</summary>
internal sealed class Stage
{
    private readonly Queue<Component> awaitingStart = [];
    private readonly Queue<IElement> doomed = [];
    private readonly Roster<Component> stepped = new();
    private readonly Roster<Component> lateStepped = new();
    private readonly Dictionary<Type, (bool Frame, bool LateFrame)> stepsByType = [];

    public Stage(Vector2 canvasSize) => Root = Node.CreateRoot(this, canvasSize);

    public Node Root { get; }

    public RoutineStepper Routines { get; } = new();

    public List<Node> DirtyLayouts { get; } = [];

    /// <summary>Whether anything was touched that might look different now.</summary>
    public bool HasChanged { get; set; } = true;

    public void AwaitStart(Component component) => awaitingStart.Enqueue(component);

    public void DestroyAtEndOfFrame(IElement element) => doomed.Enqueue(element);

    public void BeginStepping(Component component)
    {
        var steps = StepsOf(component.GetType());
        if (steps.Frame)
            stepped.Add(component);
        if (steps.LateFrame)
            lateStepped.Add(component);
    }

    /// <summary>
    /// Roster.Remove ignores a component that it does not hold, so the type needs no check. During
    /// a visit the emptied slot is passed over.
    /// </summary>
    public void StopStepping(Component component)
    {
        stepped.Remove(component);
        lateStepped.Remove(component);
    }

    public void StartComponents()
    {
        // Runs until the queue is empty, so a component queued by another's Start is started in
        // the same pass.
        while (awaitingStart.TryDequeue(out var component))
            component.Start();
    }

    public void Step() => stepped.Visit(static component => component.OnFrame());

    public void LateStep() => lateStepped.Visit(static component => component.OnLateFrame());

    public void Broadcast(Action<Component> notify)
    {
        // The list is copied before the first call, but IsRunning is tested at each component's
        // turn, so one that an earlier call stopped is skipped.
        foreach (var component in Root.GetAllBelow<Component>().ToList().Where(component => component.IsRunning))
            Faults.Guard(component, notify);
    }

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var element))
        {
            if (element is Component component)
            {
                component.Destroy();
                component.Node.Remove(component);
            }
            else
            {
                // For a node queued twice, the second DestroyNow returns at once.
                element.Node.DestroyNow();
            }
        }
    }

    // Most components have no per-frame step, and a frame should not pay for them.
    private (bool Frame, bool LateFrame) StepsOf(Type type)
    {
        if (!stepsByType.TryGetValue(type, out var steps))
            stepsByType[type] = steps = (Overrides(type, nameof(Component.OnFrame)), Overrides(type, nameof(Component.OnLateFrame)));

        return steps;
    }

    /// <summary>
    /// A type that overrides only OnFrame, itself or through a base class, gets (true, false) in
    /// StepsOf. The lookup sees non-public methods alone: were a step made public, it would find
    /// null and throw.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
