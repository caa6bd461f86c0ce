/*
 * Carries a node through joining the scene, being switched on or off, and destruction. SetParent
 * calls ComeToLife when a tree first joins a staged parent, and UpdateActivity otherwise.
 * UpdateActivity combines the node's own switch with its parent's state into IsActiveInScene, and
 * passes a change down to components and children. DestroyNow uses it too, to deactivate the tree
 * before its components are destroyed.
 */
namespace Corvo.Engine;

public sealed partial class Node
{
    /// <summary>
    /// Null until the node joins a living tree, and kept after destruction.
    /// </summary>
    private Stage? stage;
    private bool isComingToLife;

    /// <summary>The node's own switch; see <see cref="IsActiveInScene"/> for the effect of its ancestors'.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            UpdateActivity();
            if (Parent is not null)
                Layout.MarkDirty(Parent);
        }
    } = true;

    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Serves this node and all below it; without one the nearest ancestor's serves.</summary>
    internal Injector? Injector { get; set; }

    internal Stage? Stage => stage;

    internal bool HasRoutines { get; set; }

    internal bool IsLayoutDirty { get; set; }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => stage?.DestroyAtEndOfFrame(this);

    public void Destroy(float afterSeconds) => App.Scheduler.After(afterSeconds, Destroy);

    public void DestroyNow()
    {
        // Also ends a repeated call, such as one made by a component that is just being destroyed.
        if (IsDestroyed)
            return;

        var doomed = SelfAndDescendants();
        doomed.ForEach(node => node.IsDestroyed = true);
        UpdateActivity();

        // Children go first, so that a scope outlives everything that it served.
        for (var i = doomed.Count - 1; i >= 0; i--)
            Array.ForEach(doomed[i].components.ToArray(), component => component.Destroy());

        Detach();
    }

    /// <summary>
    /// The initializers run in order: setting SizeDelta reaches MarkChanged, which needs the stage
    /// once the root is active.
    /// </summary>
    internal static Node CreateRoot(Stage stage, Vector2 size) =>
        new("Scene") { stage = stage, IsActiveInScene = true, SizeDelta = size };

    internal Injector? FindInjector() => Injector ?? Parent?.FindInjector();

    internal void MarkChanged()
    {
        if (IsActiveInScene)
            stage!.HasChanged = true;
    }

    private void ComeToLife(Stage newStage)
    {
        var nodes = SelfAndDescendants();
        // Listed before any Create runs: a component added during Create is created and injected
        // by Add, since the stage is already set, and must not be handled twice.
        var newcomers = nodes.SelectMany(node => node.components).ToList();
        nodes.ForEach(node => node.stage = newStage);

        // Keeps this node, and so all below it, inactive until everything is injected, even if a
        // callback sets Active.
        isComingToLife = true;
        newcomers.ForEach(component => component.Create());
        foreach (var installer in newcomers.OfType<ScopeInstaller>())
            installer.BeginScope();

        foreach (var component in newcomers.Where(component => component is not ScopeInstaller))
            component.Node.FindInjector()?.Inject(component);

        isComingToLife = false;
        UpdateActivity();
    }

    private void UpdateActivity()
    {
        var isActive = Active && !IsDestroyed && !isComingToLife && (Parent?.IsActiveInScene ?? stage is not null);
        if (isActive == IsActiveInScene)
            return;

        // Set before the loops, since each child works out its own state from this one.
        IsActiveInScene = isActive;
        stage!.HasChanged = true;
        if (!isActive && HasRoutines)
            stage.Routines.StopAllOn(this);

        for (var i = 0; i < components.Count; i++)
            components[i].UpdateActivity();

        for (var i = 0; i < children.Count; i++)
            children[i].UpdateActivity();

        Layout.MarkDirty(this);
    }
}
