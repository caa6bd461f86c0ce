namespace Corvo.Engine;

/// <summary>Hears the wheel turn over its node.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
