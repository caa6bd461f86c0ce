namespace Corvo.Mosaica.Gameplay.Data;

/// <summary>The areas that the player can drag: the zoomable board and the small preview.</summary>
public enum DraggingAreas
{
    Scaling,
    Preview,
}
