namespace Corvo.Engine;

/// <summary>A service with work to do in every frame.</summary>
public interface ITickHook
{
    void Tick();
}
