namespace Corvo.UIHelpers;

/// <summary>Which extent of a rectangle is meant: its height or its width.</summary>
public enum Axes
{
    Vertical = 0,
    Horizontal = 1,
}
