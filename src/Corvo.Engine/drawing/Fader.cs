namespace Corvo.Engine;

/// <summary>Fades its node and all below it as a group.</summary>
public sealed class Fader : Component
{
    public float Alpha
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (IsRunning)
                Node.MarkChanged();
        }
    } = 1;

    /// <summary>When false the pointer passes through the whole group.</summary>
    public bool CatchesPointer
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Node.MarkChanged();
        }
    } = true;
}
