namespace Corvo.Engine;

/// <summary>A direction of the plane.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
