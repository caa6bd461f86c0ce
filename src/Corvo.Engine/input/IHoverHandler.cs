namespace Corvo.Engine;

/// <summary>Hears the mouse come onto its node and leave it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
