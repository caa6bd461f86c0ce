namespace Corvo.Engine;

/// <summary>Hears a press and release on its node, also one that ends a drag.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
