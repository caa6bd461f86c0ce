namespace Corvo.UIHelpers;

/// <summary>A component that adjusts its node's rectangle at the moments that its flags select.</summary>
public abstract class TimedFitter : Component
{
    public bool WhenStarted;
    public bool WhenEnabled;
    public bool EveryFrame;

    /// <summary>Adjusts in each of the next <see cref="Count"/> frames.</summary>
    public bool ForFrames;
    public int Count;

    protected abstract void Apply();

    /// <summary>The last of the counted frames has had its adjustment.</summary>
    protected virtual void OnCountedOut() { }

    protected override void OnStart()
    {
        if (WhenStarted)
            Apply();
    }

    protected override void OnEnable()
    {
        if (WhenEnabled)
            Apply();
    }

    protected override void OnFrame()
    {
        if (EveryFrame)
            Apply();

        if (!ForFrames || Count <= 0)
            return;

        Apply();
        if (--Count == 0)
            OnCountedOut();
    }
}
