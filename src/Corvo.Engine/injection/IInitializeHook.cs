namespace Corvo.Engine;

/// <summary>A service with work to do once, when all bindings are made and the scene is alive.</summary>
public interface IInitializeHook
{
    void Initialize();
}
