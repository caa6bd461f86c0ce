/// <summary>Shows another node when it is hidden, and hides it when it is shown.</summary>
public sealed class SwitchActive : Component
{
    public Node? TargetObject;

    public void Switch() => TargetObject?.Active = !TargetObject.Active;

    protected override void OnStart()
    {
        if (TargetObject is null)
            RemoveFromNode();
    }
}
