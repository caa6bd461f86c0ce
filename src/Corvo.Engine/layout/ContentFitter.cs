namespace Corvo.Engine;

/// <summary>Gives its node the size that the content prefers.</summary>
public sealed class ContentFitter : Component, ILayoutController
{
    public bool FitsWidth { get; init; }

    public bool FitsHeight { get; init; }

    public void Arrange(Axis axis)
    {
        if (axis == Axis.Horizontal ? FitsWidth : FitsHeight)
            Node.SetSize(axis, Layout.Measure(Node, axis).Preferred);
    }
}
