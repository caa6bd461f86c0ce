namespace Corvo.Engine;

/// <summary>Builds a fresh tree of nodes, which comes to life when it is attached to the scene.</summary>
public delegate T Template<out T>()
    where T : IElement;
