namespace Corvo.Engine;

/// <summary>A behaviour on a node. It is created, injected and enabled, and started once before its first frame.</summary>
public abstract class Component : IElement
{
    private bool isCreated;
    private bool isStarted;
    private bool isRemoved;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateActivity();
        }
    } = true;

    /// <summary>Whether the component is enabled and its node active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => isRemoved || Node is { IsDestroyed: true };

    /// <summary>Values that injection offers to this component ahead of the container's.</summary>
    internal object[] Arguments { get; set; } = [];

    /// <summary>Runs the first step at once and the rest over the frames, until the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => App.Runtime.Stage.Routines.Start(this, steps);

    public void StopAllRoutines() => Node.Stage?.Routines.StopAllOf(this);

    /// <summary>Takes the component off its node at the end of the frame.</summary>
    public void RemoveFromNode() => Node.Stage?.DestroyAtEndOfFrame(this);

    /// <summary>The template's references are set, but nothing is injected yet. Runs on inactive nodes too.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>The size of the node's rectangle has changed while the component was running.</summary>
    protected virtual void OnResize() { }

    protected internal virtual void OnAppPause(bool pause) { }

    protected internal virtual void OnAppFocus(bool focus) { }

    protected internal virtual void OnAppQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Create()
    {
        isCreated = true;
        Faults.Guard(this, static component => component.OnCreate());
    }

    internal void UpdateActivity()
    {
        var shouldRun = isCreated && Enabled && !isRemoved && Node.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Node.MarkChanged();
        if (this is IMeasurable or ILayoutController)
            Layout.MarkDirty(Node);

        if (!shouldRun)
        {
            Node.Stage!.StopStepping(this);
            Faults.Guard(this, static component => component.OnDisable());
            return;
        }

        if (isStarted)
            Node.Stage!.BeginStepping(this);
        else
            Node.Stage!.AwaitStart(this);

        Faults.Guard(this, static component => component.OnEnable());
    }

    internal void Start()
    {
        if (isStarted || !IsRunning)
            return;

        isStarted = true;
        Node.Stage!.BeginStepping(this);
        Faults.Guard(this, static component => component.OnStart());
    }

    internal void Resize()
    {
        if (IsRunning)
            Faults.Guard(this, static component => component.OnResize());
    }

    internal void Destroy()
    {
        if (isRemoved)
            return;

        isRemoved = true;
        UpdateActivity();
        if (Node.HasRoutines)
            StopAllRoutines();

        if (isCreated)
            Faults.Guard(this, static component => component.OnDestroy());
    }
}
