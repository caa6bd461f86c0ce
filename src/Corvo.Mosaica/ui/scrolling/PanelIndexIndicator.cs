/// <summary>A row of page dots, its children, with a marker that sits on one of them.</summary>
public sealed class PanelIndexIndicator : Component
{
    public required Node indicator;

    public void MoveIndicator(int targetPos)
    {
        if (Node.Children.ElementAtOrDefault(targetPos) is not { } dot || dot == indicator)
            return;

        indicator.SetParent(dot);
        indicator.LocalPosition = Vector2.Zero;
    }
}
