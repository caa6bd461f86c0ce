namespace Corvo.Engine;

/// <summary>Hears a press on its node, and the release wherever that happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
