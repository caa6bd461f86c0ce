namespace Corvo.Engine;

/// <summary>A component that sizes its own node or, as a <see cref="LayoutGroup"/>, the children.</summary>
public interface ILayoutController
{
    void Arrange(Axis axis);
}
