namespace Corvo.Engine;

/// <summary>Anything that has a place in the scene: a node, or a component on one.</summary>
public interface IElement
{
    Node Node { get; }

    bool IsDestroyed { get; }
}
