namespace Corvo.Mosaica.Gameplay.Data;

/// <summary>A side of a piece; also its rotation in clockwise quarter turns.</summary>
public enum Sides
{
    Top,
    Right,
    Bottom,
    Left,
}
